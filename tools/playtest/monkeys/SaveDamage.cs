using System.Text.Json.Nodes;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// Spoils one stored value, as a player who edits the save or a failing disk might: a value of another kind, a negative
/// count, an index far outside its table, a date that does not decode, or a record that lacks one of its entries.
/// </summary>
internal static class SaveDamage
{
    /// <summary>Spoils a value picked at random, and says what it did; nothing when the save is empty.</summary>
    public static string? DamageOne(Preferences store, Dice dice) =>
        SpoilOne(store, dice) is var (key, damaged) ? $"{key} = {(damaged is byte[] bytes ? System.Text.Encoding.UTF8.GetString(bytes) : damaged)}" : null;

    /// <summary>Spoils a value picked at random, and gives its key and what it holds now; nothing when the save is empty.</summary>
    public static (string Key, object Damaged)? SpoilOne(Preferences store, Dice dice)
    {
        string[] keys = [.. store.Keys.Where(key => !key.Contains(".damaged-", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        if (keys.Length == 0)
            return null;
        string key = dice.Pick(keys);
        object damaged = Spoil(store.GetValue(key)!, dice);
        store.SetValue(key, damaged);
        return (key, damaged);
    }

    private static object Spoil(object value, Dice dice) => value switch
    {
        byte[] record when dice.Chance(0.75f) && WithoutAnEntry(record, dice) is { } spoilt => spoilt,
        long or double => dice.Range(0, 5) switch
        {
            0 => "x",
            1 => -(long)dice.Range(1, 100),
            2 => (long)dice.Range(21, 1000),
            3 => long.MaxValue,
            _ => 1L << 40,
        },
        _ => (long)dice.Range(0, 3),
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
