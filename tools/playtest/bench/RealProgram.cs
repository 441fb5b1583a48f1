using System.Diagnostics;
using System.Globalization;
using Vantorra.Desktop.Hosting;
using Vantorra.Playtest.Displays;

namespace Vantorra.Playtest.Bench;

/// <summary>The game as a player starts it, on a given display and with the save in a given data folder, watched from outside.</summary>
internal sealed class RealProgram : IDisposable
{
    private const string LoggedAt = "yyyy-MM-dd HH:mm:ss.fff";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay display;
    private readonly string folder;
    private readonly Process process;

    // The runs in one data folder share its log; this run's lines are those logged since it began.
    private readonly DateTime started = DateTime.Now;

    public RealProgram(VirtualDisplay display, string folder)
    {
        (this.display, this.folder) = (display, folder);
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
        Run("xdotool", $"windowunmap --sync {Window}");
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
    }

    /// <summary>Ends the program at once, as a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Whether the program is still there.</summary>
    public bool IsRunning => !process.HasExited;

    /// <summary>The log lines of all runs in this data folder so far.</summary>
    public IEnumerable<string> Log()
    {
        string logs = Path.Combine(folder, "Vantorra");
        if (!Directory.Exists(logs))
            return [];
        return Directory.GetFiles(logs, "vantorra*.log").SelectMany(ReadShared);
    }

    /// <summary>Whether this run has logged a line that contains the text.</summary>
    public bool HasLogged(string text) => RunLog().Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Moves the pointer to a spot of the window, in pixels from its top left, and presses, holds and lets go.</summary>
    public void Press(int x, int y, TimeSpan hold)
    {
        Run("xdotool", $"mousemove --window {Window} {x} {y} mousedown 1");
        Thread.Sleep(hold);
        Run("xdotool", "mouseup 1");
    }

    private string Window => Run("xdotool", $"search --onlyvisible --pid {process.Id}").Split('\n')[0];

    public string WaitForLogLine(string text)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(50))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with code {process.ExitCode}.");
            if (RunLog().LastOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
                return found;
        }
        throw new TimeoutException($"The game never logged \"{text}\".");
    }

    /// <summary>The log lines of this run, each of which begins with the time it was logged.</summary>
    private IEnumerable<string> RunLog() => Log().Where(line =>
        line.Length >= LoggedAt.Length
        && DateTime.TryParseExact(line[..LoggedAt.Length], LoggedAt, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out DateTime logged)
        && logged >= started);

    private static IEnumerable<string> ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    private string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using Process tool = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        Task<string> errors = tool.StandardError.ReadToEndAsync();
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        _ = errors.Result;
        return output;
    }
}
