/*
 * Plays races from the countdown to the results, and checks the pause, the money, the recorded
 * progress and the way out of the scene. Enter writes a save and starts a race against one rival;
 * the tutorial test loads its own scene instead. From there the robot drives, taps and presses
 * keys, while the tests compare two purses: the one in the running race on GameEngine and the one
 * saved in PlayerData. Most of the order in these tests comes from the moment at which the first
 * is written to the second.
 */
using Vantorra.Content;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Track;
using Vantorra.Game.Race.Turbo;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Flow;

public sealed class RaceFlowTests : IDisposable
{
    /// <summary>
    /// What Enter starts a race with unless told otherwise. The tests work out their expected sums
    /// from these.
    /// </summary>
    private const int Coins = 300, Premium = 4, Bet = 50;

    private readonly Robot robot = new();

    private static GameEngine Race => GameEngine.Instance;

    private static FinishController Finish => Scene.Find<FinishController>(includeInactive: true)!;

    private static View Black => Scene.Find<FadeToBlackController>()!.FadeToBlackView;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Nothing_moves_before_go_and_the_pause_key_works_only_after_it()
    {
        Enter();
        List<string> calls = [];
        robot.WaitUntil(() => Race.GameState == GameState.DRIVING, eachFrame: () =>
        {
            Assert.All(Race.Enviro.ActiveCars, car => Assert.Equal(0, car.Distance));
            calls.Add(Race.CountdownText.Text);
            // Presses the pause key during the countdown. If it took effect, the countdown would
            // stop and the wait for DRIVING would not end.
            InputQueue.PressKey(Race.RaceTime is > 1 and < 2 ? Key.Space : Key.None);
        });
        // The text is collected once a frame, and Distinct keeps the first of each in order. The
        // last text is appended because it appears in the frame that ends the wait.
        Assert.Equal(["", "3", "2", "1", "GO!"], calls.Append(Race.CountdownText.Text).Distinct());

        robot.DriveUntil(() => Race.RaceTime > 1);
        robot.Press(Key.Space);
        float stoppedAt = Race.PlayerCar.Distance;
        robot.Wait(1);
        Assert.Equal(stoppedAt, Race.PlayerCar.Distance);
        robot.Press(Key.Space);
        robot.Step();
        Assert.True(Race.PlayerCar.Distance > stoppedAt);
    }

    // The wreck's slow motion lasts half a second of real time, which runs on through a pause.
    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.1f, 0.2f, 0.2f)]
    [InlineData(0.45f, 0.1f, 1)]
    public void A_pause_in_the_wreck_slow_motion_holds_and_resumes_at_the_scale_of_the_moment(float pausedAfter, float pausedFor, float resumed)
    {
        Enter();
        // Letting go when the car is almost upside down makes it land on its roof, which is the
        // wreck this test needs.
        robot.DriveUntil(() => Race.PlayerCar.JumpRotateAngle > 170);
        robot.Hold(false);
        robot.WaitUntil(() => Race.PlayerCar.IsWrecked);
        Assert.Equal(0.2f, Time.Scale);
        robot.Wait(pausedAfter);

        // The readings are taken after the key press, so any change found later happened during
        // the pause.
        robot.Press(Key.Space);
        (float clock, Vector3[] bodies) = (Race.RaceTime, Bodies());
        robot.Wait(pausedFor);
        Assert.Equal(clock, Race.RaceTime);
        Assert.Equal(bodies, Bodies());

        robot.Press(Key.Space);
        // The half second counts from the wreck. Pausing at 0.1 for 1 s, or at 0.45 for 0.1 s,
        // ends past it and resumes at full speed; 0.1 plus 0.2 is only 0.3, so the scale is still
        // 0.2.
        Assert.Equal(resumed, Time.Scale);
        robot.Step();
        // One frame must add its length times the scale, which shows that the race clock really
        // runs at the resumed speed.
        Assert.Equal(clock + robot.FrameSeconds * resumed, Race.RaceTime, 1e-4f);

        // Covers the cars and also every rigidbody in the scene, so that loose bodies must hold
        // still too.
        static Vector3[] Bodies() => [.. Race.Enviro.ActiveCars.Select(car => car.Node.Position), .. Scene.FindAll<Rigidbody>().Select(body => body.Node.Position)];
    }

    // The car sees a press as a backfire, and a hold in Holding. Through a pause it keeps the finger it had, and at the resume
    // it is pressed, or let go of, by whatever the finger did meanwhile.
    [Theory]
    [InlineData(false, new[] { true, false }, false, 0)]
    [InlineData(false, new[] { true }, true, 1)]
    [InlineData(true, new[] { false }, false, 0)]
    public void A_finger_in_a_pause_reaches_the_car_only_as_it_stands_at_the_resume(bool heldBefore, bool[] inThePause, bool heldAfter, int presses)
    {
        Enter();
        robot.DriveUntil(() => Race.GameState == GameState.DRIVING && Race.RaceTime > 2 && Race.PlayerCar.CurrentState == CarState.ROAD);
        robot.Hold(heldBefore);
        // Gives the car frames in which to take over the finger before Holding is read.
        robot.Step(2);
        Assert.Equal(heldBefore, Race.PlayerCar.Holding);

        robot.Press(Key.Space);
        // Counted after the pause began, so that only backfires from here on make a difference.
        int fires = Backfires();
        foreach (bool held in inThePause)
        {
            robot.Hold(held);
            robot.Wait(0.2f);
        }
        robot.Press(Key.Space);
        // The key press alone must not hand over the finger: the car still has the old one, and
        // takes the new one in the next frame.
        Assert.Equal((heldBefore, fires), (Race.PlayerCar.Holding, Backfires()));

        robot.Step();
        // A press that is still down gives Holding and one backfire. A press and release within
        // the pause leaves no trace, and neither does letting go, apart from ending the hold.
        Assert.Equal((heldAfter, fires + presses), (Race.PlayerCar.Holding, Backfires()));

        // Adds up the plays of all the exhaust sounds, so it does not matter which of them was
        // used.
        static int Backfires() => SoundKeys.ExhaustFires.Sum(Sound.TimesPlayed);
    }

    [Fact]
    public void The_turbo_cannot_be_bought_in_a_pause()
    {
        Enter();
        robot.DriveUntil(() => robot.CanTap("Turbo"));
        robot.Hold(false);
        Button turbo = robot.FindButton("Turbo")!;
        robot.Press(Key.Space);
        robot.Tap(turbo);
        robot.Press(Key.Space);
        // A purchase that was only put off by the pause would show in this frame.
        robot.Step();
        Assert.Equal((false, Premium), (Race.PlayerCar.IsOnTurbo, Race.RacePremium));

        robot.Tap("Turbo");
        Assert.Equal((true, Premium - TurboButton.Price), (Race.PlayerCar.IsOnTurbo, Race.RacePremium));
    }

    [Fact]
    public void A_win_pays_the_pot_and_is_recorded_and_ends_the_tutorial()
    {
        Enter(rival: "Lemon VC");
        // Set after entering, so that the race starts as a normal one and the win itself has to
        // move the tutorial to its end.
        PlayerData.SetTutorialProgress(TutorialStage.SharlotteIntroducedBar);
        Assert.True(robot.DriveRace());
        Assert.True(Race.RaceCoins > Coins && Race.RaceBet >= Bet);
        // The save already holds the race's coins plus the pot before the win screen is awaited,
        // so the payout does not depend on the panel.
        Assert.Equal(Race.RaceCoins + Race.RaceBet, PlayerData.GetCurrentCoins());
        Assert.Equal(1, PlayerData.GetLevelsWon(LevelType.Race2Lanes));
        Assert.Equal([Race.Enviro.ActiveCars[1].DatabaseIndex], PlayerData.Get1v1WonAgainst());
        Assert.Equal(1, PlayerData.GetTrophyData().GetPoints(LevelType.Race2Lanes, 1950));

        robot.WaitUntil(() => Finish.WinScreen.IsOpen);
        Assert.True(Black.IsHidden);
        Assert.Equal([true, false], Finish.Results.Select(result => result.IsPlayer));
        Assert.Equal(TutorialStage.TutorialFinished, PlayerData.GetTutorialProgress());
        Assert.True(Race.CarsStopped);
    }

    [Theory]
    [InlineData(Coins, Bet)]
    [InlineData(0, 500)]
    public void A_loss_costs_the_pot_but_never_more_than_the_player_has(int coins, int bet)
    {
        Enter(coins, bet, rival: "Diagonal Wenz");
        robot.DriveUntil(() => Race.PlayerCar.Distance > Race.LevelLength - 140);

        // A loss is only counted for a car that is on the road.
        robot.DriveUntil(() => Race.PlayerCar.CurrentState == CarState.ROAD);
        Car bot = Race.Enviro.ActiveCars[1];
        // With the bot 20 past the line and the player still short of it, the loss is certain
        // whatever the driver does.
        bot.Node.Position = bot.Node.Position with { Z = Race.LevelLength + 20 };
        Assert.False(robot.DriveRace());
        // Has to be worked out before the lose screen opens, because by then RaceCoins has itself
        // been lowered to what is left. With 300 coins and a pot of 50, 250 would be left and 50
        // taken; with 20 coins and a pot of 500, 0 and 20.
        int left = Math.Max(0, Race.RaceCoins - Race.RaceBet), taken = Race.RaceCoins - left;
        robot.WaitUntil(() => Finish.LoseScreen.IsOpen && Finish.Results.Count == 2);
        Assert.Equal((left, left), (PlayerData.GetCurrentCoins(), Race.RaceCoins));
        Assert.StartsWith($"-{taken} ", Scene.FindAll<LevelBetDisplay>().Single(display => display.DisplayAsNegativeValue).Display.Text);
        Assert.Equal(0, PlayerData.GetLevelsWon(LevelType.Race2Lanes));
        Assert.EndsWith("reason=FinishedLast", Assert.Single(robot.Services.Events, sent => sent.Name == "levelLost").ToString());
    }

    [Fact]
    public void Landing_on_the_roof_wrecks_the_car_and_loses_the_race()
    {
        Enter();
        robot.DriveUntil(() => Race.PlayerCar.JumpRotateAngle > 170);
        robot.Hold(false);
        robot.WaitUntil(() => Finish.LoseScreen.IsOpen);
        Assert.Equal([CarState.DESTROYED, CarState.ROAD], Finish.Results.Select(result => result.CarState));
        Assert.True(PlayerData.GetCurrentCoins() < Coins);
        Assert.EndsWith("reason=CrashedJump", Assert.Single(robot.Services.Events, sent => sent.Name == "levelLost").ToString());
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(-0.3f, false)]
    public void In_a_photo_finish_the_panel_and_the_money_name_the_same_winner(float lead, bool wins)
    {
        Enter();
        robot.DriveUntil(() => Race.RaceTime > 1.5f && Race.GameState == GameState.DRIVING);
        // Puts both cars past the line at once, 0.3 apart, so that only the lead can decide the
        // winner.
        foreach (Car car in Race.Enviro.ActiveCars)
            car.Node.Position = car.Node.Position with { Z = Race.LevelLength + 1 + (car.IsPlayer ? lead : 0) };
        robot.WaitUntil(() => Finish.ShownResults);
        Assert.Equal((wins, wins), (GameEngine.PlayerWon, Finish.WinScreen.IsOpen));
    }

    [Fact]
    public void Turbo_is_paid_from_the_race_and_a_replay_puts_the_money_back_once()
    {
        Enter();
        robot.DriveUntil(() => robot.CanTap("Turbo"));
        robot.Hold(false);
        robot.Tap("Turbo");
        // The second tap comes while the turbo is running and must not be charged, as the premium
        // below shows.
        robot.Tap("Turbo");
        robot.Wait(3);
        Assert.Equal(1.5f, Race.PlayerCar.NormalizedSpeed, 0.01f);
        // Turbo is paid from the race's own purse. The save keeps the full amount until the race
        // is over.
        Assert.Equal((Premium - TurboButton.Price, Premium), (Race.RacePremium, PlayerData.GetCurrentPremium()));
        robot.DriveUntil(() => !Race.PlayerCar.IsOnTurbo);
        robot.DriveRace();
        Assert.Equal(Premium - TurboButton.Price, PlayerData.GetCurrentPremium());

        // GameEngine.Instance will point to the new race after the replay, so the old one is kept
        // to see it destroyed.
        GameEngine first = Race;
        ReplayController replay = Scene.Find<ReplayController>(includeInactive: true)!;
        robot.Tap("Replay");
        // Asks for the menu while the replay is already under way. The replay must win, and the
        // money must not be put back a second time.
        Scene.Find<ReturnToMenu>(includeInactive: true)!.Return();
        robot.WaitUntil(() => first.IsDestroyed);
        robot.Wait(1);
        Assert.Equal(SceneNames.Race, Scene.Current.Name);
        // Coins are back at their starting value and the turbo's price is refunded, which leaves
        // only the price of the replay to pay.
        Assert.Equal((Coins, Premium - replay.Price), (Race.RaceCoins, Race.RacePremium));
    }

    [Fact]
    public void The_tutorial_is_driven_alone_through_traffic_and_leads_to_the_estate_map()
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        robot.Load(SceneNames.Race);
        Assert.Single(Race.Enviro.ActiveCars);
        Assert.True(Sound.IsPlaying(Music.Tutorial) && !Sound.IsPlaying(Music.Race));
        robot.DriveUntil(() => Scene.FindAll<TrafficCar>().Exists(vehicle => vehicle.Bumpable.Bumped), new CarelessDriver());

        Assert.True(robot.DriveRace());
        // Nobody else raced, so the save gets the race's coins without a pot, and below no win is
        // counted.
        Assert.Equal(Race.RaceCoins, PlayerData.GetCurrentCoins());
        Assert.Equal(TutorialStage.FinishedTutorialLevel, PlayerData.GetTutorialProgress());
        Assert.Equal(0, PlayerData.GetLevelsWon(LevelType.Race2Lanes));

        // The win is seen in full light, and darkens over the whole wait: still fading as the race leaves, and black as the main scene loads.
        View black = Black;
        double finished = robot.SecondsPlayed;
        Assert.True(black.IsOpen);
        robot.WaitUntil(() => MenuSceneChanger.StartFromScene == MenuScenes.RealEstateMap, timeout: 2);
        // The race leaves about 1.5 s after the finish, and the main scene follows about 1 s
        // later, hence 2.5 s in the last check.
        Assert.InRange(robot.SecondsPlayed - finished, 1.4, 1.6);
        Assert.False(black.IsVisible);
        robot.WaitUntil(() => black.IsVisible || Scene.Current.Name == SceneNames.Main, timeout: 2, eachFrame: () => Assert.True(black.IsOpen));
        Assert.InRange(robot.SecondsPlayed - finished, 2.4, 2.6);
    }

    /// <summary>
    /// The save has to be written before the race is entered. Without a rival's name the choice of
    /// car is left to EnterRace.
    /// </summary>
    private void Enter(int coins = Coins, int bet = Bet, string? rival = null)
    {
        Saves.InCareer(coins: coins, premium: Premium);
        robot.EnterRace(bet, rival);
    }
}
