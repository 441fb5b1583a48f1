using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// A save as readable text: every value under its key, a number as the kind it is stored as and a record as its own JSON.
/// <see cref="Career"/> is the one that <c>./playtest career --seed 1 --until 2010 --save FILE</c> left, with the cars, the map,
/// the statistics, the claims and the league of a player who has come that far.
/// </summary>
public static class PlayedSave
{
    private const string Whole = "whole", Fraction = "fraction", Text = "text", Record = "record", Bytes = "bytes";

    /// <summary>The career's save, as its text holds it: a fresh copy at each call.</summary>
    public static Dictionary<string, object> Career()
    {
        using Stream text = typeof(PlayedSave).Assembly.GetManifestResourceStream("career-2010.json")!;
        return Read(text);
    }

    public static void Write(Preferences store, string path)
    {
        var save = new JsonObject();
        foreach (string key in store.Keys.Order(StringComparer.Ordinal))
        {
            save[key] = store.GetValue(key) switch
            {
                long whole => new JsonObject { [Whole] = whole },
                double fraction => new JsonObject { [Fraction] = fraction },
                string text => new JsonObject { [Text] = text },
                byte[] record when TryParse(record) is { } json => new JsonObject { [Record] = json },
                var bytes => new JsonObject { [Bytes] = Convert.ToBase64String((byte[])bytes!) },
            };
        }
        File.WriteAllText(path, save.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private static Dictionary<string, object> Read(Stream text)
    {
        var save = new Dictionary<string, object>();
        foreach (var (key, value) in JsonNode.Parse(text)!.AsObject())
        {
            var (kind, stored) = value!.AsObject().Single();
            save[key] = kind switch
            {
                Whole => (object)stored!.GetValue<long>(),
                Fraction => stored!.GetValue<double>(),
                Text => stored!.GetValue<string>(),
                Record => Encoding.UTF8.GetBytes(stored!.ToJsonString()),
                _ => Convert.FromBase64String(stored!.GetValue<string>()),
            };
        }
        return save;
    }

    private static JsonNode? TryParse(byte[] record)
    {
        try
        {
            return JsonNode.Parse(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
