using Vantorra.Content;
using Vantorra.Desktop.Graphics;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Bench;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Displays;
using Vantorra.Playtest.Gallery;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Measures speed and memory through the real renderer at the window's own size, and judges them against the game's budget.
/// Frames are stepped at 60 a second of game time, however long they take, so every run plays the same.
/// </summary>
public sealed class BenchCommand : ICommand
{
    private const double MostRaceMs = 25, MostScreenMs = 33, MostP99Share = 2, MostLogicMs = 0.25, MostAllocBytes = 1024;
    private const double MostFirstPictureS = 1.5, MostSceneLoadMs = 300, MostPeakMb = 350, MostGrowthMb = 20, MostMinimisedShare = 0.02;
    private const int FramesPerScreen = 40, FirstCountedRound = 10, FramesToSettle = 180, FramesStanding = 600;
    private const double Megabyte = 1 << 20, MostHugeValueStartMb = 1024, MostHugeValueStartTimes = 20;

    public string Name => "bench";

    public string Usage => "[--rounds N] | huge [VALUE...] | SCREEN...";

    public Outcome Run(string[] arguments)
    {
        if (arguments is [HugeStarts.StartOption, var folder])
        {
            HugeStarts.StartOn(folder);
            return new Outcome(true, new { });
        }
        if (arguments is ["huge", .. var names])
        {
            HugeStartsJudged starts = HugeStartsJudged.Run(names);
            var hugeFigures = new
            {
                HugeValueStartPeakMb = Math.Round(starts.PeakMb),
                WorstHugeValue = starts.PeakValue,
                SoundStartS = Math.Round(starts.SoundSeconds, 2),
                SlowestHugeValueStartTimes = Math.Round(starts.SlowestTimes, 1),
                SlowestHugeValue = starts.SlowestValue,
            };
            return new Outcome(IsWithinBudget(starts), hugeFigures);
        }
        if (arguments is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal))
            return TimeScreens(arguments);
        int rounds = new Options(arguments, "--rounds").Number("--rounds") ?? 100;
        if (rounds <= FirstCountedRound)
            throw new UsageException($"--rounds takes more than {FirstCountedRound}.");

        var (firstPicture, minimised) = WatchRealProgram();
        Console.WriteLine($"The real program shows its first picture after {firstPicture:0.00} s, and uses {minimised:P1} of a core minimised.");

        using var studio = new HiddenWindow();
        GlDevice device = studio.Device;
        FrameSamples race = Race(device), logic = Race(device: null);
        Console.WriteLine($"A race of {race.Count} frames: {race.Median:0.0} ms a frame drawn, {race.Percentile(0.99):0.0} ms at the 99th percentile; {logic.Median:0.000} ms without drawing.");
        var (home, workshop) = Standing(device);
        double soundRead = SoundReadBytes();
        Console.WriteLine($"Bytes allocated a frame: {race.AllocatedPerFrame:0} in the race, {home.AllocatedPerFrame:0} at home, {workshop.AllocatedPerFrame:0} in the workshop; {soundRead:0} a sound read of a stored number.");
        var (growth, objects) = Rounds(device, rounds);
        double peak = PeakMegabytes();
        var (worstScreen, worstScreenMs) = Screens(device, Shot.All);
        var (slowestScene, slowestLoadMs) = SceneLoads(device);
        HugeStartsJudged huge = HugeStartsJudged.Run([]);

        var figures = new
        {
            RaceFrameMs = Math.Round(race.Median, 1),
            RaceP99Ms = Math.Round(race.Percentile(0.99), 1),
            WorstScreenFrameMs = Math.Round(worstScreenMs, 1),
            WorstScreen = worstScreen,
            LogicFrameMs = Math.Round(logic.Median, 3),
            AllocBytesPerFrame = Math.Round(race.AllocatedPerFrame),
            HomeAllocBytesPerFrame = Math.Round(home.AllocatedPerFrame),
            WorkshopAllocBytesPerFrame = Math.Round(workshop.AllocatedPerFrame),
            SoundReadBytes = Math.Round(soundRead),
            FirstPictureS = Math.Round(firstPicture, 2),
            SceneLoadMs = Math.Round(slowestLoadMs),
            SlowestScene = slowestScene,
            PeakMb = Math.Round(peak),
            GrowthMb = Math.Round(growth, 1),
            GpuObjectsGrowth = objects,
            MinimisedCorePercent = Math.Round(minimised * 100, 2),
            HugeValueStartPeakMb = Math.Round(huge.PeakMb),
            WorstHugeValue = huge.PeakValue,
            SoundStartS = Math.Round(huge.SoundSeconds, 2),
            SlowestHugeValueStartTimes = Math.Round(huge.SlowestTimes, 1),
            SlowestHugeValue = huge.SlowestValue,
        };
        bool passed = figures is { RaceFrameMs: <= MostRaceMs, WorstScreenFrameMs: <= MostScreenMs, LogicFrameMs: <= MostLogicMs }
            and { AllocBytesPerFrame: <= MostAllocBytes, FirstPictureS: <= MostFirstPictureS, SceneLoadMs: <= MostSceneLoadMs }
            and { PeakMb: <= MostPeakMb, GrowthMb: <= MostGrowthMb }
            && figures.RaceP99Ms <= MostP99Share * figures.RaceFrameMs && minimised <= MostMinimisedShare && IsWithinBudget(huge) && soundRead == 0;
        return new Outcome(passed, figures);
    }

    /// <summary>Only the named screens of the gallery, for working on one.</summary>
    private static Outcome TimeScreens(string[] names)
    {
        using var studio = new HiddenWindow();
        var (worst, ms) = Screens(studio.Device, [.. names.SelectMany(Shot.Matching).Distinct()]);
        return new Outcome(ms <= MostScreenMs, new { WorstScreenFrameMs = Math.Round(ms, 1), WorstScreen = worst });
    }

    /// <summary>A start on a huge value may take no more than its budget of memory, and no more than so many times a start on the sound save.</summary>
    private static bool IsWithinBudget(HugeStartsJudged starts) =>
        starts.AllFinished && starts.PeakMb <= MostHugeValueStartMb && starts.SlowestTimes <= MostHugeValueStartTimes;

    /// <summary>
    /// What reading a sound number, fraction, flag and date of the save allocates, a read on average: nothing, since every read of
    /// a frame goes through the same checks that a damaged value goes through.
    /// </summary>
    private static double SoundReadBytes()
    {
        const int Rounds = 1000;
        using var robot = new Robot(new RobotSetup());
        Saves.InCareer();
        PlayerData.SetLastRefuelAvgClickDelay(0.3f);
        PlayerData.SetMusicMuted(true);
        PlayerData.SetNextShopRefresh(Time.Now);
        static void ReadEach()
        {
            PlayerData.GetCurrentCoins();
            PlayerData.GetLastRefuelAvgClickDelay();
            PlayerData.GetMusicMuted();
            PlayerData.GetNextShopRefresh();
        }
        ReadEach();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Rounds; i++)
            ReadEach();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (4.0 * Rounds);
    }

    private static (double FirstPicture, double Minimised) WatchRealProgram()
    {
        using var display = new VirtualDisplay();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        using var game = new RealProgram(display, folder.FullName);
        double firstPicture = game.SecondsToFirstPicture();
        double minimised = game.MinimisedCoreShare(TimeSpan.FromSeconds(5), spans: 12);
        game.Kill();
        folder.Delete(recursive: true);
        return (firstPicture, minimised);
    }

    /// <summary>
    /// A police race in 1950's middle car, driven carefully, timed from the green light to the end of the drift. It is the
    /// second race of its robot, so what the first drawing of each thing costs is not counted, but its first explosion is.
    /// </summary>
    private static FrameSamples Race(GlDevice? device)
    {
        using var robot = new Robot(new RobotSetup { Device = device });
        Saves.InCareer();
        robot.IsDrawing = device is not null;
        robot.EnterPoliceRace();
        robot.DrivePoliceRace();
        var samples = new FrameSamples();
        robot.AroundFrame = frame =>
        {
            if (GameEngine.Instance.GameState == GameState.DRIVING)
                samples.Measure(() => Drawn(frame, device));
            else
                frame();
        };
        robot.EnterPoliceRace();
        robot.DrivePoliceRace();
        return samples;
    }

    /// <summary>
    /// Frames drawn while the player stands at home, and then in the workshop before aligning anything, each counted once the room
    /// has been open a few seconds, so that what its first drawing makes is not counted.
    /// </summary>
    private static (FrameSamples Home, FrameSamples Workshop) Standing(GlDevice device)
    {
        using var robot = new Robot(new RobotSetup { Device = device });
        Saves.InCareer();
        robot.IsDrawing = true;
        robot.StartIn(MenuScenes.Home);
        FrameSamples home = Stand(robot, device);
        robot.Tap("TUNE");
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        return (home, Stand(robot, device));
    }

    private static FrameSamples Stand(Robot robot, GlDevice device)
    {
        robot.Step(FramesToSettle);
        var samples = new FrameSamples();
        robot.AroundFrame = frame => samples.Measure(() => Drawn(frame, device));
        robot.Step(FramesStanding);
        robot.AroundFrame = null;
        return samples;
    }

    /// <summary>Each screen of the gallery, held still for a moment; sheets of pictures are no screens.</summary>
    private static (string Name, double Ms) Screens(GlDevice device, IEnumerable<Shot> shots)
    {
        (string Name, double Ms) worst = ("", 0);
        foreach (Shot shot in shots)
        {
            using var robot = new Robot(new RobotSetup { Device = device });
            shot.Play(robot);
            if (Scene.Current.Name == Robot.SheetScene)
                continue;
            var samples = new FrameSamples();
            robot.IsDrawing = true;
            robot.AroundFrame = frame => samples.Measure(() => Drawn(frame, device));
            robot.Step(FramesPerScreen);
            Console.WriteLine($"{shot.Name}: {samples.Median:0.0} ms");
            if (samples.Median > worst.Ms)
                worst = (shot.Name, samples.Median);
        }
        return worst;
    }

    /// <summary>How long each scene takes to load and draw its first picture, the second time it is loaded.</summary>
    private static (string Name, double Ms) SceneLoads(GlDevice device)
    {
        (string Name, double Ms) slowest = ("", 0);
        using var robot = new Robot(new RobotSetup { Device = device });
        Saves.InCareer();
        robot.IsDrawing = true;
        foreach (string scene in (string[])[SceneNames.Main, SceneNames.Race, SceneNames.Port, SceneNames.Farm, SceneNames.Refuel, SceneNames.PumpDuel, SceneNames.Parking])
        {
            double ms = 0;
            for (int time = 0; time < 2; time++)
            {
                if (scene == SceneNames.Race)
                    robot.EnterRace();
                long start = System.Diagnostics.Stopwatch.GetTimestamp();
                Scene.Load(scene);
                robot.WaitUntil(() => Scene.Current.Name == scene);
                robot.Step();
                device.Finish();
                ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Console.WriteLine($"{scene} loads in {ms:0} ms");
            if (ms > slowest.Ms)
                slowest = (scene, ms);
        }
        return slowest;
    }

    /// <summary>
    /// Rounds of home, wheel, bar and race, drawn only now and then so that they are quick yet hold what drawing makes.
    /// Returns how much the process grew from the first counted round to the last, and how many more objects the card holds.
    /// </summary>
    private static (double Megabytes, int GpuObjects) Rounds(GlDevice device, int rounds)
    {
        using var robot = new Robot(new RobotSetup { Device = device, FrameSeconds = 1 / 30f });
        Saves.InCareer(coins: 1_000_000);
        robot.StartIn(MenuScenes.Home);
        var player = new CareerPlayer(robot);
        (double Megabytes, int Objects) first = (0, 0);
        for (int round = 1; round <= rounds; round++)
        {
            Glimpse(robot);
            Saves.AimWheelAt(MapLocations.Bar);
            robot.RideOut();
            robot.GoToDestination();
            robot.WaitForOffer();
            Glimpse(robot);
            robot.BetAtBar(handicap: 1000);
            Glimpse(robot);
            robot.DriveRace();
            robot.WaitForResults();
            Glimpse(robot);
            robot.LeaveResults();
            player.GoHome();
            if (round == FirstCountedRound)
                first = (Megabytes(), device.ObjectCount);
            if (round % 10 == 0)
                Console.WriteLine($"Round {round}: {Megabytes():0} MB, {device.ObjectCount} objects on the card");
        }
        return (Megabytes() - first.Megabytes, device.ObjectCount - first.Objects);
    }

    private static void Glimpse(Robot robot)
    {
        robot.IsDrawing = true;
        robot.Step(2);
        robot.IsDrawing = false;
    }

    private static void Drawn(Action frame, GlDevice? device)
    {
        frame();
        device?.Finish();
    }

    /// <summary>What the process holds once the garbage is gone, the software renderer's buffers included.</summary>
    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }

    private static double PeakMegabytes()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / Megabyte;
    }
}
