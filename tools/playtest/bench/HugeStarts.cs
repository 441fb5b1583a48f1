using System.Diagnostics;
using System.Globalization;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Startup;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Bench;

/// <summary>
/// Starts the game on a played save that holds one <see cref="HugeValue"/>, each in a process of its own, so that the peak of
/// the process is the start's own, with the game's runtime settings. The save is made ready outside that process.
/// </summary>
internal static class HugeStarts
{
    /// <summary>What the program is given to be the process of one start.</summary>
    public const string StartOption = "--start-on";

    /// <summary>How one start went: its peak, the seconds from the start of its process to the home screen, and what it logged first.</summary>
    public readonly record struct Figure(string Name, double PeakMb, double Seconds, bool Finished, string Logged);

    /// <param name="patience">How long the next start may take before it counts as never reaching the home screen.</param>
    public static IEnumerable<Figure> Measure(IEnumerable<HugeValue> values, Func<TimeSpan> patience)
    {
        using var scratch = new ScratchFolder();
        string played = Path.Combine(scratch.Path, "played");
        MakePlayedSave(played);
        foreach (HugeValue value in values)
        {
            string folder = Path.Combine(scratch.Path, value.Name);
            Directory.CreateDirectory(folder);
            foreach (string file in Directory.GetFiles(played).Where(file => !file.EndsWith("save.lock", StringComparison.Ordinal)))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            if (value.Key != "")
                Store(folder, value.Key, value.Bytes());
            GC.Collect();
            Figure figure = StartInAProcessOfItsOwn(value.Name, folder, patience());
            Directory.Delete(folder, recursive: true);
            yield return figure;
        }
    }

    /// <summary>The process of one start: it reaches the home screen, and prints its peak and how long that took.</summary>
    public static void StartOn(string folder)
    {
        using (var medium = new SaveFolder(folder, _ => { }))
        using (var robot = new Robot(new RobotSetup { Save = medium }))
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home, timeout: 600);
            double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            string logged = robot.Journal.Problems.FirstOrDefault() ?? "";
            Console.WriteLine(FormattableString.Invariant($"{PeakKilobytes(Environment.ProcessId)} {seconds:0.00} {(logged.Length > 300 ? logged[..300] + "..." : logged)}"));
        }
    }

    /// <summary>A save as a player of 2010 has it, after one start, so that its last-good copy is as a start leaves it.</summary>
    private static void MakePlayedSave(string folder)
    {
        using (var medium = new SaveFolder(folder, _ => { }))
        {
            var store = new Preferences(medium);
            foreach (var (key, value) in PlayedSave.Career())
                store.SetValue(key, value);
            store.Commit();
        }
        using var again = new SaveFolder(folder, _ => { });
        using var robot = new Robot(new RobotSetup { Save = again });
        StartController.ReadSave(StaticDependency.Resolve<DatabaseCarFinder>());
    }

    private static void Store(string folder, string key, byte[] value)
    {
        using var medium = new SaveFolder(folder, _ => { });
        var store = new Preferences(medium);
        store.SetValue(key, value);
        store.Commit();
    }

    private static Figure StartInAProcessOfItsOwn(string name, string folder, TimeSpan patience)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Vantorra.Playtest.dll"), "bench", StartOption, folder])
            start.ArgumentList.Add(argument);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("The start did not begin.");
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        var watch = Stopwatch.StartNew();
        double peak = 0;
        while (!process.WaitForExit(100))
        {
            peak = Math.Max(peak, PeakKilobytes(process.Id) / 1024.0);
            if (watch.Elapsed < patience)
                continue;
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new Figure(name, peak, watch.Elapsed.TotalSeconds, Finished: false, "");
        }
        string[] line = output.Result.Split('\n')[0].Trim().Split(' ', 3);
        if (process.ExitCode != 0 || line.Length < 2)
            return new Figure(name, peak, watch.Elapsed.TotalSeconds, Finished: false, errors.Result.Split('\n')[0]);
        return new Figure(name, double.Parse(line[0], CultureInfo.InvariantCulture) / 1024, double.Parse(line[1], CultureInfo.InvariantCulture), Finished: true, line.ElementAtOrDefault(2) ?? "");
    }

    /// <summary>The most that the process has held in memory so far, in kilobytes.</summary>
    private static long PeakKilobytes(int process)
    {
        try
        {
            string? line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
