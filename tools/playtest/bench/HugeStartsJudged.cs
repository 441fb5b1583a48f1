using Vantorra.Playtest.Commands;

namespace Vantorra.Playtest.Bench;

/// <summary>
/// Starts on a played save with one <see cref="HugeValue"/> of each shape, or of those named, beside a start on the sound save in
/// the same run: the worst peak, and the slowest start as a multiple of the sound one. A start that never reaches the home screen
/// counts as over both budgets.
/// </summary>
internal sealed record HugeStartsJudged(string PeakValue, double PeakMb, string SlowestValue, double SlowestTimes, double SoundSeconds, bool AllFinished)
{
    /// <summary>The value of the sound start: it holds nothing huge.</summary>
    private const string Sound = "none";

    /// <summary>How long a start may be given, as a multiple of the sound one, before it counts as never reaching the home screen.</summary>
    private const double PatienceTimes = 40;

    public static HugeStartsJudged Run(string[] names)
    {
        HugeValue[] values = [.. HugeValue.All.Where(value => value.Name == Sound || names.Length == 0 || names.Contains(value.Name))];
        foreach (string name in names.Where(name => HugeValue.All.All(value => value.Name != name)))
            throw new UsageException($"There is no huge value {name}.");
        var judged = new HugeStartsJudged("", 0, "", 0, 0, true);
        double? sound = null;
        foreach (HugeStarts.Figure start in HugeStarts.Measure(values, () => sound is { } seconds ? TimeSpan.FromSeconds(PatienceTimes * seconds) : TimeSpan.FromMinutes(2)))
        {
            sound ??= start.Name == Sound && start.Finished ? start.Seconds : throw new InvalidOperationException($"The start on the sound save did not reach the home screen. {start.Logged}");
            double times = start.Seconds / sound.Value;
            string end = start.Finished ? $"{start.Seconds:0.0} s to the home screen" : $"no home screen after {start.Seconds:0} s";
            Console.WriteLine($"A start on {start.Name}: {start.PeakMb:0} MB at its peak, {end}, {times:0.0} times the sound start. {start.Logged}");
            if (judged.AllFinished && (!start.Finished || start.PeakMb > judged.PeakMb))
                judged = judged with { PeakValue = start.Name, PeakMb = start.PeakMb };
            if (times > judged.SlowestTimes)
                judged = judged with { SlowestValue = start.Name, SlowestTimes = times };
            judged = judged with { AllFinished = judged.AllFinished && start.Finished, SoundSeconds = sound.Value };
        }
        return judged;
    }
}
