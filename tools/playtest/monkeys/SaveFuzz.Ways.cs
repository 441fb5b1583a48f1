using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>Deeper than any reader of the save goes.</summary>
    private const int PastTheDepth = 80;

    /// <summary>
    /// Each way of spoiling the value, with what it did; a way that cannot spoil it is left out. Any value that the store holds
    /// will do, bytes that are already spoilt included: a way that needs the names, the texts or the numbers of a record is
    /// left out where the bytes have none to give.
    /// </summary>
    public static IEnumerable<(string Way, object Damaged)> Spoilt(object value, Dice dice) => value switch
    {
        byte[] bytes => SpoiltBytes(bytes, dice),
        // Nothing in the game writes a text; as bytes, it can be spoilt in the most ways.
        string text => SpoiltBytes(Encoding.UTF8.GetBytes(text), dice),
        _ => SpoiltNumber(value, dice),
    };

    /// <summary>One way picked at random, for the monkey and the kills.</summary>
    public static (object Damaged, string Way) SpoilOnce(object value, Dice dice) => dice.Pick(Spoilt(value, dice).Select(spoilt => (spoilt.Damaged, spoilt.Way)).ToList());

    private static IEnumerable<(string, object)> SpoiltNumber(object value, Dice dice)
    {
        long bits = value is double fraction ? BitConverter.DoubleToInt64Bits(fraction) : value as long? ?? 0;
        long flipped = bits ^ 1L << dice.Range(0, 64);
        // A fraction that is no number is not stored at all; its sign flipped, it is one.
        if (value is double && double.IsNaN(BitConverter.Int64BitsToDouble(flipped)))
            flipped = bits ^ long.MinValue;
        yield return ("a bit flipped", value is double ? BitConverter.Int64BitsToDouble(flipped) : flipped);
        yield return ("a number of 1e400", double.PositiveInfinity);
        byte[] stored = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(stored, bits);
        yield return ("its bytes as a record", stored);
    }

    private static IEnumerable<(string, object)> SpoiltBytes(byte[] bytes, Dice dice)
    {
        if (bytes.Length == 0)
        {
            yield return ("a lone byte", new[] { (byte)dice.Range(0, 0x100) });
            yield break;
        }
        List<Token> tokens = Tokens(bytes);
        yield return ("a bit flipped", Flipped(bytes, dice));
        List<Token> names = [.. tokens.Where(token => token.Kind == JsonTokenType.PropertyName)], texts = [.. tokens.Where(token => token.Kind == JsonTokenType.String)];
        foreach (var (what, among) in ((string, List<Token>)[])[("name", names), ("text", texts)])
        {
            if (among.Count > 0)
                yield return ($"a byte past UTF-8 in a {what}", Inserted(bytes, InsideQuotes(dice.Pick(among), dice), [(byte)dice.Range(0x80, 0x100)]));
        }
        if (names.Count > 0)
            yield return ("half a character in a name", Inserted(bytes, InsideQuotes(dice.Pick(names), dice), "\\uD800"u8.ToArray()));
        yield return ("the end cut off", bytes[..dice.Range(0, bytes.Length)]);
        if (names.Count > 0)
        {
            Token member = dice.Pick(names);
            yield return ("a member twice", Inserted(bytes, member.End, [(byte)',', .. bytes[member.Start..member.End]]));
        }
        if (tokens.Where(token => token.Kind != JsonTokenType.PropertyName).ToList() is { Count: > 0 } values && dice.Pick(values) is var deep)
        {
            yield return ("a value nested past the reader's depth", (byte[])
                [.. bytes[..deep.ValueStart], .. Enumerable.Repeat((byte)'[', PastTheDepth), .. bytes[deep.ValueStart..deep.End], .. Enumerable.Repeat((byte)']', PastTheDepth), .. bytes[deep.End..]]);
        }
        // A fraction where there is one, since a member that holds one reads so large a number, as infinity, where a count does not.
        List<Token> numbers = [.. tokens.Where(token => token.Kind == JsonTokenType.Number)], fractions = [.. numbers.Where(number => bytes[number.Start..number.End].Contains((byte)'.'))];
        if (numbers.Count > 0 && dice.Pick(fractions.Count > 0 ? fractions : numbers) is var number)
            yield return ("a number of 1e400", (byte[])[.. bytes[..number.ValueStart], .. "1e400"u8, .. bytes[number.End..]]);
        // A count, an index or a tuning below zero makes no sense, and costs only its own entry of a list.
        if (numbers.Where(number => bytes[number.Start] is >= (byte)'1' and <= (byte)'9').ToList() is { Count: > 0 } positive && dice.Pick(positive) is var whole)
            yield return ("a number made negative", Inserted(bytes, whole.Start, [(byte)'-']));
        foreach (var way in InOneEntry(bytes, tokens, dice))
            yield return way;
    }

    private static byte[] Flipped(byte[] bytes, Dice dice)
    {
        byte[] flipped = [.. bytes];
        flipped[dice.Range(0, flipped.Length)] ^= (byte)(1 << dice.Range(0, 8));
        return flipped;
    }

    private static byte[] Inserted(byte[] bytes, int at, byte[] inserted) => [.. bytes[..at], .. inserted, .. bytes[at..]];

    /// <summary>A place between the quotes of a name or a text.</summary>
    private static int InsideQuotes(Token token, Dice dice) => token.Start + 1 + dice.Range(0, token.Length + 1);

    /// <summary>
    /// Every whole token of the record, where it starts and ends: a name ends where its value does, so that the two make a
    /// member, and a list or an object ends where it closes. Bytes that stop being JSON give the tokens before that point, and
    /// of those only the ones that end before it.
    /// </summary>
    private static List<Token> Tokens(byte[] bytes)
    {
        var tokens = new List<Token>();
        var reader = new Utf8JsonReader(bytes);
        var open = new Stack<int>();
        try
        {
            while (reader.Read())
            {
                var (kind, start) = (reader.TokenType, (int)reader.TokenStartIndex);
                int parent = open.TryPeek(out int container) ? tokens[container].Start : -1;
                switch (kind)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Push(tokens.Count);
                        tokens.Add(new Token(kind, start, 0, start, -1, parent));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        int opened = open.Pop();
                        tokens[opened] = tokens[opened] with { End = (int)reader.BytesConsumed };
                        break;
                    default:
                        tokens.Add(new Token(kind, start, reader.ValueSpan.Length, start, (int)reader.BytesConsumed, parent));
                        break;
                }
            }
        }
        catch (JsonException)
        {
            // The bytes are not JSON from here on.
        }
        // A name's member ends with its value, which follows it; a name whose value never came has no end.
        for (int i = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Kind == JsonTokenType.PropertyName)
                tokens[i] = i + 1 < tokens.Count ? tokens[i] with { ValueStart = tokens[i + 1].Start, End = tokens[i + 1].End } : tokens[i] with { End = -1 };
        }
        tokens.RemoveAll(token => token.End < 0);
        return tokens;
    }

    /// <summary>
    /// A token of a record, <see cref="Length"/> bytes between its quotes where it has them; for a name, its value starts at
    /// <see cref="ValueStart"/> and the member ends at <see cref="End"/>. <see cref="Parent"/> is where the object or the list
    /// that holds it starts, -1 for the record itself.
    /// </summary>
    private readonly record struct Token(JsonTokenType Kind, int Start, int Length, int ValueStart, int End, int Parent);
}
