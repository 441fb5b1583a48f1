/*
 * Checks that a save outlives restarts, and that damage to it is set aside, logged and mended from
 * the last-good copy or by a default. Each call of Play is one run of the game on the test's
 * folder, so a test is a row of runs: one writes a sound save, one spoils it, one repairs it and
 * one looks at the result. StartUp repairs first and then keeps the copy, so it is called before a
 * value is spoilt wherever the copy should hold the sound one. Expected values travel between runs
 * in local variables that the lambdas capture.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Browser;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Spin;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

/// <summary>Runs on the real files, each with a game of its own.</summary>
public sealed class SavedRecordsTests : IDisposable
{
    /// <summary>
    /// Lives as long as the test and so outlasts the games in it; this is what lets one Play find
    /// the save that the Play before it left.
    /// </summary>
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Finds the setters by reflection, so a new one is tested without a change here if its name
    /// starts with Set and its one parameter is called value. Each needs exactly one getter that
    /// Reads accepts: Single throws on none and on two, and so a setter without a getter fails the
    /// test too.
    /// </summary>
    [Fact]
    public void Every_plain_value_survives_a_restart_under_a_key_of_its_own()
    {
        MethodInfo[] methods = typeof(PlayerData).GetMethods();
        var values = methods
            .Where(method => method.Name.StartsWith("Set") && method.GetParameters() is [{ Name: "value" }])
            .Select((set, i) => (Set: set, Value: Sample(set, i + 2)))
            .Select(pair => (pair.Set, pair.Value, Get: methods.Single(get => Reads(get.Name, pair.Set.Name[3..]))))
            .ToList();

        Play(_ => values.ForEach(value => value.Set.Invoke(null, [value.Value])));

        // Two setters that shared a key would leave fewer keys than setters, and a setter that
        // wrote a second key would leave more.
        Play(_ => Assert.Equal(values.Count, Preferences.Current.Keys.Count()));
        // A run of its own, so that the values come from the file and not from the memory of the
        // game that wrote them.
        Play(_ => Assert.All(values, value => Assert.Equal(value.Value, value.Get.Invoke(null, null))));

        // The forms that a getter's name may take for a setter's: for SetFame these are GetFame,
        // GetCurrentFame and the accessor of a property GetFame. The last form drops Menu from the
        // getter's name before it compares.
        static bool Reads(string getter, string name) =>
            getter == $"Get{name}" || getter == $"GetCurrent{name}" || getter == $"get_Get{name}" || getter.Replace("Menu", "") == $"Get{name}";

        // A value that the key may hold, which for a bounded one lies inside its bounds.
        static object Sample(MethodInfo set, int n) => (set.Name, set.GetParameters()[0].ParameterType) switch
        {
            ("SetCurrentEra", _) => PlayerData.Eras[n % PlayerData.Eras.Count],
            ("SetRealEstateIndex" or "SetParkingDifficulty" or "SetTuningTips", _) => n % 4,
            (_, { IsEnum: true } type) => Enum.GetValues(type).GetValue(n % Enum.GetValues(type).Length)!,
            (_, var type) => Plain(type, n),
        };

        // The samples show a loss of precision: n / 7f has no short decimal form, and the dates
        // differ from 20:00 by single ticks of 100 nanoseconds, which a value stored in
        // milliseconds would lose. A type without an arm here, such as bool or bool?, gets a bool.
        static object Plain(Type type, int n) => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => n,
            TypeCode.Single => n / 7f,
            TypeCode.DateTime => new DateTime(2024, 1, 1, 20, 0, 0, DateTimeKind.Local).AddTicks(n),
            _ => n % 2 == 0,
        };
    }

    /// <summary>
    /// Covers writers that the reflection above passes over, because they take no single parameter
    /// called value: counters, selections and operations that store the present time.
    /// </summary>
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
            // Each kind gets another number, its own value plus one, so that two kinds stored
            // under one key, or swapped, would show in the 1 to 5 expected below.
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
        // Filled in the first run and compared in the second. They are what that run held in
        // memory, and so do not depend on the file.
        List<CarData> cars = [];
        List<EnemyRankTableData> league = [];
        Play(_ => (cars, league) = WriteEveryRecord());

        Play(robot =>
        {
            Assert.Equal(cars, PlayerData.GetAllSavedCars());
            Assert.Equal(league, PlayerData.GetCurrentRankTable().Enemies);
            // The list is typed by the plain enemy, but its first entry is a boss, and it is
            // compared here with a boss built anew.
            Assert.Equal(new BossRankTableData(Bosses.Eddy, 100), PlayerData.GetCurrentRankTable().Enemies[0]);
            Assert.Equal([[3, 1], [4], [5]], [PlayerData.Get1v1WonAgainst(), PlayerData.Get5WonAgainst(), PlayerData.GetPortUnlockedCars()]);
            Assert.Equal(5, PlayerData.GetTrophyData().GetPoints(LevelType.Drift, 1970));
            Assert.True(PlayerData.LastDisplayedTrophiesAreCurrent() && PlayerData.GetPayedForPort());
            Assert.Equal([(1970, RankTableLevel.CLIMBERS)], PlayerData.GetRankTableRewardsClaimed());
            // The comparison is exact, so it needs this robot's clock to stand where the clock of
            // the robot that wrote the timer stood.
            Assert.Equal(Time.Now.AddDays(1), PlayerData.GetLocationTimer(MapLocations.Farm));
            Assert.Equal(1, PlayerData.GetEstateOpenCount(2));
            Assert.Equal(new DisplayedPlayerTuning(2, 3), PlayerData.GetLastDisplayedTuningProgress());
            // The first win was counted before the restart. A streak of 2 after this one shows
            // that the streak was read from the save; had it been lost, the event would say 1.
            PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
            Assert.Equal(2, robot.Services.Events[^1].Parameters!["win_type_streak"]);
            Assert.Empty(robot.Journal.Errors);
        });
    }

    /// <summary>
    /// Writes the keys of the old form by hand: one list of cars, one number for the tuning, and a
    /// colour under a key that begins with the car's index. The conversion has to make whole cars
    /// of them.
    /// </summary>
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

        // The first start converts and logs it once, the second logs nothing. The other
        // expectations are the same in both rounds, so the converted save must also read back
        // unchanged.
        foreach (int conversions in (int[])[1, 0])
        {
            Play(robot =>
            {
                robot.Launch();
                robot.WaitForScene(SceneNames.Main);
                Assert.Equal(conversions, robot.Journal.Lines.Count(line => line.StartsWith("Detected Ver 1 Prefs")));
                var cars = PlayerData.GetOwnedCars().Select(car => (car.CarIndex, car.CurrentTuning, car.CarTuningComplete));
                // The stored progress of 5 is spread over both cars: each ends at tuning 2, and
                // only the first is complete. The total of 4 checked below is the sum of the two.
                Assert.Equal([(5, 2, true), (12, 2, false)], cars);
                Assert.Equal((12, Color.Hex(0x3aa5ee)), (PlayerData.GetSelectedCarIndex(), PlayerData.GetPlayerCarColor()));
                Assert.Equal(4, PlayerData.GetTotalSuccessfulTunings());
            });
        }
    }

    /// <summary>
    /// Three depths of damage: text that breaks off, JSON whose value is not a list, and a list
    /// whose only entry repeats a name and holds a text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"Value":[1,""")]
    [InlineData("""{"Value":"cars"}""")]
    [InlineData("""{"Value":[{"CarIndex":1,"CarIndex":2,"CurrentTuning":"x"}]}""")]
    public void An_unreadable_record_is_kept_aside_and_reads_as_in_the_last_good_copy_or_as_its_default(string text)
    {
        byte[] damaged = Encoding.UTF8.GetBytes(text);
        Play(_ => Saves.GiveCar("Tiny"));
        Play(_ =>
        {
            // The copy is kept before the damage. It then holds the garage with the Tiny but no
            // Won5AgainstKey, which nothing has written yet, so one test covers both ways back:
            // from the copy and to the default.
            StartUp();
            Preferences.Current.SetBytes("CarDatas", damaged);
            Preferences.Current.SetBytes("Won5AgainstKey", damaged);
        });

        Play(robot =>
        {
            StartUp();
            // One line for each damaged value, and none for those that are sound or missing.
            Assert.Equal(2, robot.Journal.Errors.Count());
        });

        Play(_ =>
        {
            // Index 2 is the Tiny, which only the copy still held.
            Assert.Equal(2, Assert.Single(PlayerData.GetOwnedCars()).CarIndex);
            Assert.Empty(PlayerData.Get5WonAgainst());
            Assert.Equal(damaged, Preferences.Current.GetBytes("CarDatas.damaged-1"));
        });
    }

    /// <summary>
    /// A name or a text that is not UTF-8, or holds half of a character, fails deeper in the reader than JSON that does not
    /// parse; it is damage all the same, and the start goes on. Bytes that are not UTF-8 within one car cost that car alone, and
    /// only outside every entry the whole value.
    /// </summary>
    [Fact]
    public void A_value_whose_bytes_are_not_text_is_damaged_whole_and_the_start_goes_on()
    {
        // Each record that is spoilt below has to be stored before StartUp, which comes last so
        // that the copy holds all of them sound.
        Play(_ =>
        {
            Saves.InCareer(1990);
            PlayerData.IncreaseEstateOpenCount(5);
            PlayerData.Set1v1WonAgainst([3, 1]);
            PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
            PlayerData.GetMapData();
            StartUp();
        });
        Dictionary<string, (byte[] Sound, byte[] Damaged)> cases = [];
        Play(_ =>
        {
            byte[] Sound(string key) => Preferences.Current.GetBytes(key)!;
            // A byte that is no character of UTF-8, after the first letter of the first name within the value.
            byte[] NotText(string key) => [.. Sound(key)[..12], 0xE1, .. Sound(key)[12..]];
            // Latin-1 writes the character as the single byte 0xE1, where UTF-8 would make two
            // valid bytes of it. The bad name stands beside Value and not in it, so no entry can
            // take the blame and the whole value is damaged.
            cases["EstateOpenCount"] = (Sound("EstateOpenCount"), Encoding.Latin1.GetBytes("{\"Value\":{\"1\":1},\"\xE1\":0}"));
            // The raw string leaves the escape as it is, so the bytes are plain ASCII and the JSON
            // is well formed. It fails only when the name is turned into text, because half of a
            // surrogate pair is no character.
            cases["Won1v1AgainstKey"] = (Sound("Won1v1AgainstKey"), """{"Value":[3,"x"],"\uD800":0}"""u8.ToArray());
            cases["MapDataKey"] = (Sound("MapDataKey"), NotText("MapDataKey"));
            // The stored garage begins with an object in a list, so the bad byte falls within the
            // first car. That costs one entry and not the whole value, unlike the other four
            // cases.
            cases["CarDatas"] = (Sound("CarDatas"), NotText("CarDatas"));
            cases["AnalyticsLevelTypesStats"] = (Sound("AnalyticsLevelTypesStats"),
                Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Sound("AnalyticsLevelTypesStats")).Replace("\"Jumps\"", "\"\\uD800\"", StringComparison.Ordinal)));
            foreach (var (key, value) in cases)
                Preferences.Current.SetBytes(key, value.Damaged);
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            // One fewer than the cases, because the garage lost a single entry and is logged in
            // the other form that is checked next.
            Assert.Equal(cases.Count - 1, robot.Journal.Errors.Count(line => line.Contains("is damaged", StringComparison.Ordinal)));
            Assert.Contains("CarDatas had one entry that did not read or made no sense. It is kept as CarDatas.damaged-1; one entry of its last good copy is taken back",
                Assert.Single(robot.Journal.Errors, line => line.Contains("CarDatas", StringComparison.Ordinal)), StringComparison.Ordinal);
            Assert.Contains(robot.Journal.Errors, line => line.Contains("Won1v1AgainstKey", StringComparison.Ordinal)
                && line.EndsWith("Reading it failed: InvalidOperationException: Cannot read incomplete UTF-16 JSON text as string with missing low surrogate.", StringComparison.Ordinal));
            // The home counts its opening on top of what the copy gave.
            Assert.Equal(1, PlayerData.GetEstateOpenCount(5));
            Assert.All(cases.Where(value => value.Key != "EstateOpenCount"), value => Assert.Equal(value.Value.Sound, Preferences.Current.GetBytes(value.Key)));
            Assert.All(cases, value => Assert.Equal(value.Value.Damaged, Preferences.Current.GetBytes($"{value.Key}.damaged-1")));
        });
        // The second start has to be silent: the mended values were stored, and those set aside
        // are not reported again.
        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Empty(robot.Journal.Errors);
        });
    }

    /// <summary>Unreadable at once, or only once every entry has been read, down to a number of the wrong kind.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_up_mends_every_unreadable_record_while_the_last_good_copy_still_holds_it(bool deep)
    {
        Dictionary<string, byte[]> damaged = [];
        Play(_ => WriteEveryRecord());
        Play(_ =>
        {
            // Comes before the damage, so that the copy holds every record sound.
            StartUp();
            // GetBytes tells the records from plain numbers and texts, which are left alone.
            // ToList is needed because the loop writes to the store whose keys it goes through.
            foreach (string key in Preferences.Current.Keys.Where(key => Preferences.Current.GetBytes(key) is not null).ToList())
            {
                damaged[key] = deep ? WithLastNumberSpoilt(Preferences.Current.GetBytes(key)!) : "{"u8.ToArray();
                Preferences.Current.SetBytes(key, damaged[key]);
            }
        });

        // Repairs without keeping a copy afterwards, in a run of its own, so that what the next
        // run reads was written by the repair.
        Play(_ => SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>()));

        Play(_ =>
        {
            // Guards against a test that passes because it found hardly anything to spoil.
            Assert.True(damaged.Count > 10);
            Assert.Empty(DamagedValues.Uncovered(damaged.Keys));
            Assert.All(damaged, value => Assert.Equal(value.Value, Preferences.Current.GetBytes($"{value.Key}.damaged-1")));
            // Asks only that the spoilt bytes are gone from the key. That the records come back
            // with their right content is checked in the tests that spoil them one by one.
            Assert.All(damaged, value => Assert.NotEqual(value.Value, Preferences.Current.GetBytes(value.Key)));
        });

        // The last number of the record, which lies deepest in its last entry, as a text: no entry above it reads either.
        static byte[] WithLastNumberSpoilt(byte[] record)
        {
            // Leaves gives the values in the order of the text, so the last number is the one
            // nearest the end. It is replaced within the tree. A record that holds no number
            // cannot be spoilt in this way and is cut to a lone brace instead.
            JsonNode root = JsonNode.Parse(record)!;
            JsonValue? last = Leaves(root).LastOrDefault(leaf => leaf.GetValueKind() == System.Text.Json.JsonValueKind.Number);
            last?.ReplaceWith("x");
            return last is null ? "{"u8.ToArray() : Encoding.UTF8.GetBytes(root.ToJsonString());
        }

        // Goes through objects and lists down to the single values: {"Value":{"a":[1,2]}} gives 1
        // and then 2. A JSON null is a null node here, so it takes the last arm and gives nothing.
        static IEnumerable<JsonValue> Leaves(JsonNode? node) => node switch
        {
            JsonObject members => members.SelectMany(member => Leaves(member.Value)),
            JsonArray items => items.SelectMany(Leaves),
            JsonValue leaf => [leaf],
            _ => [],
        };
    }

    [Fact]
    public void A_value_that_makes_no_sense_is_kept_aside_and_reads_as_in_the_last_good_copy()
    {
        List<(string Key, object Sound, object Damaged)> cases = [];
        Play(_ => (cases = DamagedValues.Whole()).ForEach(value => Preferences.Current.SetValue(value.Key, value.Sound)));
        Play(robot =>
        {
            // The sound values must pass without a word first. Otherwise the errors counted in the
            // next run could not be put down to the damage.
            CheckAndKeep();
            Assert.Empty(robot.Journal.Errors);
            Assert.DoesNotContain(Preferences.Current.Keys, key => key.Contains(".damaged-", StringComparison.Ordinal));
            // Written after the copy was kept, which therefore still has the sound values.
            cases.ForEach(value => Preferences.Current.SetValue(value.Key, value.Damaged));
        });

        Play(robot =>
        {
            // Two passes, but errors for one: the first mends the values in the store, so the
            // second finds nothing to report or to set aside.
            CheckAndKeep();
            CheckAndKeep();
            Assert.Equal(cases.Count, robot.Journal.Errors.Count());
        });

        Play(_ =>
        {
            Assert.All(cases, value => Assert.Equal(value.Sound, Preferences.Current.GetValue(value.Key)));
            Assert.All(cases, value => Assert.Equal(value.Damaged, Preferences.Current.GetValue($"{value.Key}.damaged-1")));
        });
    }

    [Fact]
    public void A_value_that_makes_no_sense_reads_as_its_default_when_the_last_good_copy_has_none()
    {
        Play(robot =>
        {
            List<(string Key, object Sound, object Damaged)> cases = DamagedValues.Whole();
            // Damaged in a run that has kept no copy yet, so there is nothing to take a value back
            // from.
            cases.ForEach(value => Preferences.Current.SetValue(value.Key, value.Damaged));
            CheckAndKeep();

            Assert.Equal(cases.Count, robot.Journal.Errors.Count());
            // A value without a copy is removed, and its getter then gives the default. The map
            // and the league may hold something again, so they are let off here.
            Assert.All(cases, value => Assert.True(Preferences.Current.GetValue(value.Key) is null || value.Key is "MapDataKey" or "CurrentRankTable"));
            Assert.Equal((150, 1950, -1, 0), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex(), PlayerData.GetSpinIndex()));
            Assert.True(PlayerData.GetLastDailyRewardDate() < Time.Now && PlayerData.GetMusicMuted() is null);
            Assert.Equal(MapLocationState.Unlocked, PlayerData.GetLocationState(MapLocations.Bar));
            // Counted a second time because the getters above have run since: reading a default
            // must not log anything.
            Assert.Equal(cases.Count, robot.Journal.Errors.Count());
        });
    }

    /// <summary>A map that lacks the bar is one from before the bar was added, and is no damage: the bar is as a new player has it.</summary>
    [Fact]
    public void A_save_edited_to_make_no_sense_plays_on_from_its_last_good_copy()
    {
        Play(_ => Saves.InCareer(1970));
        Play(_ =>
        {
            StartUp();
            var map = MapData.CreateDefaultMapData();
            map.States.Remove(MapLocations.Bar);
            // Only the bar is missing from this map, and it is no sixth case of damage: the five
            // errors expected at the end are those of the five numbers written next.
            PlayerDataHelper.SetAny("MapDataKey", map);
            (string, long)[] edits = [("CoinsKey", -50), ("EraKey", 1234), ("RealEstate", 42), ("SpinIndex", 21), ("LastDailyRewardDate", long.MaxValue)];
            foreach (var (key, value) in edits)
                Preferences.Current.SetLong(key, value);
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            // These are the numbers that InCareer(1970) gave the save, so coins, era and home have
            // all come back from the copy.
            Assert.Equal((1500, 1970, 2), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex()));
            robot.WaitUntil(() => robot.Sees("1970"), timeout: 10);
            Assert.True(robot.Sees("1500"));
            // The home on the screen has to agree with the value mended: of all the backgrounds
            // only one is active, and it is the one with index 2.
            Assert.Single(Scene.FindAll<MenuBackground>(), set => set.ConstantObjects?.IsActive == true && set.BackgroundIndex == 2);
            robot.RideOut();
            Assert.Equal(MapLocationState.Unlocked, PlayerData.GetLocationState(MapLocations.Bar));
            Assert.Equal(5, robot.Journal.Errors.Count());
        });
    }

    [Fact]
    public void A_damaged_entry_costs_only_itself_and_the_value_as_it_was_is_kept_aside()
    {
        List<(string Key, object OneDamaged, object Kept, object? LastGood)> cases = [];
        Play(_ => cases = DamagedValues.OneEntry());
        // A key may have several cases, but a save can hold only one of them at a time. Round i
        // therefore takes the i-th case of each key: three cases of A and one of B make the rounds
        // A0 with B0, then A1, then A2. This needs far fewer starts than one for each case.
        foreach (var round in cases.GroupBy(value => value.Key).SelectMany(key => key.Select((value, i) => (value, i))).GroupBy(pair => pair.i))
        {
            var values = round.Select(pair => pair.value).ToList();
            Play(_ =>
            {
                PlayerData.SetTutorialProgress(TutorialStage.TutorialFinished);
                foreach (var value in values)
                {
                    // Null means that the copy shall not have the key, so it is removed before the
                    // copy is kept. What an earlier round left there would otherwise be copied.
                    if (value.LastGood is null)
                        Preferences.Current.DeleteKey(value.Key);
                    else
                        Preferences.Current.SetValue(value.Key, value.LastGood);
                }
                PlayerDataHelper.KeepAsLastGood();
                // Follows the keeping of the copy, which must not contain the damage.
                values.ForEach(value => Preferences.Current.SetValue(value.Key, value.OneDamaged));
            });
            Play(robot =>
            {
                SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>());
                Assert.Equal(values.Count, robot.Journal.Errors.Count(line => line.Contains("made no sense", StringComparison.Ordinal)));
            });
            Play(_ => Assert.All(values, value =>
            {
                AssertSameRecord(value.Kept, Preferences.Current.GetValue(value.Key));
                Assert.Equal(value.OneDamaged, Preferences.Current.GetValue($"{value.Key}.damaged-1"));
                // Frees the name for the next round, which may spoil the same key again and
                // expects to find its value under number 1.
                Preferences.Current.DeleteKey($"{value.Key}.damaged-1");
            }));
        }
    }

    /// <summary>A save written before the game database changed: every car, place and reward that still exists is kept, and nothing is damage.</summary>
    [Fact]
    public void A_save_from_before_a_change_of_the_database_keeps_all_that_still_exists()
    {
        string nobody = "Somebody Who Left";
        Play(_ =>
        {
            Saves.InCareer(1950);
            var cars = StaticDependency.Resolve<DatabaseCarFinder>();
            PlayerData.AddCar(new CarData(0, Color.White, 2, CarData.State.Owned, cars) with { MaxTuning = 2, CarTuningComplete = true });
            PlayerData.AddCar(new CarData(1, Color.White, 2, CarData.State.Owned, cars) with { MaxTuning = 4, CurrentTuning = 4 });
            MapData map = PlayerData.GetMapData();
            map.States[MapLocations.Cinema] = MapLocationState.Unlocked;
            map.States.Remove(MapLocations.Farm);
            map.Timers.Remove(MapLocations.Farm);
            PlayerDataHelper.SetAny("MapDataKey", map);
            RankTableData league = PlayerData.GetCurrentRankTable();
            // A rival whose name the database does not have, with points that can be recognised
            // after the start.
            league.Enemies[^1] = new EnemyRankTableData(nobody, 77);
            PlayerData.SetCurrentRankTable(league);
            PlayerData.AddPortUnlockedCar(99);
            PlayerData.Set1v1WonAgainst([99, 3]);
            PlayerData.SetRankTableRewardsClaimed([(1950, RankTableLevel.ROOKIES)]);
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Empty(robot.Journal.Errors);
            Assert.DoesNotContain(Preferences.Current.Keys, key => key.Contains(".damaged-", StringComparison.Ordinal));

            var owned = PlayerData.GetOwnedCars().Select(car => (car.CarIndex, car.CurrentTuning, car.MaxTuning)).ToList();
            // The limit follows the present database. Car 0 keeps its tuning of 2 below the raised
            // limit of 3, and car 1 is brought down from 4 to its limit of 2. Skip leaves out the
            // car that the career itself began with.
            Assert.Equal([(0, 2, 3), (1, 2, 2)], owned.Skip(1));
            Assert.Equal(MapLocationState.Unlocked, PlayerData.GetLocationState(MapLocations.Cinema));
            // The farm was taken out of the stored map, and comes back as locked.
            Assert.Equal(MapLocationState.LevelLocked, PlayerData.GetLocationState(MapLocations.Farm));
            RankTableData table = PlayerData.GetCurrentRankTable();
            Assert.Equal(5, table.Enemies.Count);
            // The place in the table and its 77 points stay, and only the name is replaced. The
            // new name may not be one that another rival in the table already has.
            Assert.Equal(77, table.Enemies[^1].RankPoints);
            Assert.DoesNotContain(table.Enemies, enemy => enemy.Name == nobody);
            Assert.Equal(table.Enemies.Count, table.Enemies.DistinctBy(enemy => enemy.Name).Count());
            // Car 99 stays on the list beside 5, and on the list of cars won against below.
            Assert.Equal([(5, true), (99, true)], new[] { 5, 99 }.Select(car => (car, PlayerData.GetPortUnlockedCars().Contains(car))));
            Assert.Equal([99, 3], PlayerData.Get1v1WonAgainst());
            Assert.Equal([(1950, RankTableLevel.ROOKIES)], PlayerData.GetRankTableRewardsClaimed());
        });
    }

    /// <summary>
    /// A save of a later version, or of one that has dropped a place, holds names and numbers that this version does not know,
    /// and its last-good copy holds them too. Each costs its own entry, once; the rest of each value is used.
    /// </summary>
    [Fact]
    public void A_place_a_kind_of_game_or_an_estate_that_this_version_does_not_know_costs_only_its_entry()
    {
        Play(_ =>
        {
            Saves.InCareer(1990);
            MapData map = PlayerData.GetMapData();
            map.States[MapLocations.Cinema] = map.States[MapLocations.Farm] = MapLocationState.Unlocked;
            PlayerDataHelper.SetAny("MapDataKey", map);
            PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
            PlayerData.IncreaseEstateOpenCount(1);
        });
        string jumps = "";
        Play(_ =>
        {
            StartUp();
            // Kept as text, so that the entry beside the unknown one can be compared to the letter
            // after the start.
            jumps = Stored("AnalyticsLevelTypesStats")["Stats"]!["Jumps"]!.ToJsonString();
            Edit("MapDataKey", map =>
            {
                // The map gets two names that are not known: a place of its own, and GasStation
                // written with a space. As the right name is removed as well, the gas station
                // loses its state and reads as locked.
                map["States"]!["Airport"] = (int)MapLocationState.Unlocked;
                map["Timers"]!["Airport"] = 0L;
                map["States"]!.AsObject().Remove("GasStation");
                map["States"]!["Gas Station"] = (int)MapLocationState.Unlocked;
            });
            Edit("AnalyticsLevelTypesStats", stats => stats["Stats"]!["Drag"] = new JsonObject { ["playedGames"] = 3 });
            Edit("EstateOpenCount", counts => counts["x"] = 2);
            // Keeps the copy without a repair before it, so the copy holds the same unknown names
            // and cannot make up for them.
            Preferences.Current.KeepAsLastGood();
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal([MapLocationState.Unlocked, MapLocationState.LevelLocked, MapLocationState.Unlocked],
                new[] { MapLocations.Cinema, MapLocations.GasStation, MapLocations.Farm }.Select(PlayerData.GetLocationState));
            Assert.Equal(jumps, Stored("AnalyticsLevelTypesStats")["Stats"]!["Jumps"]!.ToJsonString());
            Assert.Equal(1, PlayerData.GetEstateOpenCount(1));
            // One line for each of the three values, though the map had more than one entry that
            // could not be used.
            Assert.Equal(3, robot.Journal.Errors.Count(line => line.Contains("did not read", StringComparison.Ordinal)));
            Assert.Equal(3, Preferences.Current.Keys.Count(key => key.EndsWith(".damaged-1", StringComparison.Ordinal)));
        });
        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Empty(robot.Journal.Errors);
        });
    }

    /// <summary>
    /// A car is known by its model and its state: one whose entry does not read comes back as the last-good copy has it, and one
    /// that the copy lacks is lost by name. A reward once claimed stays claimed. The values set aside stay out of the copy.
    /// </summary>
    [Fact]
    public void A_damaged_car_or_claim_comes_back_from_the_last_good_copy_where_that_holds_it()
    {
        CarData tiny = null!;
        Play(_ =>
        {
            Saves.InCareer(1970);
            tiny = Saves.GiveCar("Tiny", tuning: 1, paint: "Purple");
            PlayerData.SetRankTableRewardsClaimed([(1950, RankTableLevel.ROOKIES), (1950, RankTableLevel.CLIMBERS)]);
            StartUp();
        });
        int later = -1;
        Play(_ =>
        {
            // Given after the copy was kept, so no copy knows this car. The Tiny is in both the
            // garage and the copy.
            later = Saves.GiveCar(Saves.MiddleCar(1950)).CarIndex;
            Edit("CarDatas", cars =>
            {
                foreach (JsonNode? car in cars.AsArray().Where(car => (int)car!["CarIndex"]! is var index && (index == tiny.CarIndex || index == later)))
                    car!["CurrentTuning"] = "x";
            });
            // Neither entry reads: the first has no valid year, the second no valid league. Both
            // claims expected below can therefore come only from the copy.
            Preferences.Current.SetBytes("RankTableRewardsClaimed", Encoding.UTF8.GetBytes("""{"Value":[{"Item1":"x","Item2":0},{"Item1":1970,"Item2":"x"}]}"""));
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal(tiny, PlayerData.GetOwnedCars().Single(car => car.CarIndex == tiny.CarIndex));
            Assert.DoesNotContain(PlayerData.GetOwnedCars(), car => car.CarIndex == later);
            // The line has to name the car and its state. As the car is nowhere else, the log is
            // the only place that tells of its loss.
            Assert.Single(robot.Journal.Errors, line => line.Contains($"car {later} (Owned)", StringComparison.Ordinal));
            Assert.Equal([(1950, RankTableLevel.ROOKIES), (1950, RankTableLevel.CLIMBERS)], PlayerData.GetRankTableRewardsClaimed());
        });
        Play(_ =>
        {
            // The garage and the claims, each set aside once.
            Assert.Equal(2, Preferences.Current.Keys.Count(key => key.Contains(".damaged-", StringComparison.Ordinal)));
            Assert.All(Preferences.Current.Keys.Where(key => key.Contains(".damaged-", StringComparison.Ordinal)), key => Assert.Null(Preferences.Current.GetLastGood(key)));
            // Shows that there is a copy at all; without it the nulls of the line above would
            // prove nothing.
            Assert.NotNull(Preferences.Current.GetLastGood("CarDatas"));
        });
    }

    /// <summary>
    /// A number past the range of its kind reads as infinity, which no write could store again: such a value is damage where it
    /// stands, however deep, and every write after the start saves.
    /// </summary>
    [Fact]
    public void A_number_that_could_not_be_written_back_is_damage_and_the_garage_saves_after_the_start()
    {
        CarData tiny = null!;
        Play(_ =>
        {
            Saves.InCareer(1990);
            tiny = Saves.GiveCar("Tiny", tuning: 1, paint: "Purple");
            StartUp();
        });
        Play(_ =>
        {
            // A double ends near 1.8e308. Parsing from text keeps the number as it is written,
            // whereas an infinite double could not be put into JSON. Only the colour of the Tiny
            // is touched, so the rest of the garage stays readable.
            Edit("CarDatas", cars => cars.AsArray().Single(car => (int)car!["CarIndex"]! == tiny.CarIndex)!["Color"]!["B"] = JsonNode.Parse("1e400"));
            // The same damage one level deeper, in a value that the copy does not have, so this
            // one falls to its default.
            Preferences.Current.SetBytes("PendingCarSale", """{"Value":{"Option":1,"Fame":2,"Coins":3,"Paint":{"R":1,"G":1e400,"B":1,"A":1}}}"""u8.ToArray());
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal(tiny, PlayerData.GetOwnedCars().Single(car => car.CarIndex == tiny.CarIndex));
            Assert.Null(PlayerData.GetPendingCarSale());
            // The fourth word of a line is the key, as in The saved value CarDatas. The order is
            // fixed by sorting, because the order in which the values are checked does not matter
            // here.
            Assert.Equal(["CarDatas", "PendingCarSale"], robot.Journal.Errors.Select(line => line.Split(' ')[3]).Order(StringComparer.Ordinal));
            // Writes the whole garage again, which would fail if an infinite number were still in
            // it. The next run shows that the new car reached the file.
            Saves.GiveCar(Saves.MiddleCar(2030));
        });
        Play(_ => Assert.Contains(PlayerData.GetOwnedCars(), car => car.CarIndex == StaticDependency.Resolve<DatabaseCarFinder>().GetIndex(Saves.MiddleCar(2030))));
    }

    /// <summary>
    /// The game never stores a key with no value: one is damage, as a value of another kind is. A key that is missing is one that
    /// the game removed, and reads as never written, unless the rest of the save cannot do without it, as with the garage.
    /// </summary>
    [Theory]
    [InlineData("CarDatas", true)]
    [InlineData("CoinsKey", true)]
    [InlineData("TutorialKey", true)]
    [InlineData("EraKey", true)]
    [InlineData("CarDatas", false)]
    public void A_value_stored_as_null_or_a_garage_gone_is_taken_back_from_the_last_good_copy(string key, bool asNull)
    {
        object sound = null!;
        Play(_ =>
        {
            // Coins are given on purpose, so that CoinsKey is stored and is not merely a default.
            Saves.InCareer(2030, coins: 694);
            StartUp();
            sound = Preferences.Current.GetValue(key)!;
        });
        // Changes the file itself between two runs, while no game has it open. Without pooling the
        // connection lets go of the file when it is disposed, before the next Play opens it.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "save.db")};Pooling=False"))
        {
            file.Open();
            using SqliteCommand command = file.CreateCommand();
            command.CommandText = asNull ? "UPDATE prefs SET value = NULL WHERE key = $key" : "DELETE FROM prefs WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            // One row changed shows that the key was in the table; a wrong name would change none,
            // and the test would then spoil nothing.
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        Play(robot =>
        {
            StartUp();
            Assert.Equal(sound, Preferences.Current.GetValue(key));
            Assert.Contains(asNull ? $"The saved value {key} is damaged" : $"The saved value {key} is missing", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
            // A stored null is set aside as the null that it was. A key that was gone leaves
            // nothing to set aside, so no such value exists.
            Assert.Equal(asNull ? DBNull.Value : null, Preferences.Current.GetValue($"{key}.damaged-1"));
        });
        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Empty(robot.Journal.Errors);
        });
    }

    /// <summary>
    /// A garage whose every car has lost its model has none left, and comes back whole from the last-good copy: the log then says
    /// only that, and not what each car would have cost. A selected car that is lost gives way to the car added last.
    /// </summary>
    [Fact]
    public void A_garage_that_lost_every_model_comes_back_whole_and_a_lost_selected_car_gives_way_to_the_newest()
    {
        List<CarData> cars = [];
        int newest = -1;
        Play(_ =>
        {
            Saves.InCareer(2010);
            // The first of the two cars given. The second part of the test loses the one given
            // after it, and this one is then the last in the garage.
            newest = Saves.GiveCar(Saves.MiddleCar(1950)).CarIndex;
            Saves.GiveCar(Saves.MiddleCar(1970));
            StartUp();
            cars = PlayerData.GetAllSavedCars();
        });
        Play(_ => Edit("CarDatas", garage =>
        {
            foreach (JsonNode? car in garage.AsArray())
                car!["CarIndex"] = "x";
        }));
        Play(robot =>
        {
            // Keeps the copy again once the garage is mended, and leaves a sound save for the
            // second part of the test.
            StartUp();
            Assert.Equal(cars, PlayerData.GetAllSavedCars());
            Assert.Contains("The saved value CarDatas is damaged", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
        });

        // The selected car is lost, and no copy holds it.
        Play(_ =>
        {
            int selected = PlayerData.GetSelectedCarIndex();
            Edit("CarDatas", garage => garage.AsArray().Single(car => (int)car!["CarIndex"]! == selected)!["CurrentTuning"] = "x");
            byte[] garage = Preferences.Current.GetBytes("CarDatas")!;
            // Makes a copy without a garage: the spoilt bytes are taken out, the copy is kept, and
            // the bytes are put back. With them in place the copy would hold the damaged car too.
            Preferences.Current.DeleteKey("CarDatas");
            PlayerDataHelper.KeepAsLastGood();
            Preferences.Current.SetBytes("CarDatas", garage);
        });
        Play(_ =>
        {
            SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>());
            Assert.Equal(newest, PlayerData.GetSelectedCarIndex());
        });
    }

    /// <summary>
    /// No version of the game has dropped a model, so a car of one that the game lacks is damage: where no copy holds the car, it
    /// is lost with a line, and neither the sale owed at the start nor the garage's screen stumbles on it.
    /// </summary>
    [Fact]
    public void A_car_of_a_model_that_the_game_lacks_is_lost_with_a_line_and_the_sale_and_the_garage_go_on()
    {
        byte[] stored = [];
        Play(_ =>
        {
            Saves.InCareer(2030);
            // Built from model 35, which the table has, and given the index 999 only afterwards.
            PlayerData.AddCar(new CarData(35, Color.White, 1, CarData.State.Owned, StaticDependency.Resolve<DatabaseCarFinder>()) with { CarIndex = 999 });
            Preferences.Current.SetBytes("PendingCarSale", """{"Value":{"Option":1,"Fame":5,"Coins":100,"Paint":null}}"""u8.ToArray());
            // Keeps the copy with car 999 in it and without a repair, so taking the entry back
            // from the copy would bring nothing better.
            PlayerDataHelper.KeepAsLastGood();
            stored = Preferences.Current.GetBytes("CarDatas")!;
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            // Car 999 is gone, and the sale that was owed has added a car to the one that the
            // career began with.
            Assert.Equal(2, PlayerData.GetOwnedCars().Count);
            Assert.DoesNotContain(PlayerData.GetAllSavedCars(), car => car.CarIndex == 999);
            Assert.Null(PlayerData.GetPendingCarSale());
            // Places count from 0, so place 1 is the second car in the list.
            Assert.StartsWith("The saved car at place 1 is lost", Assert.Single(robot.Journal.Errors, line => line.Contains("lost", StringComparison.Ordinal)), StringComparison.Ordinal);
            Assert.Equal(stored, Preferences.Current.GetBytes("CarDatas.damaged-1"));
            robot.ClearHomeNews();
            robot.OpenOwnedCars();
            // One entry on the screen for each of the two cars shows that the garage was built to
            // its end.
            robot.WaitUntil(() => Scene.FindAll<OwnedCarController>().Count == 2);
        });
        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            // The loss is reported at one start only.
            Assert.Empty(robot.Journal.Errors);
        });
    }

    /// <summary>
    /// One high bit flipped in a name of one car leaves bytes that are not UTF-8 in that car alone: it comes back from the
    /// last-good copy, and the cars that came since stay.
    /// </summary>
    [Fact]
    public void A_car_whose_bytes_are_not_text_comes_back_from_the_copy_and_the_cars_that_came_since_stay()
    {
        List<CarData> cars = [];
        Play(_ =>
        {
            Saves.InCareer(1990);
            Saves.GiveCar("Tiny", tuning: 1, paint: "Purple");
            StartUp();
        });
        Play(_ =>
        {
            var finder = StaticDependency.Resolve<DatabaseCarFinder>();
            // This car and the one bought from the shop come after the copy was kept, so taking
            // back the whole garage would lose both.
            NewCars.Give(new CarData(35, Color.White, 0, CarData.State.Owned, finder));
            PlayerData.AddCar(new CarData(36, Color.White, 0, CarData.State.ToBuy, finder));
            PlayerData.ChangeCarFromShopToOwned(36);
            // Read before the bytes are spoilt: this is the garage that the start has to restore,
            // in the same order.
            cars = PlayerData.GetAllSavedCars();
            byte[] garage = Preferences.Current.GetBytes("CarDatas")!;
            // The comma belongs to the search, or an index such as 20 would match as well. The
            // search for the year starts at the Tiny, so it finds the name within that car and not
            // in one before it.
            int tiny = garage.AsSpan().IndexOf("\"CarIndex\":2,"u8), year = tiny + garage.AsSpan(tiny).IndexOf("\"Year\""u8);
            // Two places past the opening quote stands the e of Year. With its high bit set 0x65
            // becomes 0xE5, which starts a character of three bytes, and the letter that follows
            // cannot continue it.
            garage[year + 2] |= 0x80;
            Preferences.Current.SetBytes("CarDatas", garage);
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal(cars, PlayerData.GetAllSavedCars());
            Assert.Contains("one entry of its last good copy is taken back", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// The log describes the car that is lost, and says why: a car that no longer says its model is the one owned car of the copy
    /// that the garage lacks only where the rest of it agrees, and none is guessed among several.
    /// </summary>
    [Fact]
    public void A_lost_car_is_described_as_itself_and_the_log_says_why_it_is_lost()
    {
        DatabaseCarFinder finder = null!;
        Play(_ => finder = StaticDependency.Resolve<DatabaseCarFinder>());
        CarData Owned(int model) => new(model, Color.White, 1, CarData.State.Owned, finder);
        CarData offer = new(12, Color.White, 0, CarData.State.ToBuy, finder);

        // An offer that says neither its model nor its state, before the owned car that the copy holds and that lost its model.
        CarData other = new(13, Color.White, 0, CarData.State.ToBuy, finder);
        // Entry 3 says that it is owned but not which model it is; model 35 is the one owned car
        // that the garage lacks, and the rest agrees, so it comes back. Entry 1 says neither and
        // does not agree with that car, so it is lost and must not take the place of entry 3.
        var (kept, losses) = TakeBack([Owned(17), offer, other, Owned(35)], (1, "CarIndex"), (1, "CarState"), (3, "CarIndex"));
        Assert.Equal([Owned(17), other, Owned(35)], kept);
        string loss = Assert.Single(losses);
        Assert.StartsWith("The saved car at place 1 is lost", loss, StringComparison.Ordinal);
        // The year is that of the offer, so the line quotes the damaged entry itself and not the
        // owned car of the copy.
        Assert.EndsWith($"\"CarIndex\":\"x\",\"CarState\":\"x\",\"Year\":{offer.Year},\"CarTuningComplete\":false}}", loss, StringComparison.Ordinal);

        // Two owned cars of the copy that the garage lacks, and two cars that do not say which they are.
        (kept, losses) = TakeBack([Owned(17), Owned(35), Owned(36)], (1, "CarIndex"), (2, "CarIndex"));
        // Models 35 and 36 are both missing and either damaged car could be either of them, so
        // both stay lost and only model 17 is left.
        Assert.Equal([Owned(17)], kept);
        Assert.Equal(2, losses.Count);
        Assert.All(losses, line => Assert.Contains("its last good copy holds 2 owned cars that the garage lacks", line, StringComparison.Ordinal));

        (List<CarData>, List<string>) TakeBack(List<CarData> copy, params (int Entry, string Member)[] spoilt)
        {
            (List<CarData> Kept, List<string> Losses) result = ([], []);
            // The copy is kept from the whole list first, and only then are the named members
            // replaced by a text, so the copy stays sound. Each call writes garage and copy anew,
            // which lets the test use the folder twice.
            Play(_ =>
            {
                PlayerData.SetTutorialProgress(TutorialStage.TutorialFinished);
                PlayerData.SaveCarsAsAll(copy);
                PlayerDataHelper.KeepAsLastGood();
                Edit("CarDatas", garage => Array.ForEach(spoilt, spoil => garage[spoil.Entry]![spoil.Member] = "x"));
            });
            Play(robot =>
            {
                SaveRepair.Run(finder);
                result = (PlayerData.GetAllSavedCars(), [.. robot.Journal.Errors.Where(line => line.StartsWith("The saved car", StringComparison.Ordinal))]);
            });
            return result;
        }
    }

    /// <summary>
    /// A car given while the shop offers its model takes the offer away at once, so that no save offers a model that it owns: the
    /// sale that a quit left owed, given at the start, and the daily reward's car.
    /// </summary>
    [Fact]
    public void A_car_given_takes_the_shops_offer_of_its_model_away()
    {
        Play(_ =>
        {
            var finder = StaticDependency.Resolve<DatabaseCarFinder>();
            Saves.WithDailyRewardDue(claimed: 13);
            // Asks for the car in the same way as the sale will, so that the shop offers just the
            // model that the start is about to give.
            int sold = finder.GetIndex(NewCars.GetCarOfMinSpeed(finder, CarSpinOpener.SpeedToBeat(finder)));
            PlayerData.AddCar(new CarData(sold, Color.White, 0, CarData.State.ToBuy, finder));
            PlayerData.AddCar(new CarData(1, Color.White, 0, CarData.State.ToBuy, finder));
            PlayerData.SetPendingCarSale(new() { Option = Analytics.SellOption.Free, Coins = 100 });
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            // The sale has been given during the start and took its offer along. The offer of
            // model 1 stays until the daily reward is claimed.
            Assert.Equal([1], PlayerData.GetSavedCarsOfState(CarData.State.ToBuy).Select(car => car.CarIndex));
            robot.WaitUntil(() => robot.CanTap("CLAIM"));
            robot.Tap("CLAIM");
            Assert.Contains(PlayerData.GetOwnedCars(), car => car.CarIndex == 1);
            Assert.Empty(PlayerData.GetSavedCarsOfState(CarData.State.ToBuy));
        });
    }

    /// <summary>Values that read well, but not with the rest of the save, are damaged too, and come back from the last-good copy.</summary>
    [Theory]
    [InlineData("CarDatas", """{"Value":[]}""")]
    [InlineData("CarDatas", """{"Value":[{"CarIndex":1,"CarState":1}]}""")]
    [InlineData("RealEstate", 5L)]
    public void A_value_that_does_not_fit_the_rest_of_the_save_is_damaged(string key, object damaged)
    {
        // A text in the test data stands for a record, which the store holds as bytes. The number
        // is stored as it is.
        object stored = damaged is string text ? Encoding.UTF8.GetBytes(text) : damaged;
        List<CarData> cars = [];
        Play(_ =>
        {
            Saves.InCareer(1970);
            cars = PlayerData.GetAllSavedCars();
        });
        Play(_ =>
        {
            // Keeps the sound save as the copy before one value is replaced.
            StartUp();
            Preferences.Current.SetValue(key, stored);
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.Equal(cars, PlayerData.GetAllSavedCars());
            // Index 5 is a home that the game has, but not one of 1970, so only the comparison
            // with the era can show it to be wrong. The copy has 2.
            Assert.Equal((1970, 2), (PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex()));
            Assert.Contains($"The saved value {key} is damaged", Assert.Single(robot.Journal.Errors), StringComparison.Ordinal);
            Assert.Equal(stored, Preferences.Current.GetValue($"{key}.damaged-1"));
        });
    }

    /// <summary>A value that reads well but that the game never writes is damaged too where it would leave a screen with no way on.</summary>
    [Fact]
    public void A_value_that_the_game_never_writes_is_damaged_and_leaves_every_way_on_open()
    {
        List<(string Key, object Damaged, Action<Robot, CareerPlayer> WayOn)> cases = [];
        Play(_ => Saves.InCareer(1970));
        Play(_ =>
        {
            // The copy is kept first; then all the values are spoilt at once, so that one start
            // has to deal with them together.
            StartUp();
            (cases = DamagedValues.NeverWritten()).ForEach(value => Preferences.Current.SetValue(value.Key, value.Damaged));
        });

        Play(robot =>
        {
            robot.Launch();
            robot.WaitForRoom(MenuScenes.Home);
            Assert.All(cases, value => Assert.Equal(value.Damaged, Preferences.Current.GetValue($"{value.Key}.damaged-1")));
            Assert.Equal(cases.Count, robot.Journal.Errors.Count());
            var player = new CareerPlayer(robot);
            // The ways on are played one after another in the same game, so each has to work from
            // where the one before it left the robot.
            cases.ForEach(value => value.WayOn(robot, player));
        });
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Compares the records as JSON and not byte by byte, so that spaces and the order of the
    /// members do not count. Both sides have to be stored as bytes.
    /// </summary>
    private static void AssertSameRecord(object expected, object? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse((byte[])expected), JsonNode.Parse((byte[])actual!)),
            $"{Encoding.UTF8.GetString((byte[])expected)} was expected, not {Encoding.UTF8.GetString((byte[])actual!)}");

    /// <summary>
    /// The key has to exist and hold a record. A change to the node that comes back does not reach
    /// the save; Edit is there for that.
    /// </summary>
    private static JsonNode Stored(string key) => JsonNode.Parse(Preferences.Current.GetBytes(key)!)!["Value"]!;

    /// <summary>Changes a stored record as JSON, where it is written as only another version of the game would write it.</summary>
    private static void Edit(string key, Action<JsonNode> edit)
    {
        JsonNode stored = JsonNode.Parse(Preferences.Current.GetBytes(key)!)!;
        // The node is part of the tree that is written back on the next line, so the edit has to
        // change it in place.
        edit(stored["Value"]!);
        Preferences.Current.SetBytes(key, Encoding.UTF8.GetBytes(stored.ToJsonString()));
    }

    private static (List<CarData> Cars, List<EnemyRankTableData> League) WriteEveryRecord()
    {
        Saves.InCareer(1970, league: RankTableLevel.MASTERS);
        // The same order as in the save, the career's own car first, because the list is later
        // compared entry by entry.
        List<CarData> cars = [PlayerData.GetSelectedCar(), Saves.GiveCar("Tiny", tuning: 1, paint: "Purple")];
        PlayerData.Set1v1WonAgainst([3, 1]);
        PlayerData.Set5WonAgainst([4]);
        PlayerData.AddTrophyPoints(5, LevelType.Drift);
        // Comes after the points are added; the other way round the trophies last displayed would
        // no longer be the current ones.
        PlayerData.SetCurrentTrophiesAsLastDisplayed();
        PlayerData.SetRankTableRewardsClaimed([(1970, RankTableLevel.CLIMBERS)]);
        PlayerData.SetLocationTimer(MapLocations.Farm, Time.Now.AddDays(1));
        PlayerData.IncreaseEstateOpenCount(2);
        PlayerData.SetPayedForPort(true);
        PlayerData.SetLastDisplayedTuningProgress(new(2, 3));
        PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
        return (cars, PlayerData.GetCurrentRankTable().Enemies);
    }

    /// <summary>What the game's start does before it plays: mends the values, and keeps them as the last-good copy.</summary>
    private static void StartUp()
    {
        // The repair has to come first. A copy kept before it would replace the sound values with
        // the damaged ones, and there would be nothing left to mend from.
        SaveRepair.Run(StaticDependency.Resolve<DatabaseCarFinder>());
        PlayerDataHelper.KeepAsLastGood();
    }

    /// <summary>As <see cref="StartUp"/>, but without what start-up gives that a quit left owed, which would change the values.</summary>
    private static void CheckAndKeep()
    {
        SaveRepair.CheckEveryValue();
        PlayerDataHelper.KeepAsLastGood();
    }

    /// <summary>
    /// One run of the game: it opens the save in the folder, plays, and closes everything again.
    /// What a test carries from one run to the next is in the file or in its own variables.
    /// </summary>
    private void Play(Action<Robot> play)
    {
        // Assert.Fail is handed over as the callback, so what the folder reports through it fails
        // the test. The robot is declared after the save and is therefore disposed before it,
        // while the save is still open.
        using var save = new SaveFolder(folder.Path, Assert.Fail);
        using var robot = new Robot(new RobotSetup { Save = save });
        play(robot);
    }
}
