/*
 * Plays the engine tuning minigame from entry to win, miss, automatic win or giving up, and checks
 * what each outcome does to coins, premium and the car's tuning count. Most tests go through
 * Enter, which prepares a save, opens the workshop and waits until ALIGN can be tapped. From there
 * they mix robot taps with direct calls on the controller, to create overlaps such as a second
 * request before the first has finished. Balances are read back from the save, so they show what
 * was really charged.
 */
using Vantorra.Content.Scenes.Main.Tuning;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career.Tuning;

public sealed class WorkshopTests : IDisposable
{
    private const int Coins = 5000;

    /// <summary>
    /// Thirty frames a second makes each step coarse, so a wheel moves further between two chances
    /// to hit it.
    /// </summary>
    private readonly Robot robot = new(new RobotSetup { FrameSeconds = 1 / 30f });

    private static int Cost => StaticDependency.Resolve<DatabaseCarFinder>().GetSelectedTuningCost();

    /// <summary>
    /// Read from the save at each use. The tests that expect 1 rely on the prepared save starting
    /// at 0.
    /// </summary>
    private static int Tunings => PlayerData.GetSelectedCar().CurrentTuning;

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// The progress is the value before the win, so the parts on show afterwards belong to progress
    /// + 1. The second number is how many wheels that engine makes the player stop.
    /// </summary>
    [Theory]
    [InlineData(0, 3)] // a new top
    [InlineData(4, 3)] // a new block
    [InlineData(15, 3)] // both
    [InlineData(9, 4)]
    [InlineData(24, 4)]
    [InlineData(34, 5)]
    public void The_next_parts_are_mounted_and_every_wheel_can_be_hit_at_thirty_frames(int progress, int wheels)
    {
        Saves.InCareer(coins: Coins);
        PlayerData.SetOwnedCarData(PlayerData.GetSelectedCarIndex(), PlayerData.GetSelectedCar() with { StartingEngineProgress = progress });
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.WinTuning(timingError: 0);

        Node engine = robot.Workshop().EngineDisplay.Node;
        // Single also proves that the replaced parts have left the engine: a leftover top or block
        // would make two.
        EngineTop top = Assert.Single(engine.GetAllInChildren<EngineTop>());
        EngineBase block = Assert.Single(engine.GetAllInChildren<EngineBase>());
        // The pair is ordered block first, then top.
        Assert.Equal(TuningProgress.GetPartsLevels(progress + 1), (block.Level, top.Level));
        Assert.Equal(0, block.Node.LocalPosition.Y, 0.001f);
        Assert.All(top.Screws, screw => Assert.True(screw.IsActive && screw.LocalPosition.Y < 1));
        // With no timing error each wheel is expected to leave one such journal line, so the count
        // tells how many wheels were played.
        Assert.Equal(wheels, robot.Journal.Lines.Count(line => line.Contains("ZDifference")));
        Assert.Equal((1, Coins - Cost), (Tunings, PlayerData.GetCurrentCoins()));
    }

    [Fact]
    public void A_miss_costs_nothing_and_a_hasty_second_tap_does_not_disturb_the_next_attempt()
    {
        TuningMinigameController game = Enter();
        robot.Tap("ALIGN");
        EngineWheel first = game.CurrentWheel!;
        // This tap follows ALIGN at once, before the wheel is ready to be judged, so it must count
        // neither as a hit nor as a miss.
        robot.Tap(Robot.OpenGround);
        Assert.Same(first, game.CurrentWheel);

        robot.TapWheel();
        // Waiting until the next wheel is more than 10 out of line makes the following tap a
        // certain miss.
        robot.WaitUntil(() => game.CurrentWheel!.WheelZDifference() > 10);
        robot.Tap(Robot.OpenGround);
        robot.Tap("TRY AGAIN");
        robot.Wait(2);
        // Trying again starts over from the first wheel, although one had already been hit, and
        // the camera has to be back in front of it.
        Assert.Same(first, game.CurrentWheel);
        Assert.Equal(first.Node.Position.X, game.EngineCamera.Node.Position.X, 0.01f);
        Assert.Equal(0, Tunings);

        robot.TuneCar();
        // One fee covers the missed attempt and the won one.
        Assert.Equal((1, Coins - Cost), (Tunings, PlayerData.GetCurrentCoins()));
    }

    /// <summary>
    /// The rows put the price at 3 premium: 3 leaves 0 and 9 leaves 6, while 2 is too little, stays
    /// untouched and brings up the store.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(9, 6, 1)]
    public void Automatic_tuning_is_paid_once_or_opens_the_store(int premium, int left, int tunings)
    {
        TuningMinigameController game = Enter(premium);
        robot.Tap("AUTO TUNE");
        // A second request right behind the tap. Were it charged too, the last row would end at 3
        // instead of 6.
        game.AutoMinigame();
        robot.Wait(1);
        Assert.Equal((left, tunings), (PlayerData.GetCurrentPremium(), Tunings));
        // Exactly one of the two buttons may be there: CONTINUE after a win, Close on the store.
        Assert.Equal((tunings == 1, tunings == 0), (robot.CanTap("CONTINUE"), robot.CanTap("Close")));
    }

    [Fact]
    public void Nothing_adds_to_a_win_that_is_on_its_way()
    {
        TuningMinigameController game = Enter();
        robot.Tap("ALIGN");
        // CurrentWheel turns null once the last wheel is hit, which is when the win is under way
        // but not yet shown.
        while (game.CurrentWheel is not null)
            robot.TapWheel();
        // A tap, an automatic win and a restart all land before any further wait. None may add a
        // second tuning, take premium from the 20 that Enter grants, or undo the win.
        robot.Tap(Robot.OpenGround);
        game.AutoMinigame();
        game.RestartMinigame();
        robot.Wait(2);
        Assert.Equal((1, 20, 1), (Tunings, PlayerData.GetCurrentPremium(), PlayerData.GetTotalSuccessfulTunings()));
    }

    [Fact]
    public void A_new_player_who_gives_up_is_let_in_again_without_the_coins()
    {
        Saves.AtStage(TutorialStage.GotFirstRealEstate);
        // One coin over the price pays for a single tuning. The second entry therefore happens
        // with less than the price in hand, and the balance has to stop at 0 rather than go below
        // it.
        PlayerData.SetCoins(Cost + 1);
        robot.StartIn(MenuScenes.Home);
        robot.Tap("TUNE");
        robot.GiveUpTuning();
        robot.TuneCar();
        Assert.Equal((0, TutorialStage.FirstTuning, 1), (PlayerData.GetCurrentCoins(), PlayerData.GetTutorialProgress(), PlayerData.GetTuningTips()));
    }

    [Fact]
    public void Giving_up_names_the_fee_first_and_only_a_second_yes_leaves_it_behind()
    {
        TuningMinigameController game = Enter();
        // The question must quote the actual price, so it is built from Cost while the same car is
        // selected.
        string question = $"Leave now, and the {Cost} paid for this tuning is lost.";
        robot.Tap(TuningSkills.GiveUp);
        Assert.True(robot.Sees(question));
        robot.Tap(TuningSkills.KeepTuning);
        robot.Tap("ALIGN");
        // Stopping the wheel 0.3 late forces a miss, so that the question is also tried on top of
        // the restart view.
        robot.TapWheel(late: 0.3f);
        robot.WaitUntil(() => robot.CanTap("TRY AGAIN") && robot.CanTap(TuningSkills.GiveUp));

        // Esc asks as the button does, and a second Esc keeps tuning.
        robot.Press(Key.Escape);
        robot.WaitUntil(() => robot.CanTap(TuningSkills.KeepTuning), timeout: 2);
        Assert.True(robot.Sees(question));
        robot.Press(Key.Escape);
        robot.Wait(1);
        Assert.Equal(MenuScenes.TuningMinigame, robot.Room());
        Assert.False(robot.Sees(question));
        // Backing out of the question must return to the same restart view, not close it along
        // with the question.
        Assert.True(robot.CanTap("TRY AGAIN"));

        robot.GiveUpTuning();
        // Leaving keeps the fee and counts no tuning.
        Assert.Equal((0, Coins - Cost), (Tunings, PlayerData.GetCurrentCoins()));
        Assert.False(game.TuningMinigameRestartView.IsOpen);
    }

    /// <summary>
    /// The single plate that is active on entry is remembered, must be off after every wheel tap,
    /// and must be the very same one when the camera is back for CONTINUE.
    /// </summary>
    [Fact]
    public void The_blocks_name_shows_from_afar_and_leaves_the_close_ups_to_the_wheels()
    {
        TuningMinigameController game = Enter();
        Node[] plates = EngineStand.NamePlates(game.EngineDisplay);
        Node shown = Assert.Single(plates, plate => plate.IsActive);
        robot.Tap("ALIGN");
        while (game.CurrentWheel is not null)
        {
            robot.TapWheel();
            Assert.All(plates, plate => Assert.False(plate.IsActive));
        }
        robot.WaitUntil(() => robot.CanTap("CONTINUE"));
        Assert.Same(shown, Assert.Single(plates, plate => plate.IsActive));
    }

    [Fact]
    public void The_win_swells_the_token_just_won_and_all_of_them_at_the_top()
    {
        Saves.InCareer(coins: Coins);
        CarData car = PlayerData.GetSelectedCar();
        int last = car.MaxTuning;
        // Two below the maximum leaves room for exactly two wins, one ordinary and one that
        // reaches the top. With a maximum of 5 the journal should read 3/4 with PunchOne, then 4/5
        // with PunchAll.
        PlayerData.SetOwnedCarData(car.CarIndex, car with { CurrentTuning = last - 2 });
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        robot.TuneCar();
        robot.TuneCar();
        // Lines ending in Instant are displays set without animation and are filtered out. What
        // remains must match in number and order.
        Assert.Equal(
            [$"Token Display {last - 2}/{last - 1} anim: PunchOne", $"Token Display {last - 1}/{last} anim: PunchAll"],
            robot.Journal.Lines.Where(line => line.StartsWith("Token Display", StringComparison.Ordinal) && !line.EndsWith("Instant", StringComparison.Ordinal)));
    }

    /// <summary>
    /// SpinEngine returns null while a spin is running. InstantDisplay breaks the spin off, and
    /// unless it also cleared that state, the engine would refuse to spin from then on.
    /// </summary>
    [Fact]
    public void A_spin_that_is_cut_short_is_forgotten()
    {
        EngineDisplay engine = Enter().EngineDisplay;
        Assert.NotNull(engine.SpinEngine());
        Assert.Null(engine.SpinEngine());
        engine.InstantDisplay(1, 1);
        Assert.NotNull(engine.SpinEngine());
    }

    [Fact]
    public void A_completed_car_is_sent_home_uncharged()
    {
        Saves.InCareer(coins: Coins);
        PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), true);
        // Starting straight in the workshop bypasses the Home button and its refusal, so the room
        // itself has to turn the car away before taking the fee.
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.WaitForRoom(MenuScenes.Home);
        Assert.Equal(Coins, PlayerData.GetCurrentCoins());
    }

    /// <summary>
    /// Returns only when ALIGN can be tapped, so callers get a controller that is ready for play.
    /// The default of 20 premium is a number that callers assert on.
    /// </summary>
    private TuningMinigameController Enter(int premium = 20)
    {
        Saves.InCareer(coins: Coins, premium: premium);
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.WaitUntil(() => robot.CanTap("ALIGN"));
        return robot.Workshop();
    }
}
