using System.Reflection;
using System.Text;
using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

/// <summary>Runs on the real files, each with a game of its own.</summary>
public sealed class SavedRecordsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    [Fact]
    public void Every_plain_value_survives_a_restart_under_a_key_of_its_own()
    {
        MethodInfo[] methods = typeof(PlayerData).GetMethods();
        var values = methods
            .Where(method => method.Name.StartsWith("Set") && method.GetParameters() is [{ Name: "value" }])
            .Select((set, i) => (Set: set, Value: Sample(set.GetParameters()[0].ParameterType, i + 2)))
            .Select(pair => (pair.Set, pair.Value, Get: methods.Single(get => Reads(get.Name, pair.Set.Name[3..]))))
            .ToList();

        Play(_ => values.ForEach(value => value.Set.Invoke(null, [value.Value])));

        Play(_ => Assert.Equal(values.Count, Preferences.Current.Keys.Count()));
        Play(_ => Assert.All(values, value => Assert.Equal(value.Value, value.Get.Invoke(null, null))));

        static bool Reads(string getter, string name) =>
            getter == $"Get{name}" || getter == $"GetCurrent{name}" || getter == $"get_Get{name}" || getter.Replace("Menu", "") == $"Get{name}";

        static object Sample(Type type, int n) => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => type.IsEnum ? Enum.ToObject(type, n) : n,
            TypeCode.Single => n / 7f,
            TypeCode.DateTime => new DateTime(2024, 1, 1, 20, 0, 0, DateTimeKind.Local).AddTicks(n),
            _ => n % 2 == 0,
        };
    }

    [Fact]
    public void Values_that_other_operations_write_survive_a_restart_too()
    {
        Play(_ =>
        {
            PlayerData.SetTutorialProgress(TutorialStage.FirstTuning);
            PlayerData.SelectCar(7);
            PlayerData.AttemptSetPortTopSpeed(140);
            PlayerData.IncreaseSpinIndex();
            PlayerData.SetTimeCanisterCollectedTimeToNow();
            foreach (LevelType type in Enum.GetValues<LevelType>())
                PlayerData.SetLevelsWon((int)type + 1, type);
            PlayerData.AnalyticsData.HomeOpen();
            PlayerData.AnalyticsData.CarBrowserOpen();
            PlayerData.AnalyticsData.CarSale(Analytics.SellOption.AD);
            PlayerData.AnalyticsData.TuningPremium(topLevel: 1, baseLevel: 1);
        });

        Play(_ =>
        {
            Assert.Equal((TutorialStage.FirstTuning, 7), (PlayerData.GetTutorialProgress(), PlayerData.GetSelectedCarIndex()));
            Assert.Equal((140, 1), (PlayerData.GetPortTopSpeed(), PlayerData.GetSpinIndex()));
            Assert.True(PlayerData.IsTimeCanisterLastCollectedTimeSaved());
            Assert.Equal([1, 2, 3, 4, 5], Enum.GetValues<LevelType>().Select(PlayerData.GetLevelsWon));
            Assert.Equal((1, 1), (PlayerData.AnalyticsData.GetHomeOpenCount(), PlayerData.GetCarBrowserOpenCount()));
            Assert.Equal((1, 1), (PlayerData.GetCarSaleNumber(), PlayerData.GetTotalSuccessfulTunings()));
        });
    }

    [Fact]
    public void Every_record_survives_a_restart()
    {
        List<CarData> cars = [];
        List<EnemyRankTableData> league = [];
        Play(_ => (cars, league) = WriteEveryRecord());

        Play(robot =>
        {
            Assert.Equal(cars, PlayerData.GetAllSavedCars());
            Assert.Equal(league, PlayerData.GetCurrentRankTable().Enemies);
            Assert.Equal(new BossRankTableData(Bosses.Eddy, 100), PlayerData.GetCurrentRankTable().Enemies[0]);
            Assert.Equal([[3, 1], [4], [5]], [PlayerData.Get1v1WonAgainst(), PlayerData.Get5WonAgainst(), PlayerData.GetPortUnlockedCars()]);
            Assert.Equal(5, PlayerData.GetTrophyData().GetPoints(LevelType.Drift, 1970));
            Assert.True(PlayerData.LastDisplayedTrophiesAreCurrent() && PlayerData.GetPayedForPort());
            Assert.Equal([(1970, RankTableLevel.CLIMBERS)], PlayerData.GetRankTableRewardsClaimed());
            Assert.Equal(Time.Now.AddDays(1), PlayerData.GetLocationTimer(MapLocations.Farm));
            Assert.Equal(1, PlayerData.GetEstateOpenCount(2));
            Assert.Equal(new DisplayedPlayerTuning(2, 3), PlayerData.GetLastDisplayedTuningProgress());
            PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
            Assert.Equal(2, robot.Services.Events[^1].Parameters!["win_type_streak"]);
            Assert.Empty(robot.Journal.Errors);
        });
    }

    [Fact]
    public void A_first_version_save_is_converted_at_its_first_start_and_never_again()
    {
        Play(_ =>
        {
            Preferences.Current.SetString("OwnedByTuningCars", """{"OwnedCarsIndexes":[5,12]}""");
            Preferences.Current.SetInt("CurrentTuningProgress", 5);
            Preferences.Current.SetInt("TutorialKey", (int)TutorialStage.TutorialFinished);
            PlayerDataHelper.SetColor("12CarColorKey", Color.Hex(0x3aa5ee));
        });

        foreach (int conversions in (int[])[1, 0])
        {
            Play(robot =>
            {
                robot.Launch();
                robot.WaitForScene(SceneNames.Main);
                Assert.Equal(conversions, robot.Journal.Lines.Count(line => line.StartsWith("Detected Ver 1 Prefs")));
                var cars = PlayerData.GetOwnedCars().Select(car => (car.CarIndex, car.CurrentTuning, car.CarTuningComplete));
                Assert.Equal([(5, 2, true), (12, 2, false)], cars);
                Assert.Equal((12, Color.Hex(0x3aa5ee)), (PlayerData.GetSelectedCarIndex(), PlayerData.GetPlayerCarColor()));
                Assert.Equal(4, PlayerData.GetTotalSuccessfulTunings());
            });
        }
    }

    [Theory]
    [InlineData("""{"Value":[1,""")]
    [InlineData("""{"Value":"cars"}""")]
    public void An_unreadable_record_is_kept_aside_and_reads_as_in_the_last_good_copy_or_as_its_default(string text)
    {
        byte[] damaged = Encoding.UTF8.GetBytes(text);
        Play(_ => Saves.GiveCar("Tiny"));
        Play(_ =>
        {
            Preferences.Current.SetBytes("CarDatas", damaged);
            Preferences.Current.SetBytes("Won5AgainstKey", damaged);
        });

        Play(robot =>
        {
            SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>());
            Assert.Equal(2, robot.Journal.Errors.Count());
        });

        Play(_ =>
        {
            Assert.Equal(2, Assert.Single(PlayerData.GetOwnedCars()).CarIndex);
            Assert.Empty(PlayerData.Get5WonAgainst());
            Assert.Equal(damaged, Preferences.Current.GetBytes("CarDatas.damaged-1"));
        });
    }

    [Fact]
    public void Start_up_mends_every_unreadable_record_while_the_last_good_copy_still_holds_it()
    {
        byte[] damaged = "{"u8.ToArray();
        List<string> records = [];
        Play(_ => WriteEveryRecord());
        Play(_ =>
        {
            records = [.. Preferences.Current.Keys.Where(key => Preferences.Current.GetBytes(key) is not null)];
            records.ForEach(key => Preferences.Current.SetBytes(key, damaged));
        });

        Play(_ => SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>()));

        Play(_ =>
        {
            string[] all =
            [
                "AnalyticsLevelTypesStats", "CarDatas", "CurrentRankTable", "EstateOpenCount", "LastDisplayedPlayerTuningProgress",
                "LastDisplayedTrophies", "MapDataKey", "PortCarsKey", "RankTableRewardsClaimed", "TrophyProgressKey",
                "Won1v1AgainstKey", "Won5AgainstKey",
            ];
            Assert.Equal(all, records.Order());
            Assert.All(records, key => Assert.Equal(damaged, Preferences.Current.GetBytes($"{key}.damaged-1")));
            Assert.All(records, key => Assert.NotEqual(damaged, Preferences.Current.GetBytes(key)));
        });
    }

    public void Dispose() => folder.Dispose();

    private static (List<CarData> Cars, List<EnemyRankTableData> League) WriteEveryRecord()
    {
        Saves.InCareer(1970, league: RankTableLevel.MASTERS);
        List<CarData> cars = [PlayerData.GetSelectedCar(), Saves.GiveCar("Tiny", tuning: 1, paint: "Purple")];
        PlayerData.Set1v1WonAgainst([3, 1]);
        PlayerData.Set5WonAgainst([4]);
        PlayerData.AddTrophyPoints(5, LevelType.Drift);
        PlayerData.SetCurrentTrophiesAsLastDisplayed();
        PlayerData.SetRankTableRewardsClaimed([(1970, RankTableLevel.CLIMBERS)]);
        PlayerData.SetLocationTimer(MapLocations.Farm, Time.Now.AddDays(1));
        PlayerData.IncreaseEstateOpenCount(2);
        PlayerData.SetPayedForPort(true);
        PlayerData.SetLastDisplayedTuningProgress(new(2, 3));
        PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
        return (cars, PlayerData.GetCurrentRankTable().Enemies);
    }

    private void Play(Action<Robot> play)
    {
        using var save = new SaveFolder(folder.Path, Assert.Fail);
        using var robot = new Robot(new RobotSetup { Save = save });
        play(robot);
    }
}
