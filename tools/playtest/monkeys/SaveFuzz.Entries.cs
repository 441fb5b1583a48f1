using System.Text.Json;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>Above every model of the cars' table, which numbers them from 0 and holds fewer than 256.</summary>
    private const int ModelBits = 8, LackedModel = 999;

    private const string HighBit = "with a high bit flipped inside it";

    /// <summary>
    /// Ways that spoil one entry of a list alone, one picked at random, so that a reader that walks the list entry by entry has
    /// that entry to lose and no other; and, wherever a record names a car's model, a model that the game lacks.
    /// </summary>
    private static IEnumerable<(string, object)> InOneEntry(byte[] bytes, List<Token> tokens, Dice dice)
    {
        List<Token> entries = [.. tokens.Where(token => token.Kind == JsonTokenType.StartObject && token.Parent >= 0 && bytes[token.Parent] == (byte)'[')];
        if (entries.Count > 0 && dice.Pick(entries) is var entry)
        {
            if (HighBitFlipped(bytes, tokens, entry, dice) is { } flipped)
                yield return ("a high bit flipped inside one entry", flipped);
            if (Members(tokens, entry) is { Count: > 0 } members)
                yield return ("a member cut out of one entry", CutOut(bytes, members, dice.Pick(members)));
            yield return ("one entry made a text", Replaced(bytes, entry.Start, entry.End, "\"x\""u8));
        }
        if (tokens.Where(token => IsNumberNamed(bytes, token, "CarIndex")).ToList() is { Count: > 0 } models)
            yield return ("a car's model made one that the game lacks", ModelLacking(bytes, dice.Pick(models), dice));
    }

    /// <summary>
    /// Ways that spoil the car at a place of a stored garage, each alone: its model one that the game lacks or cut out, its state
    /// cut out, its tuning a text, a high bit flipped in one of its names, or the whole entry no record. None where the garage
    /// holds no such place.
    /// </summary>
    private static IEnumerable<(string Way, byte[] Damaged)> CarWays(byte[] garage, int place, Dice dice)
    {
        List<Token> tokens = Tokens(garage);
        if (tokens.Find(token => token.Kind == JsonTokenType.PropertyName && token.Parent == 0 && Named(garage, token, "Value")) is not { Length: > 0 } value
            || tokens.Where(token => token.Parent == value.ValueStart).ElementAtOrDefault(place) is not { Kind: JsonTokenType.StartObject } car)
        {
            yield break;
        }
        List<Token> members = Members(tokens, car);
        Token? Member(string name) => members.Find(member => Named(garage, member, name)) is { Length: > 0 } found ? found : null;
        if (Member("CarIndex") is { } model)
        {
            if (IsNumberNamed(garage, model, "CarIndex"))
                yield return ("with its model made one that the game lacks", ModelLacking(garage, model, dice));
            yield return ("with its model cut out", CutOut(garage, members, model));
        }
        if (Member("CarState") is { } state)
            yield return ("with its state cut out", CutOut(garage, members, state));
        if (Member("CurrentTuning") is { } tuning)
            yield return ("with its tuning made a text", Replaced(garage, tuning.ValueStart, tuning.End, "\"x\""u8));
        if (HighBitFlipped(garage, tokens, car, dice) is { } flipped)
            yield return (HighBit, flipped);
        yield return ("made a text", Replaced(garage, car.Start, car.End, "\"x\""u8));
    }

    /// <summary>The members of an object, in order.</summary>
    private static List<Token> Members(List<Token> tokens, Token entry) =>
        [.. tokens.Where(token => token.Kind == JsonTokenType.PropertyName && token.Parent == entry.Start)];

    /// <summary>The object without one of its members, and without the comma that parted it from the others.</summary>
    private static byte[] CutOut(byte[] bytes, List<Token> members, Token member)
    {
        int at = members.IndexOf(member);
        var (from, to) = at > 0 ? (members[at - 1].End, member.End) : members.Count > 1 ? (member.Start, members[1].Start) : (member.Start, member.End);
        return Replaced(bytes, from, to, []);
    }

    /// <summary>
    /// A byte of a name or a text inside the entry with its high bit flipped, which no UTF-8 text holds beside the bytes around
    /// it, though the JSON stays well formed; none where the entry holds no such byte.
    /// </summary>
    private static byte[]? HighBitFlipped(byte[] bytes, List<Token> tokens, Token entry, Dice dice)
    {
        List<Token> texts = [.. tokens.Where(token => token.Kind is JsonTokenType.PropertyName or JsonTokenType.String && token.Length > 0
            && token.Start > entry.Start && token.Start < entry.End)];
        if (texts.Count == 0)
            return null;
        Token text = dice.Pick(texts);
        byte[] flipped = [.. bytes];
        flipped[text.Start + 1 + dice.Range(0, text.Length)] ^= 0x80;
        return flipped;
    }

    /// <summary>The model's number with a bit flipped above every model of the table, or 999.</summary>
    private static byte[] ModelLacking(byte[] bytes, Token model, Dice dice)
    {
        long number = long.TryParse(bytes.AsSpan(model.ValueStart, model.End - model.ValueStart), out long read) ? read : 0;
        long lacked = dice.Chance(0.5f) && number is >= 0 and < 1 << ModelBits ? number | 1L << dice.Range(ModelBits, 16) : LackedModel;
        return Replaced(bytes, model.ValueStart, model.End, System.Text.Encoding.UTF8.GetBytes($"{lacked}"));
    }

    private static bool IsNumberNamed(byte[] bytes, Token token, string name) =>
        token.Kind == JsonTokenType.PropertyName && Named(bytes, token, name) && bytes[token.ValueStart] is (byte)'-' or >= (byte)'0' and <= (byte)'9';

    private static bool Named(byte[] bytes, Token token, string name) =>
        token.Length == name.Length && bytes.AsSpan(token.Start + 1, token.Length).SequenceEqual(System.Text.Encoding.UTF8.GetBytes(name));

    private static byte[] Replaced(byte[] bytes, int from, int to, ReadOnlySpan<byte> by) => [.. bytes[..from], .. by, .. bytes[to..]];
}
