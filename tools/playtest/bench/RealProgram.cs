using System.Diagnostics;
using Vantorra.Desktop.Hosting;
using Vantorra.Playtest.Displays;

namespace Vantorra.Playtest.Bench;

/// <summary>The game as a player starts it, on a virtual display of its own and with a new save, watched from outside.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay display = new();
    private readonly string folder = Directory.CreateTempSubdirectory("vantorra-bench-").FullName;
    private readonly Process process;

    public RealProgram()
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Vantorra.dll")}\"")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = folder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Seconds from the start of the process to the first picture, as the game logs it.</summary>
    public double SecondsToFirstPicture()
    {
        string line = WaitForLogLine(Application.FirstPicture);
        return double.Parse(line[(line.IndexOf(Application.FirstPicture, StringComparison.Ordinal) + Application.FirstPicture.Length)..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The share of one core that the game uses while its window is off the screen, once what it does at start-up (such as
    /// making its sounds) is over: the median of the later half of several spans of a few seconds each.
    /// </summary>
    public double MinimisedCoreShare(TimeSpan span, int spans)
    {
        string window = Run("xdotool", $"search --onlyvisible --pid {process.Id}");
        Run("xdotool", $"windowunmap --sync {window.Split('\n')[0]}");
        var shares = new List<double>();
        for (int measured = 0; measured < spans; measured++)
        {
            process.Refresh();
            TimeSpan before = process.TotalProcessorTime;
            var wall = Stopwatch.StartNew();
            Thread.Sleep(span);
            process.Refresh();
            double share = (process.TotalProcessorTime - before).TotalSeconds / wall.Elapsed.TotalSeconds;
            Console.WriteLine($"Minimised for {span.TotalSeconds * (measured + 1):0} s: {share:P1} of a core");
            shares.Add(share);
        }
        return shares.Skip(spans / 2).Order().ElementAt((spans - spans / 2) / 2);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private string WaitForLogLine(string text)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(50))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with code {process.ExitCode}.");
            if (Log().FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
                return found;
        }
        throw new TimeoutException($"The game never logged \"{text}\".");
    }

    private IEnumerable<string> Log()
    {
        string logs = Path.Combine(folder, "Vantorra");
        if (!Directory.Exists(logs))
            return [];
        return Directory.GetFiles(logs, "vantorra*.log").SelectMany(ReadShared);
    }

    private static IEnumerable<string> ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    private string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using Process tool = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }
}
