using Vantorra.Playtest.Monkeys;

namespace Vantorra.Game.Tests.Save;

public sealed class SaveFuzzTests
{
    /// <summary>
    /// Every value of a save played into 2010, its bytes spoilt in every way, one start at a time on the real files. The seed is
    /// fixed, so that a failure plays again; VANTORRA_FUZZ_SEED tries another here, and <c>./playtest fuzz</c> many.
    /// </summary>
    [Fact]
    public void No_bytes_of_a_stored_value_stop_the_start_or_cost_another_value()
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("VANTORRA_FUZZ_SEED"), out int chosen) ? chosen : 1;
        Dictionary<string, object> save = PlayedSave.Career();

        SaveFuzz.Report report = SaveFuzz.Run(seed, save);

        Assert.Empty(report.Faults);
        Assert.True(report.Starts >= 3 * save.Count, $"Only {report.Starts} starts for {save.Count} values.");
        Assert.True(report.SetAside > report.Starts / 2, $"Only {report.SetAside} of {report.Starts} spoilt values were set aside.");
    }
}
