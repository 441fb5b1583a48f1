/*
 * Checks what can still be read from the raw bytes of an entry dropped from the save: a whole
 * number by member name, and a one-line description for the log.
 */
using System.Text;
using Vantorra.Game.Save;

namespace Vantorra.Game.Tests.Save;

public sealed class LostEntryTests
{
    [Theory]
    [InlineData("""{"CarIndex":7,"CarState":"x"}""", "CarIndex", 7)]
    [InlineData("""{ "CarState" : [1, {"CarIndex": 3}], "\u0043arIndex" : -2 }""", "CarIndex", -2)]
    [InlineData("""{"CarIndex":"7"}""", "CarIndex", null)]
    [InlineData("""{"CarIndex":7.5}""", "CarIndex", null)]
    [InlineData("""{"CarIndex":1e400}""", "CarIndex", null)]
    [InlineData("""{"CarIndex":{"CarIndex":7}}""", "CarIndex", null)]
    [InlineData("""{"carIndex":7}""", "CarIndex", null)]
    [InlineData("""[{"CarIndex":7}]""", "CarIndex", null)]
    [InlineData("7", "CarIndex", null)]
    public void A_member_reads_as_a_whole_number_only_where_it_is_one(string stored, string member, int? expected)
    {
        var entry = new LostEntry(0, Encoding.UTF8.GetBytes(stored));

        bool read = entry.TryReadInt(member, out int value);

        Assert.Equal(expected, read ? value : null);
    }

    [Fact]
    public void An_entry_is_described_on_one_line_and_a_long_one_by_its_beginning()
    {
        // An é takes two bytes in UTF-8, so this is 200,015 bytes. The ending expected below shows
        // the cut falling between characters, with the full size in bytes.
        byte[] huge = Encoding.UTF8.GetBytes($$"""{"CarIndex":"{{new string('é', 100_000)}}"}""");

        string shortOne = new LostEntry(0, "{\n  \"CarIndex\" : [1, \"x\", {}],\n  \"Year\": null\n}"u8.ToArray()).Describe();
        string longOne = new LostEntry(0, huge).Describe();

        Assert.Equal("""{"CarIndex":[1,"x",{}],"Year":null}""", shortOne);
        Assert.StartsWith("""{"CarIndex":"éé""", longOne, StringComparison.Ordinal);
        Assert.EndsWith($"é... ({huge.Length} bytes in all)", longOne, StringComparison.Ordinal);
        Assert.True(longOne.Length < 1000);
    }
}
