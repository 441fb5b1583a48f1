using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Vantorra.Game.Frame.Startup;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// Spoils the bytes of one value of a played save at a time, in each of the ways that a failing disk or a careless edit might,
/// and starts the game on the real files, as a player would. The start must go on; every other value must read as before; the
/// spoilt one must be set aside once, with its last-good copy, its default or what could be mended of it used, or else read as
/// it now stands, since a flipped digit or a name turned into one that this version does not know reads as well as any; and the
/// start after it must find nothing to mend.
/// </summary>
public static class SaveFuzz
{
    /// <summary>Deeper than any reader of the save goes.</summary>
    private const int PastTheDepth = 80;

    public static Report Run(int seed, IReadOnlyDictionary<string, object> save)
    {
        var dice = new Dice(seed);
        using var scratch = new ScratchFolder();
        string found = Path.Combine(scratch.Path, "found");
        using (var medium = new SaveFolder(found, _ => { }))
        {
            var store = new Preferences(medium);
            foreach (var (key, value) in save)
                store.SetValue(key, value);
            store.Commit();
        }
        // One start first, so that the copy holds the values as a start leaves them, as it does for every player.
        if (Start(found) is { Lines.Count: > 0 } first)
            return new Report(0, 0, 0, 0, [$"The save itself does not start cleanly: {first.Lines[0]}"]);
        Dictionary<string, object> sound = Start(found).Values;

        var report = new Report(0, 0, 0, 0, []);
        foreach (string key in sound.Keys.Order(StringComparer.Ordinal))
        {
            foreach (var (way, damaged) in Spoilt(sound[key], dice))
                report = report.With(Try(found, Path.Combine(scratch.Path, $"{report.Starts}"), sound, key, damaged, $"{key} with {way}"));
        }
        return report;
    }

    /// <summary>Each way of spoiling the value, with what it did; a way that cannot spoil it is left out.</summary>
    public static IEnumerable<(string Way, object Damaged)> Spoilt(object value, Dice dice)
    {
        if (value is not byte[] bytes)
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
        Token deep = dice.Pick(tokens.Where(token => token.Kind != JsonTokenType.PropertyName).ToList());
        yield return ("a value nested past the reader's depth", (byte[])
            [.. bytes[..deep.ValueStart], .. Enumerable.Repeat((byte)'[', PastTheDepth), .. bytes[deep.ValueStart..deep.End], .. Enumerable.Repeat((byte)']', PastTheDepth), .. bytes[deep.End..]]);
        if (tokens.Where(token => token.Kind == JsonTokenType.Number).ToList() is { Count: > 0 } numbers && dice.Pick(numbers) is var number)
            yield return ("a number of 1e400", (byte[])[.. bytes[..number.ValueStart], .. "1e400"u8, .. bytes[number.End..]]);
    }

    /// <summary>One way picked at random, for the monkey and the kills.</summary>
    public static (object Damaged, string Way) SpoilOnce(object value, Dice dice) => dice.Pick(Spoilt(value, dice).Select(spoilt => (spoilt.Damaged, spoilt.Way)).ToList());

    private static Finding Try(string found, string folder, Dictionary<string, object> sound, string key, object damaged, string damage)
    {
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(found).Where(file => !file.EndsWith("save.lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        using (var medium = new SaveFolder(folder, _ => { }))
        {
            var store = new Preferences(medium);
            store.SetValue(key, damaged);
            store.Commit();
        }

        Started start, next;
        try
        {
            (start, next) = (Start(folder), Start(folder));
        }
        catch (Exception failure)
        {
            return Finding.Faulty($"{damage}: the start threw {failure.GetType().Name}: {failure.Message} {failure.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Vantorra", StringComparison.Ordinal))?.Trim()}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        string aside = $"{key}.damaged-1";
        if (sound.Keys.Union(start.Values.Keys).FirstOrDefault(other => other != key && other != aside && !Same(sound.GetValueOrDefault(other), start.Values.GetValueOrDefault(other))) is { } lost)
            return Finding.Faulty($"{damage}: {lost} no longer reads as before.");
        if (next.Lines.Count > 0 || !start.Values.Keys.Order().SequenceEqual(next.Values.Keys.Order()) || start.Values.Any(value => !Same(value.Value, next.Values[value.Key])))
            return Finding.Faulty($"{damage}: the start after it mended more: {string.Join(" / ", next.Lines)}");
        if (start.Values.GetValueOrDefault(aside) is not { } setAside)
        {
            return start.Lines.Count == 0 && Same(damaged, start.Values.GetValueOrDefault(key))
                ? new Finding(Outcome.ReadAsItStands)
                : Finding.Faulty($"{damage}: the value changed without being set aside: {string.Join(" / ", start.Lines)}");
        }
        if (!Same(damaged, setAside) || start.Values.ContainsKey($"{key}.damaged-2"))
            return Finding.Faulty($"{damage}: the value was not set aside once, as it was.");
        if (start.Lines.FirstOrDefault(line => !line.Contains($"The saved value {key} ", StringComparison.Ordinal) && !line.StartsWith("The saved car ", StringComparison.Ordinal)) is { } other)
            return Finding.Faulty($"{damage}: the start logged more than the damage: {other}");
        return new Finding(start.Values.GetValueOrDefault(key) switch
        {
            null => Outcome.ToDefault,
            var now when Same(now, sound[key]) => Outcome.ToCopy,
            _ => Outcome.Mended,
        });
    }

    /// <summary>The start-up read on the save in the folder, in a run of its own, and what it logged and left.</summary>
    private static Started Start(string folder)
    {
        using var medium = new SaveFolder(folder, _ => { });
        using var robot = new Robot(new RobotSetup { Save = medium });
        int before = robot.Journal.Problems.Count();
        StartController.ReadSave(StaticDependency.Resolve<DatabaseCarFinder>());
        return new Started([.. robot.Journal.Problems.Skip(before)], Preferences.Current.Keys.ToDictionary(key => key, key => Preferences.Current.GetValue(key)!));
    }

    private static bool Same(object? a, object? b) => a is byte[] x && b is byte[] y ? x.AsSpan().SequenceEqual(y) : Equals(a, b);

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
    /// Every token of the record, where it starts and ends: a name ends where its value does, so that the two make a member,
    /// and a list or an object ends where it closes.
    /// </summary>
    private static List<Token> Tokens(byte[] bytes)
    {
        var tokens = new List<Token>();
        var reader = new Utf8JsonReader(bytes);
        var open = new Stack<int>();
        while (reader.Read())
        {
            var (kind, start) = (reader.TokenType, (int)reader.TokenStartIndex);
            switch (kind)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    open.Push(tokens.Count);
                    tokens.Add(new Token(kind, start, 0, start, -1));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    int opened = open.Pop();
                    tokens[opened] = tokens[opened] with { End = (int)reader.BytesConsumed };
                    break;
                default:
                    tokens.Add(new Token(kind, start, reader.ValueSpan.Length, start, (int)reader.BytesConsumed));
                    break;
            }
        }
        // A name's member ends with its value, which follows it.
        for (int i = 0; i < tokens.Count - 1; i++)
        {
            if (tokens[i].Kind == JsonTokenType.PropertyName)
                tokens[i] = tokens[i] with { ValueStart = tokens[i + 1].Start, End = tokens[i + 1].End };
        }
        return tokens;
    }

    /// <summary>
    /// How the starts on spoilt values went: how many read as they stood, and how many were set aside for their last-good copy,
    /// for their default, or for what could be mended of them.
    /// </summary>
    public sealed record Report(int ReadAsTheyStand, int ToCopy, int ToDefault, int Mended, IReadOnlyList<string> Faults)
    {
        public int SetAside => ToCopy + ToDefault + Mended;

        public int Starts => ReadAsTheyStand + SetAside + Faults.Count;

        internal Report With(Finding finding)
        {
            int Count(Outcome outcome) => finding.Outcome == outcome ? 1 : 0;
            return new(ReadAsTheyStand + Count(Outcome.ReadAsItStands), ToCopy + Count(Outcome.ToCopy), ToDefault + Count(Outcome.ToDefault),
                Mended + Count(Outcome.Mended), finding.Fault is { } fault ? [.. Faults, fault] : Faults);
        }
    }

    internal enum Outcome { ReadAsItStands, ToCopy, ToDefault, Mended, Fault }

    internal readonly record struct Finding(Outcome Outcome, string? Fault = null)
    {
        public static Finding Faulty(string text) => new(Outcome.Fault, text);
    }

    private readonly record struct Started(List<string> Lines, Dictionary<string, object> Values);

    /// <summary>
    /// A token of a record, <see cref="Length"/> bytes between its quotes where it has them; for a name, its value starts at
    /// <see cref="ValueStart"/> and the member ends at <see cref="End"/>.
    /// </summary>
    private readonly record struct Token(JsonTokenType Kind, int Start, int Length, int ValueStart, int End);
}
