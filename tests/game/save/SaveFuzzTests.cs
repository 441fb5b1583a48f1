using Vantorra.Playtest.Monkeys;

namespace Vantorra.Game.Tests.Save;

public sealed class SaveFuzzTests
{
    /// <summary>
    /// Every value of a save played into 2010, its bytes spoilt in every way, stored as NULL or deleted, one start at a time on
    /// the real files, some in the last-good copy too and some on a save that play has changed since its copy was kept; and each
    /// car that play changed, spoilt alone. The seed is fixed, so that a failure plays again; VANTORRA_FUZZ_SEED tries another
    /// here, and <c>./playtest fuzz</c> many.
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
        Assert.True(report.ToDefault > 0 && report.SpoiltInBoth > 0 && report.OnChangedSave > 0 && report.TookCarBackOnChangedSave > 0,
            $"{report.ToDefault} starts fell to a default, {report.SpoiltInBoth} found the copy spoilt too, {report.OnChangedSave} a changed save, "
            + $"{report.TookCarBackOnChangedSave} of which took a car back from the copy.");
    }

    /// <summary>
    /// The monkey and the kills spoil a value again and again, whatever it has already become, so each way of spoiling takes
    /// any value that the store can hold, and leaves one that it can still hold.
    /// </summary>
    [Fact]
    public void Every_way_of_spoiling_takes_any_value_that_the_store_holds()
    {
        (string What, object Value)[] stored =
        [
            ("a whole number", 2010L), ("a fraction", 0.25), ("a text", "Kassidy"), ("a record", """{"Value":[{"CarIndex":5}]}"""u8.ToArray()),
            ("bytes that are not JSON", "not a record"u8.ToArray()), ("a record cut off", """{"Value":[{"Car"""u8.ToArray()),
            ("a name with no value", """{"Value":"""u8.ToArray()), ("no bytes", Array.Empty<byte>()), ("a number as its bytes", BitConverter.GetBytes(2010L)),
            ("a lone byte", new byte[] { 0xFF }), ("a name past UTF-8", "{\"Va\u00FFlue\":[1]}"u8.ToArray()),
            ("lists nested past the depth", (byte[])[.. Enumerable.Repeat((byte)'[', 80), .. Enumerable.Repeat((byte)']', 80)]),
        ];
        foreach (var (what, value) in stored)
        {
            for (int seed = 1; seed <= 10; seed++)
            {
                List<(string Way, object Damaged)> ways = [.. SaveFuzz.Spoilt(value, new Dice(seed))];
                Assert.True(ways.Count > 0, $"No way spoils {what}.");
                foreach (var (way, damaged) in ways)
                {
                    Assert.True(damaged is long or double or string or byte[], $"{what} with {way} is a {damaged.GetType().Name}.");
                    Assert.False(damaged is byte[] bytes && value is byte[] before ? bytes.AsSpan().SequenceEqual(before) : damaged.Equals(value), $"{what} with {way} is as it was.");
                }
                SaveFuzz.SpoilOnce(value, new Dice(seed));
            }
        }
    }
}
