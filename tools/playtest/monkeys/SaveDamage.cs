using System.Text.Json.Nodes;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Save;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// Spoils one stored value, as a player who edits the save or a failing disk might: a value of another kind, a negative
/// count, an index far outside its table, a date that does not decode, a record that lacks one of its entries, or bytes spoilt
/// one at a time. Or it spoils
/// a single entry of the garage, the map or the rewards claimed, empties the garage, or writes a place, a kind of game or an
/// estate that this version does not know into a record and its last-good copy, as a later version would; and tells afterwards
/// whether the start lost anything sound beside it, or anything that the last-good copy held of what it spoilt.
/// </summary>
internal static class SaveDamage
{
    private const string Garage = "CarDatas", Map = "MapDataKey", Rewards = "RankTableRewardsClaimed";

    private const string Stats = "AnalyticsLevelTypesStats", Openings = "EstateOpenCount";

    private const float ByteLevelChance = 0.5f;

    /// <summary>
    /// Spoils a value or an entry picked at random, and says what it did; nothing when the save is empty. The check, run once
    /// the game has started again, names a sound entry that the start lost.
    /// </summary>
    public static (string Damage, Func<string?> Check)? DamageOne(Preferences store, Dice dice)
    {
        string[] keys = [.. store.Keys.Intersect([Garage, Map, Rewards, Stats, Openings]).Order(StringComparer.Ordinal)];
        if (keys.Length > 0 && dice.Chance(0.5f) && DamageEntry(dice.Pick(keys), dice) is { } spoilt)
            return spoilt;
        return SpoilOne(store, dice) is { } damage ? ($"{damage}", () => null) : null;
    }

    /// <summary>Spoils a value picked at random, and says how; nothing when the save is empty.</summary>
    public static Spoilt? SpoilOne(Preferences store, Dice dice)
    {
        string[] keys = [.. store.Keys.Where(key => !key.Contains(".damaged-", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        if (keys.Length == 0)
            return null;
        string key = dice.Pick(keys);
        var (damaged, way) = Spoil(store.GetValue(key)!, dice);
        store.SetValue(key, damaged);
        return new Spoilt(key, damaged, way);
    }

    /// <summary>Stores a value that the game never writes, though an earlier check let it through, and gives the way on that it blocked.</summary>
    public static (string Damage, Action<Robot, CareerPlayer> WayOn) StoreNeverWritten(Preferences store, Dice dice)
    {
        var (key, damaged, wayOn) = dice.Pick(DamagedValues.NeverWritten());
        store.SetValue(key, damaged);
        return ($"{key} = {damaged} (never written)", wayOn);
    }

    private static (string, Func<string?>)? DamageEntry(string key, Dice dice)
    {
        switch (key)
        {
            case Garage when PlayerData.GetAllSavedCars() is { Count: > 0 } cars && dice.Chance(0.75f):
            {
                int spoilt = dice.Range(0, cars.Count);
                CarData car = cars[spoilt];
                List<CarData> others = [.. cars.Where((_, i) => i != spoilt)];
                string damage;
                if (dice.Chance(0.5f))
                {
                    cars[spoilt] = car with { CurrentTuning = car.MaxTuning + dice.Range(1, 50) };
                    PlayerDataHelper.SetAny(Garage, cars);
                    damage = $"tuned to {cars[spoilt].CurrentTuning}";
                }
                else
                {
                    Edit(Garage, value => value[spoilt]!["CurrentTuning"] = "x");
                    damage = "with a tuning that does not read";
                }
                // The car comes back as the last-good copy that the next start finds holds it, if it does.
                return ($"car {spoilt} of {cars.Count} in the garage {damage}", () => Lost(Owned([.. others, .. AsInCopy(car, others)]), Owned(PlayerData.GetOwnedCars()), "car"));
            }
            case Garage:
            {
                bool hasCar = PlayerData.GetTutorialProgress() > TutorialStage.NeverOpenedBefore;
                PlayerDataHelper.SetAny(Garage, new List<CarData>());
                // The garage comes back as the last-good copy that the next start finds, which is that start's to mend from.
                return ("the garage emptied", () => hasCar ? Lost(Owned(LastGoodCars()), Owned(PlayerData.GetOwnedCars()), "car of the last good copy") : null);
            }
            case Stats or Openings:
            case Map when dice.Chance(0.4f):
                return UnknownName(key, dice);
            case Map:
            {
                MapData map = PlayerData.GetMapData();
                MapLocations spoilt = dice.Pick(Enum.GetValues<MapLocations>());
                List<MapLocations> unlocked = [.. map.States.Where(place => place.Key != spoilt && place.Value == MapLocationState.Unlocked).Select(place => place.Key)];
                map.States[spoilt] = (MapLocationState)dice.Range(3, 100);
                PlayerDataHelper.SetAny(Map, map);
                return ($"the map's {spoilt} in state {(int)map.States[spoilt]}",
                    () => Lost(unlocked, [.. PlayerData.GetMapData().States.Where(place => place.Value == MapLocationState.Unlocked).Select(place => place.Key)], "unlocked place"));
            }
            default:
            {
                // The rewards claimed.
                List<(int Era, RankTableLevel Level)> claimed = PlayerData.GetRankTableRewardsClaimed();
                // A reward once claimed stays claimed, whatever became of the list's entries.
                List<(int, RankTableLevel)> Kept(List<(int, RankTableLevel)> sound) =>
                    [.. sound.Union(LastGood<List<(int, RankTableLevel)>>(Rewards) ?? [])];
                if (dice.Chance(0.3f))
                {
                    Edit(Rewards, value =>
                    {
                        foreach (JsonNode? reward in value.AsArray())
                            reward!["Item1"] = "x";
                    });
                    return ($"all {claimed.Count} claimed rewards unreadable", () => Lost(Kept([]), PlayerData.GetRankTableRewardsClaimed(), "claimed reward"));
                }
                int spoilt = dice.Range(0, claimed.Count + 1);
                List<(int, RankTableLevel)> others = [.. claimed.Where((_, i) => i != spoilt)];
                (int, RankTableLevel) nonsense = (PlayerData.Eras[0] + dice.Range(1, 19), RankTableLevel.MASTERS);
                if (spoilt < claimed.Count)
                    claimed[spoilt] = nonsense;
                else
                    claimed.Add(nonsense);
                PlayerData.SetRankTableRewardsClaimed(claimed);
                return ($"claimed reward {spoilt} of {claimed.Count} in era {claimed[spoilt].Era}", () => Lost(Kept(others), PlayerData.GetRankTableRewardsClaimed(), "claimed reward"));
            }
        }
    }

    /// <summary>
    /// One more entry, under a name that this version does not know, in the record and in its last-good copy, as a later version
    /// of the game would write them: the start must keep every entry that it knows.
    /// </summary>
    private static (string, Func<string?>) UnknownName(string key, Dice dice)
    {
        string name = key switch
        {
            Map => dice.Pick(["Airport", "Harbour", "Racetrack"]),
            Stats => dice.Pick(["Drag", "Rally", "Parking"]),
            _ => dice.Pick(["x", "1.5", "99999999999"]),
        };
        JsonNode before = Value(key);
        Edit(key, value =>
        {
            JsonNode[] dictionaries = key switch
            {
                Map => [value["States"]!, value["Timers"]!],
                Stats => [value["Stats"]!],
                _ => [value],
            };
            foreach (JsonObject entries in dictionaries.Select(dictionary => dictionary.AsObject()))
                entries[name] = entries.FirstOrDefault().Value?.DeepClone() ?? 1;
        });
        PlayerDataHelper.KeepAsLastGood();
        return ($"{key} with the unknown entry {name}, in both copies", () => key switch
        {
            Map => Lost([.. Enum.GetValues<MapLocations>().Where(place => before["States"]![$"{place}"] is { } state && (int)state == (int)MapLocationState.Unlocked)],
                [.. PlayerData.GetMapData().States.Where(place => place.Value == MapLocationState.Unlocked).Select(place => place.Key)], "unlocked place"),
            Stats => Lost([.. before["Stats"]!.AsObject().Select(kind => kind.Key)], [.. Value(key)["Stats"]!.AsObject().Select(kind => kind.Key)], "kind of game"),
            _ => Lost([.. before.AsObject().Select(estate => estate.Key)], [.. Value(key).AsObject().Select(estate => estate.Key)], "estate's count"),
        });
    }

    private static JsonNode Value(string key) => JsonNode.Parse(Preferences.Current.GetBytes(key)!)!["Value"]!;

    private static void Edit(string key, Action<JsonNode> edit)
    {
        JsonNode stored = JsonNode.Parse(Preferences.Current.GetBytes(key)!)!;
        edit(stored["Value"]!);
        Preferences.Current.SetBytes(key, System.Text.Encoding.UTF8.GetBytes(stored.ToJsonString()));
    }

    /// <summary>The first of the entries that the start lost, if any: each must be there as often as before.</summary>
    private static string? Lost<T>(List<T> sound, List<T> now, string what)
    {
        List<T> left = [.. now];
        foreach (T entry in sound)
        {
            if (!left.Remove(entry))
                return $"A sound {what} was lost to the damage of another: {entry}.";
        }
        return null;
    }

    private static List<CarData> LastGoodCars() => LastGood<List<CarData>>(Garage) ?? [];

    private static T? LastGood<T>(string key) where T : class =>
        Preferences.Current.GetLastGood(key) is byte[] bytes ? SerializationWrapper<T>.Deserialize(bytes)?.Value : null;

    /// <summary>The car as the last-good copy holds it, known by its model and its state; none when the copy lacks it.</summary>
    private static IEnumerable<CarData> AsInCopy(CarData car, List<CarData> others)
    {
        bool Same(CarData other) => other.CarIndex == car.CarIndex && other.CarState == car.CarState;
        return LastGoodCars().Where(Same).Skip(others.Count(Same)).Take(1);
    }

    /// <summary>The player's cars, each as what the player would miss of it; what the database says of its model may change.</summary>
    private static List<(int Car, Color Paint, int Tuning)> Owned(List<CarData> cars) =>
        [.. cars.Where(car => car.CarState == CarData.State.Owned).Select(car => (car.CarIndex, car.Color, car.CurrentTuning))];

    /// <summary>
    /// Half the time, bytes spoilt as <see cref="SaveFuzz"/> spoils them, which says how: a bit flipped, a byte past UTF-8 in a
    /// name, and so on. Otherwise a value that is plain to see.
    /// </summary>
    private static (object Damaged, string? Way) Spoil(object value, Dice dice) => value switch
    {
        _ when dice.Chance(ByteLevelChance) => SaveFuzz.SpoilOnce(value, dice),
        byte[] record when dice.Chance(0.75f) && WithoutAnEntry(record, dice) is { } spoilt => (spoilt, null),
        long or double => (dice.Range(0, 5) switch
        {
            0 => "x",
            1 => -(long)dice.Range(1, 100),
            2 => (long)dice.Range(21, 1000),
            3 => long.MaxValue,
            _ => 1L << 40,
        }, null),
        _ => ((long)dice.Range(0, 3), null),
    };

    /// <summary>The record with one member of one of its objects taken out; nothing when it has none.</summary>
    private static byte[]? WithoutAnEntry(byte[] record, Dice dice)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(record);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        List<JsonObject> objects = [.. Objects(root).Where(node => node.Count > 0)];
        if (objects.Count == 0)
            return null;
        JsonObject spoilt = dice.Pick(objects);
        spoilt.Remove(spoilt.ElementAt(dice.Range(0, spoilt.Count)).Key);
        return System.Text.Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    private static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonObject members => [members, .. members.SelectMany(member => Objects(member.Value))],
        JsonArray items => items.SelectMany(Objects),
        _ => [],
    };
}

/// <summary>A value spoilt: what it holds now, and the way its bytes were spoilt, where they were.</summary>
internal readonly record struct Spoilt(string Key, object Damaged, string? Way)
{
    public override string ToString() => Way is null
        ? $"{Key} = {(Damaged is byte[] bytes ? System.Text.Encoding.UTF8.GetString(bytes) : Damaged)}"
        : $"{Key} with {Way}";
}
