/*
 * Checks the conversion of a first-version save, which kept its cars and tunings under separate
 * keys, into the present records. Each test writes old keys to the current store, and Migrate adds
 * the owned cars and the tuning count and runs the converter at once, so all other keys must be
 * set before it. Results are read back through PlayerData, or from the store where the keys
 * themselves matter.
 */
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

public sealed class MigrationTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Looked up at each use, so that it also gives the store in force after a restart.
    /// </summary>
    private static Preferences Store => Preferences.Current;

    [Fact]
    public void An_old_save_is_converted_once_and_an_unknown_car_is_skipped()
    {
        Store.SetInt("RealEstate", 1);
        // Two parts lie outside 0 to 1 on purpose: the colour must come back as 128, 255, 0, with
        // 1.2 and -0.3 brought to the ends of the range.
        PlayerDataHelper.SetColor("5CarColorKey", new Color(0.5f, 1.2f, -0.3f));
        Store.SetInt("5CarYear", 1954);
        Store.SetInt("9CarTuningDataKey", 1);

        Migrate("""{"OwnedCarsIndexes":[5,99,9,12]}""", tunings: 14);
        robot.Restart();
        // The second conversion finds no old save and must change nothing; the checks below would
        // show a car or token given twice.
        Ver1PrefsToVer2Converter.ConvertOldPrefs(StaticDependency.Resolve<DatabaseCarFinder>());

        var cars = PlayerData.GetOwnedCars().Select(car => (car.CarIndex, car.CurrentTuning, car.CarTuningComplete));
        Assert.Equal([(5, 2, true), (9, 4, true), (12, 3, false)], cars);
        Assert.Equal(Color.FromBytes(128, 255, 0), PlayerData.GetOwnedCarColor(5));
        Assert.Equal((12, 11), (PlayerData.GetSelectedCarIndex(), PlayerData.GetTotalSuccessfulTunings()));
        Assert.Equal((1, 2), (PlayerData.GetCarTokens(), PlayerData.GetHomeTokens()));
        Assert.Equal(["CarDatas", "PlayerCarTokens", "PlayerHomeTokens", "RealEstate", "SelectedCarIndex", "TuningManualWonCount"], Store.Keys.Order());
    }

    /// <summary>
    /// The old count ran on over all cars. The first car takes 3 and the next 4, so 6 leaves 3 and
    /// 7 leaves 0; 12 and 18 leave 1 and 2 once 11 and 16 are used up. The 14 of the test above
    /// leaves 3 in the same way.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(6, 3)]
    [InlineData(7, 0)]
    [InlineData(12, 1)]
    [InlineData(18, 2)]
    public void The_last_cars_tuning_is_what_the_earlier_cars_left_of_the_old_count(int tunings, int expected)
    {
        Migrate("""{"OwnedCarsIndexes":[7]}""", tunings);

        Assert.Equal(expected, PlayerData.GetSelectedCar().CurrentTuning);
    }

    /// <summary>Half of a character in a name breaks a record, or the list of cars, as torn JSON does.</summary>
    [Theory]
    [InlineData("null", "[broken")]
    [InlineData("{ torn", "[broken")]
    [InlineData("""{"\uD800":[5]}""", """{"\uD800":1}""")]
    public void Old_records_are_stored_again_and_a_broken_one_is_dropped(string noCars, string brokenRecord)
    {
        Store.SetBytes("CurrentRankTable", """{"Level":1,"Era":1970,"Enemies":[{"Name":"Ace","RankPoints":4}]}"""u8.ToArray());
        Store.SetBytes("TrophyProgressKey", """{"Points":[{"Era":1950,"Race":2,"Points":7}]}"""u8.ToArray());
        Store.SetBytes("EstateOpenCount", System.Text.Encoding.UTF8.GetBytes(brokenRecord));
        PlayerData.SetRankTableRewardsClaimed([(1950, RankTableLevel.MASTERS)]);

        Migrate(noCars, tunings: 0);

        Assert.Equal([new("Ace", 4)], PlayerData.GetCurrentRankTable().Enemies);
        // The stored race number 2 reads as Drift.
        Assert.Equal(7, PlayerData.GetTrophyData().GetPoints(LevelType.Drift, 1950));
        Assert.Single(PlayerData.GetRankTableRewardsClaimed());
        Assert.False(Store.HasKey("EstateOpenCount") || Store.HasKey("SelectedCarIndex") || PlayerData.Ver1PrefsPresent);
    }

    [Fact]
    public void A_conversion_that_fails_part_way_leaves_the_old_save_as_it_was()
    {
        Store.SetInt("RealEstate", 1);
        PlayerDataHelper.SetColor("5CarColorKey", Color.White);
        // The table knows car 5 but has no field beyond index and era, so the car is found and the
        // conversion then fails for want of the rest.
        var withoutTuning = new TableSchema("Cars", new("INDEX", FieldKind.Int), new("Era", FieldKind.Int));
        var database = new Database([withoutTuning], _ => """{ "Old": { "INDEX": 5, "Era": 1950 } }""");
        database.Load(_ => null);
        string[] before = ["5CarColorKey", "CurrentTuningProgress", "OwnedByTuningCars", "RealEstate"];

        Migrate("""{"OwnedCarsIndexes":[5]}""", tunings: 14, new DatabaseCarFinder(database));

        Assert.StartsWith("The first-version save is kept as it was", Assert.Single(robot.Journal.Errors));
        // The same keys, and below the same values, show that nothing was left half converted and
        // that a later start can still try again.
        Assert.Equal(before, Store.Keys.Order());
        Assert.Equal([255, 255, 255, 255], Store.GetBytes("5CarColorKey"));
        Assert.Equal(14, Store.GetInt("CurrentTuningProgress"));
    }

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Writes the two keys that each of these old saves needs, then converts. Without a finder of
    /// its own a test gets the one bound in the running game.
    /// </summary>
    private static void Migrate(string ownedCars, int tunings, DatabaseCarFinder? finder = null)
    {
        Store.SetString("OwnedByTuningCars", ownedCars);
        Store.SetInt("CurrentTuningProgress", tunings);
        Ver1PrefsToVer2Converter.ConvertOldPrefs(finder ?? StaticDependency.Resolve<DatabaseCarFinder>());
    }
}
