using System.Text;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

/// <summary>
/// An entry that plainly is not of its kind goes without being read; one that only looks odd, such as a key of a sign and digits
/// or a kind's name in another case with space around it, reads as the reader takes it, and stays.
/// </summary>
public sealed class EntryKindsTests : IDisposable
{
    private const string Stats = """{"playedGames":1,"wonGames":0,"lostGames":0,"winStreak":0,"loseStreak":0}""";

    private readonly Robot robot = new();

    [Theory]
    [InlineData("EstateOpenCount", """{"Value":{"x":1,"+1":2,"-0":3,"2147483647":4,"2147483648":5,"1.0":6," 7":7,"8":"8","9":[9],"10":true,"11":{}}}""",
        """{"Value":{"1":2,"0":3,"2147483647":4}}""", 8)]
    [InlineData("AnalyticsLevelTypesStats", """{"Value":{"Stats":{"drift":""" + Stats + ""","  Jumps ":""" + Stats + ""","1":""" + Stats
        + ""","Drift_":{},"Nowhere":{},"Refuel":{"playedGames":"1"},"Race2Lanes":{"playedGames":true}}}}""",
        """{"Value":{"Stats":{"Drift":""" + Stats + ""","Jumps":""" + Stats + ""","Race5Lanes":""" + Stats + "}}}", 4)]
    [InlineData("Won1v1AgainstKey", """{"Value":[3,-0,2147483647,2147483648,1.0,1e0,"3",true,{},[],null]}""", """{"Value":[3,0,2147483647]}""", 8)]
    [InlineData("PortCarsKey", """{"Value":{"CarsUnlockedByPort":[5,-0,"5",5.5,{},[5]],"PayedForPort":true}}""", """{"Value":{"CarsUnlockedByPort":[5,0],"PayedForPort":true}}""", 4)]
    public void An_entry_that_is_plainly_not_of_its_kind_goes_and_one_that_looks_odd_stays(string key, string stored, string kept, int lost)
    {
        Preferences.Current.SetBytes(key, Encoding.UTF8.GetBytes(stored));

        SaveRepair.CheckEveryValue();

        Assert.Equal(kept, Encoding.UTF8.GetString(Preferences.Current.GetBytes(key)!));
        // A port that gave cars shows a player past its crane, whose stage the empty save lacks: that has a line of its own.
        Assert.Contains($"had {lost} entries", Assert.Single(robot.Journal.Errors, line => line.Contains($"value {key} ", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    public void Dispose() => robot.Dispose();
}
