/*
 * Plays the paying parts of the game with a robot, kills the game at chosen frames, starts it
 * again and compares what the player holds. The longer tests first play a flow undisturbed to
 * measure on which frame things happen, then play it again with a new robot and kill it at those
 * frames; this works only while equal robots play alike. Holdings is the snapshot that is
 * compared, and Flow the script of one purchase. The last test kills start-up itself, in memory
 * and on disk.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Wheel;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

/// <summary>
/// A kill leaves the save as the last whole frame wrote it. Killed at any frame between a choice that pays and the delivery of
/// what it bought, the game must start again with all of it or none of it, and never make the player pay twice.
/// </summary>
public sealed class KillTests
{
    /// <summary>
    /// Test cases carry only the name, and look the script up here. Delivered must match a journal
    /// line in full, as it is searched for as a whole line and not as a part of one.
    /// </summary>
    private static readonly Dictionary<string, Flow> Flows = new()
    {
        ["home sale for free"] = HomeSale("Sell for free"),
        ["home sale with ad"] = HomeSale("Sell with ad", "Home AD Sell Success"),
        ["home sale for fuel"] = HomeSale("Sell for fuel"),
        ["new era"] = new(
            () => Saves.ReadyToMove(1950, estate: 1),
            OpenTuning,
            robot => robot.Tap("CLAIM"),
            robot => robot.LeaveEstateMap(),
            "Estate Showcase Factory making estate 2"),
        ["car sale for free"] = CarSale("Sell for free"),
        ["car sale with ad"] = CarSale("Sell with ad", "Car AD Sell Success"),
        ["car sale for fuel"] = CarSale("Sell for fuel"),
        ["respin of the new car"] = new(
            () => Saves.ReadyToTrade(premium: 10),
            robot =>
            {
                // The free sale is part of the way here, not the choice: the flow opens only when
                // RESPIN can be tapped, and so the frames are counted from that tap.
                OpenTuning(robot);
                robot.Tap("Sell for free");
                robot.WaitUntil(() => robot.CanTap("RESPIN"));
            },
            robot => robot.Tap("RESPIN"),
            robot => robot.ClaimCar(),
            "Saved Current Car"),

        // A go in the workshop is paid as it opens, and stays owed until it is won.
        ["tuning"] = new(
            () => Saves.InCareer(),
            robot =>
            {
                // This flow stops at home, while the others tap TUNE on their way: here that tap
                // is what pays, so it belongs to the choice.
                robot.StartIn(MenuScenes.Home);
                robot.ClearHomeNews();
            },
            robot =>
            {
                robot.Tap("TUNE");
                robot.WaitForRoom(MenuScenes.TuningMinigame);
            },
            robot => robot.TuneCar(),
            "Tuning Was Won",
            MayOwe: true),
    };

    public static TheoryData<string> FlowNames => [.. Flows.Keys];

    /// <summary>
    /// The first run is left alone and gives the holdings before and after, and the frames of
    /// choice and delivery. Each later run repeats it up to the choice, is killed some frames on,
    /// and is compared with those two holdings after a new start.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlowNames))]
    public void Killed_between_the_choice_and_the_delivery_the_game_keeps_all_of_it_or_none_and_takes_no_second_payment(string name)
    {
        Flow flow = Flows[name];
        Holdings before, promised;
        int chosen, delivered = -1;
        using (var robot = new Robot())
        {
            flow.Prepare();
            before = Holdings.Now();
            flow.Open(robot);
            flow.Choose(robot);
            chosen = Frame(robot);
            // Wraps every frame from the choice on. The frame itself must be called, or the game
            // would stand still; the journal is read after it, and only the first frame that shows
            // the line is kept.
            robot.AroundFrame = frame =>
            {
                frame();
                if (delivered < 0 && robot.Journal.Lines.Contains(flow.Delivered))
                    delivered = Frame(robot);
            };
            flow.Finish(robot);
            promised = Holdings.Now();
        }
        // Also fails when the line never came, as delivered is then still -1.
        Assert.True(delivered > chosen, $"{flow.Delivered} was never logged");

        // Right after the choice, during the show, and on either side of the delivery.
        int[] kills = [.. new[] { 0, 1, (delivered - chosen) / 2, delivered - chosen - 1, delivered - chosen }.Distinct()];
        // Distinct drops moments that coincide on a short way: a gap of 10 frames gives 0, 1, 5, 9
        // and 10, but a gap of 2 gives 0, 1, 1, 1, 2 and so three runs.
        foreach (int frames in kills)
        {
            using var robot = new Robot();
            flow.Prepare();
            flow.Open(robot);
            flow.Choose(robot);
            robot.Step(frames);
            Assert.Empty(robot.Kill());
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            robot.ClearHomeNews();

            Holdings now = Holdings.Now();
            string when = $"{name}, killed {frames} frames after the choice";
            // A flow that may owe can rest between the two, paid but not delivered, so it is
            // judged only by the replay below.
            Assert.True(flow.MayOwe || now == before || now == promised, $"{when}: {now}, where {before} or {promised} was due");
            // With everything delivered there is nothing left to buy. Otherwise the same flow is
            // played once more and must end on exactly the promised holdings, where a second
            // payment would show as missing coins or premium.
            if (now == promised)
                continue;
            flow.Open(robot);
            flow.Choose(robot);
            flow.Finish(robot);
            Assert.True(Holdings.Now() == promised, $"{when}, and then played again: {Holdings.Now()}, where {promised} was due");
        }
    }

    /// <summary>
    /// The undisturbed run finds where the paid respin goes, how many frames it spins and how many
    /// pass from arrival until the place opens. The second run takes the same steps up to the given
    /// moment and is killed there.
    /// </summary>
    [Theory]
    [InlineData(0)] // right after the tap
    [InlineData(1)] // on the way
    [InlineData(2)] // the last frame before it stops
    [InlineData(3)] // stopped there, before GO
    [InlineData(4)] // on the bridge, before the place opens
    [InlineData(5)] // arrived, while the map closes and the place's room has yet to open
    public void A_respin_of_the_wheel_that_a_kill_cuts_short_still_goes_where_it_was_paid_to_go(int moment)
    {
        MapLocations paidFor;
        // Both are lengths in frames, not frame numbers: spin from the RESPIN tap, opening from
        // the arrival. Spin is -1 until it is known.
        int spin = -1, opening;
        using (var robot = new Robot())
        {
            MapLocations first = RideOut(robot);
            robot.Tap("RESPIN");
            int respun = Frame(robot);
            // The wheel counts as stopped on the first frame whose location is not that of the
            // first ride, so the measure needs a respin that lands elsewhere.
            robot.AroundFrame = frame =>
            {
                frame();
                if (spin < 0 && Scene.Find<MapSpinController>()!.CurrentLocation != first)
                    spin = Frame(robot) - respun;
            };
            paidFor = robot.WaitForWheel();
            robot.GoToDestination();
            int arrived = Frame(robot);
            robot.WaitUntil(() => Scene.Current.Name != SceneNames.Main, what: "the place to open");
            opening = Frame(robot) - arrived;
            // Once the place has opened the paid respin is used up, and must not be kept for a
            // later ride.
            Assert.Null(PlayerData.GetPaidRespin());
        }

        using (var robot = new Robot())
        {
            RideOut(robot);
            robot.Tap("RESPIN");
            // With a spin of 90 frames the first three moments step 0, 45 and 89 frames; the later
            // ones wait until the wheel has stopped.
            if (moment < 3)
                robot.Step(moment switch { 0 => 0, 1 => spin / 2, _ => spin - 1 });
            else
                robot.WaitForWheel();
            if (moment == 4)
            {
                MapSpinCar car = Scene.Find<MapSpinController>()!.Car;
                // The position is taken before GO, so that the first movement can be told. The car
                // still counts as at home then, which proves that the kill falls on the way and
                // not after the arrival.
                Vector3 home = car.Node.Position;
                robot.Tap("GO!");
                robot.WaitUntil(() => car.Node.Position != home, what: "the car to set off");
                Assert.True(car.CarIsAtHome);
            }
            if (moment == 5)
            {
                // Moment 5 needs a destination that leaves the main scene, since the frames up to
                // its opening were measured by the change of scene.
                Assert.True(paidFor is MapLocations.Cinema or MapLocations.GasStation, $"The respin went to {paidFor}, which opens no room of its own");
                robot.GoToDestination();
                // One frame less than measured is the last one on which the main scene is still
                // current, as the next assertion confirms.
                robot.Step(opening - 1);
                Assert.Equal(SceneNames.Main, Scene.Current.Name);
            }
            Assert.Empty(robot.Kill());
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            robot.ClearHomeNews();
            // The tuple is built from left to right, so the premium is read after the new ride
            // out: it must reach the paid place with the price taken just once from the 20.
            Assert.Equal((paidFor, 20 - MapSpinController.RespinPrice), (robot.RideOut(), PlayerData.GetCurrentPremium()));
        }

        // Both runs begin here, so that they share the save and the first ride.
        static MapLocations RideOut(Robot robot)
        {
            Saves.InCareer(premium: 20);
            robot.StartIn(MenuScenes.Home);
            robot.ClearHomeNews();
            return robot.RideOut();
        }
    }

    /// <summary>
    /// Taps replay on the results of a race or a refuel, and kills the game while the old scene is
    /// still up. The coins and premium must be those of the results screen, both at the kill and
    /// after the next start.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 20)]
    [InlineData(true, 1)]
    [InlineData(true, 20)]
    public void A_replay_is_paid_for_only_once_its_game_has_loaded(bool refuel, int frames)
    {
        using var robot = new Robot();
        Saves.InCareer(1970, coins: 400, premium: 12);
        if (refuel)
        {
            Saves.AimWheelAt(MapLocations.GasStation);
            robot.StartIn(MenuScenes.Home);
            robot.RideOut();
            robot.DriveToGasStation();
            robot.PlayRefuel();
        }
        else
        {
            robot.EnterRace();
            robot.DriveRace();
            robot.WaitForResults();
        }
        // Read once the results are reached, so that a change found later comes from the replay
        // and not from the game just played.
        var results = (Coins: PlayerData.GetCurrentCoins(), Premium: PlayerData.GetCurrentPremium());
        Scene game = Scene.Current;

        robot.Tap(ResultsScreen.ReplayButton);
        robot.Step(frames);
        // The same scene object shows that the replay has not loaded yet; without this check the
        // kill might fall after the payment.
        Assert.Same(game, Scene.Current);
        Assert.Empty(robot.Kill());
        Assert.Equal(results, (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));

        robot.Launch();
        robot.WaitForScene(SceneNames.Main);
        Assert.Equal(results, (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
    }

    [Fact]
    public void A_go_in_the_workshop_that_a_kill_left_paid_for_reads_paid_at_home_and_costs_nothing_more()
    {
        using var robot = new Robot();
        Saves.InCareer();
        OpenTuning(robot);
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        // Taken with the workshop open, so the fee is already off. The go won after the restart
        // must leave this sum as it is.
        int charged = PlayerData.GetCurrentCoins();
        Assert.Empty(robot.Kill());

        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);
        robot.ClearHomeNews();
        Assert.True(robot.Sees("PAID"));
        robot.TuneCar();
        Assert.Equal(charged, PlayerData.GetCurrentCoins());
        Assert.False(robot.Sees("PAID"));
    }

    /// <summary>The last wheel is aligned a second before the tuning is given; the score counts the go only with the tuning.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_go_won_in_the_workshop_that_a_kill_cuts_short_before_the_tuning_is_given_counts_once_in_the_score(float seconds)
    {
        using var robot = new Robot();
        Saves.InCareer();
        var before = (Won: PlayerData.GetTotalSuccessfulTunings(), Tuning: PlayerData.GetSelectedCar().CurrentTuning);
        OpenTuning(robot);
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        int charged = PlayerData.GetCurrentCoins();
        TuningMinigameController game = robot.Workshop();
        // Breaks off the winning play when no wheel is left and the praise is showing, which is
        // after the last wheel and before the win is given.
        robot.BreakOff(() => game.CurrentWheel is null && game.PerfectObject.IsActive, () => robot.WinTuning());
        robot.Wait(seconds);
        // Guards the timing: were the win view open, the kill would come too late to test
        // anything.
        Assert.False(game.TuningMinigameWinView.IsOpen);
        Assert.Empty(robot.Kill());

        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);
        robot.ClearHomeNews();
        // Neither the score nor the car may have moved, since a score that was counted early would
        // be counted again when the go is won below.
        Assert.Equal(before, (PlayerData.GetTotalSuccessfulTunings(), PlayerData.GetSelectedCar().CurrentTuning));
        Assert.True(robot.Sees("PAID"));
        robot.TuneCar();
        Assert.Equal((before.Won + 1, before.Tuning + 1, charged), (PlayerData.GetTotalSuccessfulTunings(), PlayerData.GetSelectedCar().CurrentTuning, PlayerData.GetCurrentCoins()));
    }

    [Fact]
    public void A_go_that_a_kill_left_paid_for_stays_owed_to_its_car_while_another_car_is_tuned()
    {
        using var robot = new Robot();
        CarData other = Saves.GiveCar(MainDatabaseKeys.Cars.Scarab.EntryName);
        Saves.InCareer(coins: 5000);
        CarData first = PlayerData.GetSelectedCar();
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        // One fee for each of the two cars. The go of the first car is played twice but must be
        // charged once, so the coins end at 5000 less this sum.
        int fees = new[] { first, other }.Sum(car => cars.GetTuningCost(cars.GetDatabaseKeyFromIndex(car.CarIndex)));
        OpenTuning(robot);
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        Assert.Empty(robot.Kill());

        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);
        robot.ClearHomeNews();
        // The debt belongs to the car and not to the player: PAID goes away with the other car
        // selected, and is back when the first is selected again.
        robot.SelectCar(other.CarIndex);
        Assert.False(robot.Sees("PAID"));
        robot.TuneCar();
        robot.SelectCar(first.CarIndex);
        Assert.True(robot.Sees("PAID"));
        robot.TuneCar();

        Assert.Equal(5000 - fees, PlayerData.GetCurrentCoins());
        Assert.All(PlayerData.GetOwnedCars(), car => Assert.Equal(1, car.CurrentTuning));
        Assert.False(robot.Sees("PAID"));
    }

    [Fact]
    public void A_go_saved_as_paid_for_by_an_earlier_version_is_still_given_to_its_car()
    {
        using var robot = new Robot();
        Saves.InCareer();
        // The older form of the debt is a single key that holds the index of the car. Start-up
        // must take it over, as the key is gone afterwards and home reads PAID.
        Preferences.Current.SetInt("TuningPaidFor", PlayerData.GetSelectedCarIndex());

        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);
        robot.ClearHomeNews();
        Assert.False(PlayerDataHelper.HasKey("TuningPaidFor"));
        Assert.True(robot.Sees("PAID"));
        robot.TuneCar();
        Assert.Equal((1500, 1), (PlayerData.GetCurrentCoins(), PlayerData.GetSelectedCar().CurrentTuning));
    }

    /// <summary>Where in start-up a kill falls: the save just opened, its values mended, the mended values committed, or kept as last-good.</summary>
    public enum StartupStep { Opened, Mended, Committed, Kept }

    /// <summary>
    /// Every pair of steps on both kinds of store: 2 × 4 × 4 = 32 cases.
    /// </summary>
    public static IEnumerable<object[]> StartupKills =>
        from onDisk in (bool[])[true, false]
        from first in Enum.GetValues<StartupStep>()
        from second in Enum.GetValues<StartupStep>()
        select new object[] { onDisk, first, second };

    /// <summary>
    /// Makes a sound save, spoils two values of it, cuts two starts short, and then lets one start
    /// run through. That last start must find the holdings noted while the save was sound.
    /// </summary>
    [Theory]
    [MemberData(nameof(StartupKills))]
    public void Two_starts_in_a_row_killed_at_any_step_still_find_the_coins_and_the_garage_as_they_were_when_last_sound(
        bool onDisk, StartupStep first, StartupStep second)
    {
        using var folder = new ScratchFolder();
        // In memory the save lives with its robot, so one robot serves all the starts. On disk
        // this stays null and the folder carries the save from one robot to the next.
        Robot? inMemory = onDisk ? null : new Robot();
        try
        {
            Holdings sound = null!;
            Start(robot =>
            {
                Saves.InCareer(coins: 4321);
                robot.Restart();
            });
            Start(robot =>
            {
                robot.Launch();
                robot.WaitForRoom(MenuScenes.Home);
                sound = Holdings.Now();

                // Edited while the game is not running, as a player might.
                robot.Kill();
                // A negative sum and bytes that are not JSON give start-up two values to mend. The
                // step afterwards gives the edits a whole frame, the unit in which the save is
                // written.
                Preferences.Current.SetLong("CoinsKey", -50);
                Preferences.Current.SetBytes("CarDatas", "not a record"u8.ToArray());
                robot.Step();
            });
            foreach (StartupStep step in (StartupStep[])[first, second])
            {
                Start(robot =>
                {
                    // Here the kill comes before the start scene is loaded, so the spoiled values
                    // stay for the next start.
                    if (step == StartupStep.Opened)
                    {
                        robot.Kill();
                        return;
                    }

                    // The title card counts the start as it is built; start-up mends and keeps the values in the next frame.
                    Scene.Load(SceneNames.Start);
                    robot.Step();
                    // The rule picks the write at which the game dies. Mended dies at the first
                    // one, Committed only at the last-good copy, and Kept at none, so that all the
                    // writes of the frame get through.
                    IReadOnlyList<SaveWrite> tooLate = robot.KillAt(write => step switch
                    {
                        StartupStep.Mended => true,
                        StartupStep.Committed => write == SaveWrite.LastGoodCopy,
                        _ => false,
                    }, () => robot.Step());
                    // Proves that the kill fell where it was meant to: the last-good copy is among
                    // the writes that came too late in the first two cases, and not in Kept.
                    Assert.Equal(step == StartupStep.Kept ? [] : [SaveWrite.LastGoodCopy], tooLate.Where(write => write == SaveWrite.LastGoodCopy));
                });
            }
            Start(robot =>
            {
                robot.Launch();
                robot.WaitForRoom(MenuScenes.Home);
                Assert.Equal(sound, Holdings.Now());
            });
        }
        finally
        {
            inMemory?.Dispose();
        }

        // Runs one part of the story on whichever store the case uses. On disk the robot is
        // disposed before the folder it saves to, as using declarations end in reverse order.
        void Start(Action<Robot> play)
        {
            if (inMemory is not null)
            {
                play(inMemory);
                return;
            }
            using var medium = new SaveFolder(folder.Path, Assert.Fail);
            using var robot = new Robot(new RobotSetup { Save = medium });
            play(robot);
        }
    }

    /// <summary>
    /// The number of the current frame. It rounds since the division may fall just short of a whole
    /// number: 119.9999 must give 120, where a plain cast would give 119.
    /// </summary>
    private static int Frame(Robot robot) => (int)Math.Round(robot.SecondsPlayed / robot.FrameSeconds);

    /// <summary>
    /// Goes from a save or a fresh start through home to whatever TUNE leads to: the workshop for a
    /// plain career save, a sale for one that is ready for it. A go in the workshop is paid for by
    /// this tap.
    /// </summary>
    private static void OpenTuning(Robot robot)
    {
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        robot.Tap("TUNE");
        robot.Wait(0.5f);
    }

    /// <summary>
    /// Without an ad line the choice ends with the tap. With one it ends only when that line is
    /// logged, and the frames of the kill are counted from there.
    /// </summary>
    private static Flow HomeSale(string option, string? adWatched = null) => new(
        () => Saves.ReadyToMove(premium: 10),
        OpenTuning,
        robot => Choose(robot, option, adWatched),
        robot => robot.LeaveEstateMap(),
        "Estate Showcase Factory making estate 1");

    private static Flow CarSale(string option, string? adWatched = null) => new(
        () => Saves.ReadyToTrade(premium: 10),
        OpenTuning,
        robot => Choose(robot, option, adWatched),
        robot => robot.ClaimCar(),
        "Saved Current Car");

    /// <summary>An ad's choice is made when the ad has been watched.</summary>
    private static void Choose(Robot robot, string option, string? adWatched)
    {
        // Lines logged before the tap are skipped, because the same robot makes this choice again
        // after a kill and an older ad line must not count for the new one.
        int lines = robot.Journal.Lines.Count();
        robot.Tap(option);
        if (adWatched is not null)
            robot.WaitUntil(() => robot.Journal.Lines.Skip(lines).Contains(adWatched));
    }

    /// <param name="Open">From a prepared save, or from the home after a start, up to the choice.</param>
    /// <param name="Choose">The taps that choose, and pay.</param>
    /// <param name="Finish">The rest of the way, back to where the player goes on.</param>
    /// <param name="Delivered">The log line of the moment at which what was bought is given today, or shown.</param>
    /// <param name="MayOwe">Whether a kill may leave a payment owed, for the same flow to give when it is played again.</param>
    private sealed record Flow(Action Prepare, Action<Robot> Open, Action<Robot> Choose, Action<Robot> Finish, string Delivered, bool MayOwe = false);

    /// <summary>Everything of the player's that the flows pay or bring.</summary>
    /// <param name="Tunings">The tunings won, which count in the player's score.</param>
    private sealed record Holdings(int Coins, int Premium, int Fame, int Tunings, int CarTokens, int HomeTokens, int Estate, int Era, int Selected, string Cars, string Due)
    {
        /// <summary>
        /// Cars are joined into text so that two snapshots compare by content, where a list in a
        /// record would compare by reference: car 5 with 2 tunings and complete reads "5:2 done".
        /// Due names the first forced step that applies, a new era before a home sale before a car
        /// sale.
        /// </summary>
        public static Holdings Now() => new(
            PlayerData.GetCurrentCoins(),
            PlayerData.GetCurrentPremium(),
            PlayerData.GetCurrentFame(),
            PlayerData.GetTotalSuccessfulTunings(),
            PlayerData.GetCarTokens(),
            PlayerData.GetHomeTokens(),
            PlayerData.GetRealEstateIndex(),
            PlayerData.GetCurrentEra(),
            PlayerData.GetSelectedCarIndex(),
            string.Join(" ", PlayerData.GetOwnedCars().Select(car => $"{car.CarIndex}:{car.CurrentTuning}{(car.CarTuningComplete ? " done" : "")}")),
            TuningProgress.ForceNewEra() ? "new era" : TuningProgress.ForceSellHome() ? "home sale" : TuningProgress.ForceSellCar() ? "car sale" : "tuning");
    }
}
