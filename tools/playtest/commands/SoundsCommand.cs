/*
 * Exports the whole sound catalog into one folder for eye and ear, and checks each clip on the
 * way. A clip's ClipReport decides whether it fails; the saved files play no part in that.
 */
using Vantorra.Content;
using Vantorra.Playtest.Listening;

namespace Vantorra.Playtest.Commands;

/// <summary>Writes every clip with its spectrogram, and fails on one that is silent, clips or clicks at its seam.</summary>
public sealed class SoundsCommand : ICommand
{
    public string Name => "sounds";

    public string Usage => "DIR";

    public Outcome Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException("Name one folder for the sounds.");
        Directory.CreateDirectory(folder);
        AudioClip[] clips = [.. GameContent.Catalog.Sounds()];
        // A fault is noted and the loop goes on, so that one run writes all the clips and names
        // every bad one.
        var failed = new List<string>();
        foreach (var (index, clip) in clips.Index())
        {
            ClipReport report = ClipReport.Of(clip);
            string path = Path.Combine(folder, $"{clip.Key.Database}-{clip.Key.Clip}");
            WavFile.Save(clip, path + ".wav");
            Spectrogram.Save(clip, path + ".png");
            Console.Write($"[{index + 1}/{clips.Length}] {clip.Key}: ");
            Console.WriteLine($"{clip.Length:0.00} s, peak {report.Peak:0.0} dB, loudness {report.Loudness:0.0} dB {report.Fault}");
            if (report.Fault is not null)
                failed.Add($"{clip.Key} {report.Fault}");
        }
        // The cast drops the fraction: 61.9 seconds in total are reported as 61.
        return new Outcome(failed.Count == 0, new { Clips = clips.Length, Seconds = (int)clips.Sum(clip => clip.Length), Failed = failed });
    }
}
