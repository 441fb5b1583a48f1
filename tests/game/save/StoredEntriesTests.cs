using System.Text;
using System.Text.Json;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

/// <summary>A value that does not read whole is read entry by entry from its bytes; what it keeps is what reads, and nothing else.</summary>
public sealed class StoredEntriesTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// What is left is written as the game writes it; a damaged value is removed, as it has no last-good copy here. Each case is
    /// stored as Latin-1, so that it can hold a byte that is not UTF-8: such a byte costs the entry that holds it, and the whole
    /// value where it lies outside every entry.
    /// </summary>
    [Theory]
    [InlineData("""{"Value":[3,"x",-3,null,[1],{},1]}""", "[3,1]", 5)]
    [InlineData(" \n{ \"Value\" : [ 3 ,\t\"x\" ] } \n", "[3]", 1)]
    [InlineData("""{"\u0056alue":[3,"\u0031"]}""", "[3]", 1)]
    [InlineData("""{"Before":{"a":[1,{"b":2}]},"Value":[[[[1]]],2]}""", "[2]", 1)]
    [InlineData("""{"Value":[3,"x"],"Other":{"a":1,"a":2}}""", null, 0)]
    [InlineData("""{"Value":[3,"x"],"Other":[{"a":1,"\u0061":2}]}""", null, 0)]
    [InlineData("""{"Value":[3,"x"]} 3""", null, 0)]
    [InlineData("""{"Value":{"0":3}}""", null, 0)]
    [InlineData("""["Value",[3,"x"]]""", null, 0)]
    [InlineData("{\"Value\":[3,\"\xE5\",{\"\xE5\":1},1]}", "[3,1]", 2)]
    [InlineData("{\"Value\":[3,1],\"\xE5\":0}", null, 0)]
    [InlineData("{\"\xE5\":[],\"Value\":[3,1]}", null, 0)]
    public void A_list_keeps_every_entry_that_reads_and_makes_sense(string stored, string? kept, int lost)
    {
        Preferences.Current.SetBytes("Won1v1AgainstKey", Encoding.Latin1.GetBytes(stored));

        List<int> read = PlayerData.Get1v1WonAgainst();

        Assert.Equal(kept is null ? [] : JsonSerializer.Deserialize<List<int>>(kept)!, read);
        Assert.Equal(kept is null ? null : $$"""{"Value":{{kept}}}""", Stored("Won1v1AgainstKey"));
        Assert.Contains(kept is null ? "is damaged" : lost == 1 ? "had one entry that" : $"had {lost} entries", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
        Assert.Equal(stored, Encoding.Latin1.GetString(Preferences.Current.GetBytes("Won1v1AgainstKey.damaged-1")!));
    }

    /// <summary>
    /// Entries deep within a record go the same way, each by itself, and a name twice anywhere damages the record whole. Stored as
    /// Latin-1, as above: a byte that is not UTF-8 costs the entry that holds it, and the whole record where it lies outside every
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("EstateOpenCount", """{"Value":{"1":2,"x":1,"2":"y","3":4,"4":[]}}""", """{"Value":{"1":2,"3":4}}""", 3)]
    [InlineData("EstateOpenCount", """{"Value":{"1":2,"x":1,"3":4,"\u0033":5}}""", null, 0)]
    [InlineData("PortCarsKey", """{"Value":{"CarsUnlockedByPort":[5,"x",7,{"a":"\u0031"}],"PayedForPort":true}}""", """{"Value":{"CarsUnlockedByPort":[5,7],"PayedForPort":true}}""", 2)]
    [InlineData("PortCarsKey", """{"Value":{"PayedForPort":true,"CarsUnlockedByPort":[5,"x"],"Unknown":{"a":1,"a":1}}}""", null, 0)]
    [InlineData("EstateOpenCount", "{\"Value\":{\"1\":2,\"\xE5\":1,\"3\":4}}", """{"Value":{"1":2,"3":4}}""", 1)]
    [InlineData("PortCarsKey", "{\"Value\":{\"CarsUnlockedByPort\":[5,\"\xE5\",{\"\xE5\":7},7],\"PayedForPort\":true}}", """{"Value":{"CarsUnlockedByPort":[5,7],"PayedForPort":true}}""", 2)]
    [InlineData("EstateOpenCount", "{\"Value\":{\"1\":2,\"x\":1},\"\xE5\":0}", null, 0)]
    [InlineData("PortCarsKey", "{\"Value\":{\"CarsUnlockedByPort\":[5,\"x\"],\"P\xE5yedForPort\":true}}", null, 0)]
    public void A_record_keeps_every_entry_that_reads_however_deep(string key, string stored, string? kept, int lost)
    {
        Preferences.Current.SetBytes(key, Encoding.Latin1.GetBytes(stored));

        if (key == "PortCarsKey")
            PlayerData.GetPortData();
        else
            PlayerData.GetEstateOpenCount(1);

        Assert.Equal(kept, Stored(key));
        Assert.Contains(kept is null ? "is damaged" : lost == 1 ? "had one entry that" : $"had {lost} entries", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// A text that is half a character once its escapes are read is no text at all: the value is damaged whole, and the log says
    /// why, wherever the text stands in an entry.
    /// </summary>
    [Theory]
    [InlineData("Won1v1AgainstKey", """{"Value":[3,"x","\uD800"]}""")]
    [InlineData("EstateOpenCount", """{"Value":{"1":2,"x":["\uDC00"]}}""")]
    [InlineData("EstateOpenCount", """{"Value":{"1":2,"x":1,"\uD800":1}}""")]
    public void A_text_that_is_not_text_once_read_damages_the_value_whole(string key, string stored)
    {
        Preferences.Current.SetBytes(key, Encoding.UTF8.GetBytes(stored));

        PlayerData.Get1v1WonAgainst();
        PlayerData.GetEstateOpenCount(1);

        Assert.Null(Preferences.Current.GetBytes(key));
        Assert.Contains("Reading it failed: InvalidOperationException", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
    }

    public void Dispose() => robot.Dispose();

    private static string? Stored(string key) => Preferences.Current.GetBytes(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
