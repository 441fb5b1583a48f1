using System.Text;
using System.Text.Json;
using Vantorra.Game.Save;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>
    /// What must hold of the garage whatever the start took back of it. Every car is of a model that the game has. It owns no car
    /// that none of the saves owned, so that no offer of the shop becomes the player's, and no model more often than one of them
    /// did. A car that the spoilt save owned and that its last-good copy owns is owned afterwards, and so is a car whose entry the
    /// spoiling left as it was, where a reader that walks the list entry by entry finds the others as they were: only the entry
    /// spoilt may be lost. The saves before are the one that play left, its last-good copy, what a start made of them unspoilt,
    /// and the spoilt ones where they read as they stand.
    /// </summary>
    /// <param name="readAsItStands">Whether the start read the spoilt garage as it stands, setting nothing aside.</param>
    private static string? GarageFault(Footing on, string key, object? damaged, object? damagedCopy, bool readAsItStands, object? soundGarage, object? garage, IReadOnlySet<int> models)
    {
        if ((garage is null ? new List<CarData>() : Cars(garage)) is not { } now)
            return null;
        if (now.Find(car => !models.Contains(car.CarIndex)) is { } unknown)
            return $"the garage holds car {unknown.CarIndex} after the start, a model that the game lacks.";
        object? before = on.Before.GetValueOrDefault(Garage), copy = on.Copy.GetValueOrDefault(Garage);
        bool spoilt = key == Garage;
        List<CarData>? spoiltRead = spoilt ? AsItStands(damaged, before, models) : null, spoiltCopyRead = spoilt ? AsItStands(damagedCopy, copy, models) : null;
        List<List<int>> owned = [.. ((object?[])[before, copy, on.After.Values.GetValueOrDefault(Garage), soundGarage]).Select(Cars).Concat([spoiltRead, spoiltCopyRead])
            .OfType<List<CarData>>().Select(Owned)];
        List<int> ownedNow = Owned(now);
        if (ownedNow.FirstOrDefault(model => !owned.Exists(cars => cars.Contains(model)), -1) is var stranger and >= 0)
            return $"the player owns car {stranger} after the start, which neither the save nor its last-good copy owned.";
        if (ownedNow.GroupBy(model => model).FirstOrDefault(cars => owned.TrueForAll(before => before.Count(model => model == cars.Key) < cars.Count())) is { } twice)
            return $"the player owns car {twice.Key} {twice.Count()} times after the start, and neither the save nor its last-good copy owned it so often.";

        // A garage spoilt so that it still reads as a garage of the game, and read so, stands: the cars that it names are the
        // save's. A copy spoilt too holds the cars of the entries that it kept as they were.
        List<int> saveOwned = Owned((readAsItStands ? spoiltRead : null) ?? Cars(before) ?? []);
        List<int> copyOwned = !spoilt || damagedCopy is null ? Owned(Cars(copy) ?? []) : Untouched(damagedCopy, copy);
        foreach (int model in saveOwned.Distinct())
        {
            int kept = Math.Min(saveOwned.Count(car => car == model), copyOwned.Count(car => car == model));
            if (ownedNow.Count(car => car == model) < kept)
                return $"the player no longer owns car {model} after the start, though the save owned it and its last-good copy did too.";
        }
        List<int> untouched = spoilt ? Untouched(damaged, before) : Owned(Cars(before) ?? []);
        foreach (int model in untouched.Distinct())
        {
            if (ownedNow.Count(car => car == model) < untouched.Count(car => car == model))
                return $"the player no longer owns car {model} after the start, though its entry was not spoilt.";
        }
        return null;
    }

    /// <summary>
    /// The garage that the spoilt bytes hold where they read whole, name every member that the sound ones did, in the same
    /// places, and only models that the game has: a flipped digit then reads as well as any. None where they do not.
    /// </summary>
    private static List<CarData>? AsItStands(object? spoilt, object? sound, IReadOnlySet<int> models) =>
        spoilt is byte[] bytes && sound is byte[] was && Cars(bytes) is { } cars && cars.TrueForAll(car => models.Contains(car.CarIndex))
            && Names(bytes).SequenceEqual(Names(was)) ? cars : null;

    /// <summary>The record's shape: each of its tokens in order, by kind, and each name as its bytes.</summary>
    private static IEnumerable<string> Names(byte[] bytes) =>
        Tokens(bytes).Select(token => token.Kind == JsonTokenType.PropertyName ? Encoding.Latin1.GetString(bytes, token.Start, token.Length + 2) : $"{token.Kind}");

    /// <summary>
    /// The owned cars of the sound garage whose entries the spoilt one holds as they were, in the same places, between bytes that
    /// are the same; none where a reader cannot walk the spoilt one.
    /// </summary>
    private static List<int> Untouched(object? spoilt, object? sound)
    {
        if (Walk(spoilt) is not { } damaged || Walk(sound) is not { } was || Cars(sound) is not { } cars || cars.Count != was.Entries.Count
            || damaged.Entries.Count != was.Entries.Count || !damaged.Around.SequenceEqual(was.Around))
        {
            return [];
        }
        byte[] now = (byte[])spoilt!, before = (byte[])sound!;
        bool Kept(int place) => now.AsSpan(damaged.Entries[place].Start, damaged.Entries[place].Length)
            .SequenceEqual(before.AsSpan(was.Entries[place].Start, was.Entries[place].Length));
        return [.. cars.Where((car, place) => car.CarState == CarData.State.Owned && Kept(place)).Select(car => car.CarIndex)];
    }

    /// <summary>
    /// The entries of a stored list and the bytes around them, where a reader that walks it entry by entry can: it is JSON no
    /// deeper than the reader goes, no object holds a name twice and no name is escaped. Bytes that are not UTF-8 inside an entry
    /// cost that entry alone. None where the whole value is lost.
    /// </summary>
    private static (List<Slice> Entries, byte[] Around)? Walk(object? stored)
    {
        if (stored is not byte[] bytes)
            return null;
        var reader = new Utf8JsonReader(bytes);
        var names = new Stack<HashSet<string>>();
        var entries = new List<Slice>();
        bool named = false, inList = false;
        try
        {
            while (reader.Read())
            {
                JsonTokenType kind = reader.TokenType;
                if (kind == JsonTokenType.StartObject)
                    names.Push([]);
                else if (kind == JsonTokenType.EndObject)
                    names.Pop();
                else if (kind == JsonTokenType.PropertyName && (reader.ValueIsEscaped || !names.Peek().Add(Encoding.Latin1.GetString(reader.ValueSpan))))
                    return null;
                // The list's own entries lie one deeper than the list, which is the value of the record's one member.
                inList = inList ? reader.CurrentDepth > 1 : named && kind == JsonTokenType.StartArray;
                named = reader.CurrentDepth == 1 && kind == JsonTokenType.PropertyName && reader.ValueTextEquals("Value"u8);
                if (inList && reader.CurrentDepth == 2 && kind is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
                    entries.Add(new((int)reader.TokenStartIndex, -1));
                if (inList && reader.CurrentDepth == 2 && kind is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                    entries[^1] = entries[^1] with { End = (int)reader.BytesConsumed };
            }
        }
        catch (JsonException)
        {
            return null;
        }
        List<byte> around = [];
        int from = 0;
        foreach (Slice entry in entries)
        {
            around.AddRange(bytes[from..entry.Start]);
            from = entry.End;
        }
        around.AddRange(bytes[from..]);
        return (entries, [.. around]);
    }

    /// <summary>The bytes of each entry of a stored list, where a reader walks it; none where it cannot.</summary>
    private static List<byte[]> Entries(object? stored) =>
        Walk(stored) is { } walked ? [.. walked.Entries.Select(entry => ((byte[])stored!)[entry.Start..entry.End])] : [];

    /// <summary>The cars of a stored garage, where it reads whole.</summary>
    private static List<CarData>? Cars(object? stored)
    {
        try
        {
            return stored is byte[] bytes ? SerializationWrapper<List<CarData>>.Deserialize(bytes)?.Value : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static List<int> Owned(List<CarData> cars) => [.. cars.Where(car => car.CarState == CarData.State.Owned).Select(car => car.CarIndex)];

    /// <summary>An entry of a stored list, from <see cref="Start"/> up to <see cref="End"/>.</summary>
    private readonly record struct Slice(int Start, int End)
    {
        public int Length => End - Start;
    }
}
