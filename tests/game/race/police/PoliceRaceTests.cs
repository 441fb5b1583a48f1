/*
 * Plays the bank job: five cars flee from the police, and whoever is left drifts into a garage at
 * the end. A test writes its save first, then either walks through the bank with RobTheBank or
 * goes straight to EnterPoliceRace. Small drivers decide each frame whether to hold, and so steer
 * the job towards a bust, a wreck or a clean drift. The outcome is checked in the race, in the
 * saved data, in the reported events and on the result rows.
 */
using Vantorra.Content;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;
using Drift = Vantorra.Playtest.Robots.PoliceSkills.Drift;

namespace Vantorra.Game.Tests.Race.Police;

public sealed class PoliceRaceTests : IDisposable
{
    private const int Coins = 500, Bet = 200;

    private readonly Robot robot = new();

    private static GameEngine Race => GameEngine.Instance;

    /// <summary>
    /// Each report as one line of text, its name first and then "key=value" pairs, which is the
    /// form the tests search.
    /// </summary>
    private IEnumerable<string> Reports => robot.Services.Events.Select(report => report.ToString());

    /// <summary>
    /// Each result row as one line, made by joining the texts of all its labels.
    /// </summary>
    private IEnumerable<string> Rows => Scene.FindAll<ResultObject>().Select(row => string.Join(" ", row.Node.GetAllInChildren<Label>().Select(label => label.PlainText)));

    public void Dispose() => robot.Dispose();

    [Fact]
    public void From_the_wheel_a_careful_job_ends_in_the_garage_and_beats_the_slowest_car()
    {
        Saves.InCareer(1970, coins: Coins);
        PoliceRacePayload offer = robot.RideToTheBank();
        robot.TakeTheJob();
        // The job that is driven must be the one shown at the bank, not a newly made offer.
        Assert.Equal((LevelType.Race5Lanes, offer), (OfferManager.LevelType, OfferManager.RaceOffer));

        Assert.True(robot.DrivePoliceRace(drift: Drift.OnTheMark));
        // Five cars start, so four destroyed ones mean that the player alone is left for the
        // drift.
        Assert.Equal(4, Race.Enviro.DestroyedCars.Count);
        Assert.True(Race.PlayerCar.FinalDriftController!.Finished);
        // The save gets the race's coins plus the stake, so a win pays 200 on top of what was
        // earned on the way.
        Assert.Equal(Race.RaceCoins + Bet, PlayerData.GetCurrentCoins());
        Assert.Equal(1, PlayerData.GetLevelsWon(LevelType.Race5Lanes));
        // All four rivals are out, but only the one with the lowest top speed is recorded as
        // beaten.
        Car slowest = Race.Enviro.DestroyedCars.MinBy(car => car.MaxSpeed)!;
        Assert.Equal([slowest.DatabaseIndex], PlayerData.Get5WonAgainst());
        Assert.Equal(1, PlayerData.GetTrophyData().GetPoints(LevelType.Race5Lanes, 1970));
        Assert.Contains("levelWin win_number=1 game_type=Race5Lanes win_type_number=1 win_type_streak=1", Reports);

        robot.WaitForResults();
        Assert.True(robot.Sees("YOU WIN!"));
        Assert.Equal(4, Rows.Count(row => row.Contains("BUSTED", StringComparison.Ordinal)));
        robot.LeaveResults();
        robot.WaitForRoom(MenuScenes.Home);
    }

    [Theory]
    [InlineData(Drift.Early, "HitGarageWall")]
    [InlineData(Drift.Late, "HitGarageWall")]
    [InlineData(Drift.Never, "HitBarricade")]
    public void A_mistimed_drift_wrecks_the_car_and_loses_the_stake(Drift drift, string reason)
    {
        Saves.InCareer(2030, coins: Coins);
        RobTheBank();
        Assert.False(robot.DrivePoliceRace(drift: drift));

        Assert.True(Race.PlayerCar.IsWrecked);
        // The loss stops at zero, so a player with less than the stake never goes into debt.
        Assert.Equal(Math.Max(0, Race.RaceCoins - Race.RaceBet), PlayerData.GetCurrentCoins());
        Assert.Equal((0, 0), (PlayerData.GetLevelsWon(LevelType.Race5Lanes), PlayerData.Get5WonAgainst().Count));
        // Exactly one loss may be reported. The next check looks at its reason separately, so that
        // a failure tells a double report from a wrong reason.
        Assert.Single(Reports, report => report.StartsWith("levelLost", StringComparison.Ordinal));
        Assert.Contains(Reports, report => report.StartsWith("levelLost", StringComparison.Ordinal) && report.Contains($"reason={reason}", StringComparison.Ordinal));
        robot.WaitForResults();
        Assert.True(robot.Sees("YOU LOSE"));
    }

    [Fact]
    public void The_drift_eases_into_slow_motion_and_out_again_after_the_tap()
    {
        Saves.InCareer(1990, coins: Coins);
        robot.EnterPoliceRace();
        // The controller is null until the drift begins, so this waits for the moment it takes
        // over. From then on the Car component is disabled.
        robot.DriveUntil(() => Race.PlayerCar.FinalDriftController is not null);
        robot.Hold(false);
        CarDriftController drift = Race.PlayerCar.FinalDriftController!;
        Assert.False(Race.PlayerCar.Enabled);
        Assert.False(Race.PlayerCar.IsOnTurbo);

        List<float> scales = [];
        float mark = PoliceSkills.TapMark(Race.PlayerCar);
        // Collects the time scale up to 20 before the tap mark, so the list covers only the easing
        // in and not the way out.
        robot.WaitUntil(() => Race.PlayerCar.Distance > mark - 20, eachFrame: () => scales.Add(Time.Scale));
        Assert.All(scales, scale => Assert.InRange(scale, 0.5f, 1));
        // Sorting from high to low must change nothing, which means that the scale never rose
        // before the tap.
        Assert.Equal(scales.OrderDescending(), scales);
        Assert.True(scales[^1] < 0.55f);
        Assert.Equal(LevelType.Race5Lanes, Race.Enviro.Level.LevelType);
        // The car has already turned by 40 degrees when it nears the mark, before any tap.
        Assert.Equal(40, Race.PlayerCar.Node.Rotation.ToEuler().Y, 1);

        robot.DriftIntoTheGarage(Drift.OnTheMark);
        Assert.True(drift.Interaction);
        robot.WaitUntil(() => Race.GameOver);
        robot.Wait(1.5f);
        // After the tap the slow motion has to wear off, also once the race is over.
        Assert.True(Time.Scale > 0.95f);
    }

    [Fact]
    public void A_pause_in_the_drift_holds_its_slow_motion_and_resumes_where_the_easing_stood()
    {
        Saves.InCareer(1990, coins: Coins);
        robot.EnterPoliceRace();
        robot.DriveUntil(() => Race.PlayerCar.FinalDriftController is not null);
        robot.Hold(false);
        robot.Wait(0.2f);

        robot.Press(Key.Space);
        (float scale, float clock, float distance) = (Time.Scale, Race.RaceTime, Race.PlayerCar.Distance);
        // The pause must fall in the middle of the easing. At 1 or at 0.5 a resume at the wrong
        // point could go unnoticed.
        Assert.InRange(scale, 0.55f, 0.95f);
        for (int frame = 0; frame < 120; frame++)
        {
            robot.Step();
            // Compared in every frame and not only at the end, so that a short slip would be
            // caught as well.
            Assert.Equal((scale, clock, distance), (Time.Scale, Race.RaceTime, Race.PlayerCar.Distance));
        }

        robot.Press(Key.Space);
        Assert.Equal(scale, Time.Scale);
        robot.Step();
        // One frame later the scale must be a little lower but not below 0.5: the easing goes on
        // from where it stood and does not start over.
        Assert.InRange(Time.Scale, 0.5f, scale - 1e-4f);
        Assert.True(Race.PlayerCar.Distance > distance);
    }

    // A click in a pause, to bring the window to the front say, is no tap in the drift: a finger counts from the resume.
    [Theory]
    [InlineData(false, new[] { true, false }, false)]
    [InlineData(false, new[] { true }, true)]
    [InlineData(true, new bool[0], false)]
    public void A_touch_in_a_paused_drift_is_felt_only_from_the_resume(bool heldBefore, bool[] inThePause, bool tapsAtResume)
    {
        Saves.InCareer(1990, coins: Coins);
        robot.EnterPoliceRace();
        // FinalDrift is set before the controller exists, which leaves time to place the finger
        // before the drift begins.
        robot.DriveUntil(() => Race.Enviro.FinalDrift);
        robot.Hold(heldBefore);
        robot.WaitUntil(() => Race.PlayerCar.FinalDriftController is not null);
        robot.Wait(0.2f);
        CarDriftController drift = Race.PlayerCar.FinalDriftController!;

        robot.Press(Key.Space);
        float distance = Race.PlayerCar.Distance;
        foreach (bool held in inThePause)
        {
            robot.Hold(held);
            robot.Wait(0.2f);
        }
        robot.Press(Key.Space);
        // The resume key alone is no tap, and the car has not moved yet. The finger is looked at
        // in the next frame.
        Assert.Equal((false, distance), (drift.Interaction, Race.PlayerCar.Distance));

        robot.Step();
        // Only a finger pressed in the pause and still down counts. One lifted again does not, nor
        // does one held since before the drift.
        Assert.Equal(tapsAtResume, drift.Interaction);
        Assert.True(Race.PlayerCar.Distance > distance);
        // Here the tap has been used up at the resume, so there is no well-timed drift left to
        // try.
        if (tapsAtResume)
            return;
        // A finger held from before must be lifted first, as only a new press is a tap. The win
        // then shows that the drift could still be made.
        robot.Hold(false);
        robot.DriftIntoTheGarage(Drift.OnTheMark);
        robot.WaitUntil(() => Race.GameOver);
        Assert.True(GameEngine.PlayerWon);
    }

    [Fact]
    public void A_replay_runs_the_same_job_again_for_the_same_stake()
    {
        Saves.InCareer(1970, coins: Coins, premium: 5);
        robot.EnterPoliceRace();
        // Kept from before the race, so that the replay's offer can be compared with it.
        var job = (PoliceRacePayload)OfferManager.RaceOffer!;
        // How the first run ends does not matter here, so its result is not looked at.
        robot.DrivePoliceRace(new CarelessDriver());
        GameEngine first = Race;
        robot.Replay();
        // Both conditions are needed: the old race has to be gone and the new scene has to have
        // its own engine before Race is read.
        robot.WaitUntil(() => first.IsDestroyed && Scene.Find<GameEngine>() is not null);
        Assert.Equal((LevelType.Race5Lanes, job), (OfferManager.LevelType, OfferManager.RaceOffer));
        Assert.Equal((5, Bet), (Race.Enviro.ActiveCars.Count, Race.RaceBet));
        // The racers must come back in the same order. The player's node is called "Player", so it
        // is mapped to the name that the offer uses.
        Assert.Equal(job.Racers.Select(racer => racer.PersonName), Race.Enviro.ActiveCars.Select(car => car.Node.Name == "Player" ? RacerData.PlayerName : car.Node.Name));
    }

    [Fact]
    public void A_careless_driver_is_busted_by_the_police()
    {
        Saves.InCareer(1990, coins: Coins);
        RobTheBank();
        Assert.False(robot.DrivePoliceRace(new CarelessDriver()));

        Assert.Equal(0, Race.PlayerCar.PoliceHP);
        Assert.Contains(Race.PlayerCar, Race.Enviro.DestroyedCars);
        // The bust has to come before the drift, so the reason for the loss cannot be a wall or a
        // barricade.
        Assert.DoesNotContain("Car Drift Started", robot.Journal.Lines);
        Assert.Contains(Reports, report => report.StartsWith("levelLost", StringComparison.Ordinal) && report.Contains("reason=CaughtByPolice", StringComparison.Ordinal));
        Assert.Equal(Math.Max(0, Race.RaceCoins - Bet), PlayerData.GetCurrentCoins());

        // Whoever was still on the run is given a time after the bust, not a made-up one from before it.
        float bustedAt = Race.RaceTime;
        robot.WaitForResults();
        // Rows that score float.MaxValue are left out. All others must lie after the moment of the
        // bust.
        Assert.All(Scene.FindAll<ResultObject>().Where(row => row.ScoringValue < float.MaxValue), row => Assert.True(row.ScoringValue > bustedAt, $"{row.ScoringValue} s"));
    }

    [Fact]
    public void A_jump_that_is_never_let_go_of_wrecks_the_car_and_counts_as_a_lost_job()
    {
        // The first town's loop, second time round: the police is not done yet when the car reaches the jump.
        Saves.InCareer(1950, coins: Coins);
        PlayerData.SetLevelsWon(3, LevelType.Race5Lanes);
        RobTheBank();
        Assert.False(robot.DrivePoliceRace(new RollingDriver()));

        Assert.True(Race.PlayerCar.IsWrecked);
        // Police strength is left, so it was the landing and not a bust that ended the job.
        Assert.True(Race.PlayerCar.PoliceHP > 0);
        Assert.Contains(Reports, report => report.StartsWith("levelStarted", StringComparison.Ordinal));
        // The whole line is compared, counters included, so a loss counted twice would fail even
        // if it were reported once.
        Assert.Equal("levelLost lost_number=1 game_type=Race5Lanes lost_type_number=1 lost_type_streak=1 reason=CrashedJump",
            Assert.Single(Reports, report => report.StartsWith("levelLost", StringComparison.Ordinal)));
        Assert.Equal(Math.Max(0, Race.RaceCoins - Bet), PlayerData.GetCurrentCoins());
        robot.WaitForResults();
        Assert.True(robot.Sees("YOU LOSE"));
    }

    [Fact]
    public void Turbo_shields_the_car_from_the_police()
    {
        Saves.InCareer(1990, coins: Coins, premium: 6);
        robot.EnterPoliceRace();
        PoliceCar? police = null;
        // Looks the police up anew on each call and keeps it in the variable above. It is false
        // while there is no police car or while it chases somebody other than the player.
        bool Closing(float gap) => (police = Scene.Find<PoliceCar>()) is { Target.IsPlayer: true } && police.ZDist < gap;

        // The player dawdles at the back until the police is on its tail, then speeds up and fires the turbo.
        var dawdler = new HoldingWhen(() => Closing(30));
        // The dawdler coasts until the police is within 30, then holds. The turbo is wanted only
        // once the gap is below 6.5 and the button can be tapped.
        robot.DriveUntil(() => Closing(6.5f) && robot.CanTap("Turbo"), dawdler);
        int hp = Race.PlayerCar.PoliceHP;
        robot.Hold(false);
        robot.Tap("Turbo");
        // Waits for the journal to tell of an ignored hit. Without one, unchanged strength would
        // prove nothing.
        robot.DriveUntil(() => robot.Journal.Lines.Any(line => line.EndsWith("is on Turbo, Police Damage Ignored", StringComparison.Ordinal)), dawdler);
        Assert.Equal(hp, Race.PlayerCar.PoliceHP);
        Assert.True(police!.Fallback);
    }

    [Fact]
    public void The_police_loses_no_ground_when_the_rearmost_car_changes()
    {
        robot.FrameSeconds = 0.1f;
        Saves.InCareer(2030, coins: Coins);
        robot.EnterPoliceRace();
        (Car Target, float Gap)? before = null;
        int changes = 0;
        robot.DriveUntil(() => Race.Enviro.FinalDrift || Race.GameOver, new Watching(() =>
        {
            // Gaps are compared only between neighbouring frames of a plain chase. A frame without
            // a target, or in which the police falls back or jumps, clears the memory.
            if (Scene.Find<PoliceCar>() is not { Target: { } target, Fallback: false, Jumping: false } police)
            {
                before = null;
                return;
            }
            // Counts only changes to another car while the old target still drives. After a wreck
            // the next car may well be farther ahead, so that case is left out.
            if (before is { } was && was.Target != target && !was.Target.IsWrecked)
            {
                changes++;
                // The new target has dropped behind the old one, so the police must now be closer
                // than it was a frame ago.
                Assert.True(police.ZDist < was.Gap, $"The gap to the rearmost car grew from {was.Gap} to {police.ZDist}.");
            }
            before = (target, police.ZDist);
        }));
        // Without a single change of target the check above would never have run, and the test
        // would pass for nothing.
        Assert.True(changes > 0);
    }

    [Fact]
    public void The_police_stops_and_falls_silent_when_the_last_rival_is_out()
    {
        Saves.InCareer(1950, coins: Coins);
        robot.EnterPoliceRace();
        PoliceCar? police = null;
        // The siren has to be heard first, or its silence at the end would say nothing about the
        // chase being over.
        robot.DriveUntil(() => (police = Scene.Find<PoliceCar>()) is { Siren.IsOn: true });
        robot.DriveUntil(() => Race.Enviro.FinalDrift);
        // Gives the police a frame in which to notice that the final drift has begun.
        robot.Step();
        Assert.True(police!.StopChase);
        Assert.False(police.Siren.IsOn);
        float z = police.Node.Position.Z;
        robot.Wait(1);
        Assert.Equal(z, police.Node.Position.Z);
        // No second police car may have come to take the place of the stopped one.
        Assert.Single(Scene.FindAll<PoliceCar>());
    }

    private sealed class HoldingWhen(Func<bool> condition) : IDriver
    {
        /// <summary>
        /// Asks the condition each time the car's finger is decided. With Closing as the condition,
        /// this also refreshes the police variable that the test reads later.
        /// </summary>
        public bool Holds(Car car) => condition();
    }

    // Drives carefully, and looks at the race before each frame.
    private sealed class Watching(Action look) : IDriver
    {
        private readonly CarefulDriver careful = new();

        public bool Holds(Car car)
        {
            // Runs before the decision to hold, so the look sees the state left by the previous
            // frame.
            look();
            return careful.Holds(car);
        }
    }

    /// <summary>
    /// Takes the way through the bank instead of EnterPoliceRace. The save must be written before,
    /// and the ride has to come before the job can be taken.
    /// </summary>
    private void RobTheBank()
    {
        robot.RideToTheBank();
        robot.TakeTheJob();
    }

    // Rolls for as long as the car is in the air, so that it lands on its roof.
    private sealed class RollingDriver : IDriver
    {
        private readonly CarefulDriver careful = new();

        /// <summary>
        /// In the air it holds without asking the careful driver, who is followed only on the
        /// ground and so brings the car as far as the jump.
        /// </summary>
        public bool Holds(Car car) => car.IsAirborne || careful.Holds(car);
    }
}
