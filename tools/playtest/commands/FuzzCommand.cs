/*
 * Runs the fuzz once for each of a row of seeds, prints the counts of each as it ends, and folds
 * the reports into one total, whose faults alone decide whether the command passes.
 */
using Vantorra.Playtest.Monkeys;

namespace Vantorra.Playtest.Commands;

/// <summary>Spoils the bytes of every value of a played save, each in every way, on seeds of its own; see <see cref="SaveFuzz"/>.</summary>
public sealed class FuzzCommand : ICommand
{
    public string Name => "fuzz";

    public string Usage => "[--seed N] [--seeds K]";

    public Outcome Run(string[] arguments)
    {
        var options = new Options(arguments, "--seed", "--seeds");
        // --seed 5 --seeds 3 runs the seeds 5, 6 and 7; with neither option, seed 1 runs alone.
        int first = options.Number("--seed") ?? 1, seeds = options.Number("--seeds") ?? 1;
        if (seeds < 1)
            throw new UsageException("--seeds takes at least 1.");

        SaveFuzz.Report total = SaveFuzz.Report.None;
        foreach (int seed in Enumerable.Range(first, seeds))
        {
            // A seed with faults does not end the loop, so the later seeds still run and add to
            // the total.
            SaveFuzz.Report report = SaveFuzz.Run(seed, PlayedSave.Career());
            Console.WriteLine($"Seed {seed}: {report.Starts} starts; {report.ReadAsTheyStand} values read as they stand, {report.ToCopy} came back from the copy, "
                + $"{report.ToDefault} fell to their default and {report.Mended} were mended; {report.SpoiltInBoth} spoilt in the last-good copy too, "
                + $"{report.OnChangedSave} on a save changed since its copy, {report.TookCarBackOnChangedSave} of them taking a car back from the copy; {report.Faults.Count} faults");
            foreach (string fault in report.Faults)
                Console.Error.WriteLine($"  {fault}");
            // Plus gives the sum back, so it must be assigned, or the outcome would lack this
            // seed's faults.
            total = total.Plus(report);
        }
        return new Outcome(total.Faults.Count == 0, new
        {
            Seeds = seeds,
            total.Starts,
            total.ReadAsTheyStand,
            FromTheCopy = total.ToCopy,
            ToTheDefault = total.ToDefault,
            total.Mended,
            total.SpoiltInBoth,
            total.OnChangedSave,
            total.TookCarBackOnChangedSave,
            Faults = total.Faults.Count,
        });
    }
}
