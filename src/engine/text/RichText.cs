using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorra.Engine.Text;

/// <summary>
/// Reads the tags br, color, size, sprite, voffset, u, mspace, space, line-height and font, in any case.
/// A length is in canvas units, in ems with "e" or "em", or in percent. Anything else in angle brackets is plain text.
/// </summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xe8563f),
        ["green"] = Color.Hex(0x4fbf6a),
        ["yellow"] = Color.Hex(0xffc93c),
    };

    /// <summary>The text without its tags; a line break becomes a space.</summary>
    public static string Strip(string text) =>
        Tag().Replace(text, tag => tag.Groups[1].Value.Equals("br", StringComparison.OrdinalIgnoreCase) ? " " : "");

    private static readonly string[] TagNames = ["br", "color", "size", "sprite", "voffset", "u", "mspace", "space", "line-height", "font"];

    /// <summary>The tags open while a text is read, kept between calls so that reading a label allocates nothing.</summary>
    [ThreadStatic]
    private static List<(string Name, int Start, int Length)>? openedTags;

    public static void Parse(string text, Typeface face, float size, SpriteSet? sprites, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(Letter.None, face, size);
        Letter format = plain;
        List<(string Name, int Start, int Length)> opened = openedTags ??= [];
        opened.Clear();
        int at = 0;
        for (int start = text.IndexOf('<'); start >= 0; start = text.IndexOf('<', at))
        {
            if (!ReadTag(text, start, out string name, out bool closing, out int valueStart, out int valueLength, out int end))
            {
                AddText(start + 1);
                continue;
            }
            AddText(start);
            at = end;
            ReadOnlySpan<char> value = text.AsSpan(valueStart, valueLength);
            if (name == "br")
                letters.Add(format with { Character = '\n', Pitch = null });
            else if (name == "sprite")
                letters.Add(format with { Sprite = sprites?.At((int)Length(value, 1)), Pitch = null });
            else if (name == "space")
                letters.Add(format with { Pitch = Length(value, format.Size) });
            else if (!closing)
                opened.Add((name, valueStart, valueLength));
            else if (LastOpened(opened, name) is >= 0 and int last)
                opened.RemoveAt(last);
            format = Format(plain, text, opened);
        }
        AddText(text.Length);
        opened.Clear();

        void AddText(int end)
        {
            for (; at < end; at++)
                letters.Add(format with { Character = text[at], Pitch = text[at] == '\n' ? null : format.Pitch });
        }
    }

    /// <summary>
    /// Reads a known tag starting at the given bracket: its name, whether it closes, where its value lies with any quotes
    /// trimmed, and where the text goes on after it.
    /// </summary>
    private static bool ReadTag(string text, int start, out string name, out bool closing, out int valueStart, out int valueLength, out int end)
    {
        (name, valueStart, valueLength, end) = ("", 0, 0, 0);
        int at = start + 1;
        closing = at < text.Length && text[at] == '/';
        if (closing)
            at++;
        foreach (string known in TagNames)
        {
            int after = at + known.Length;
            if (after >= text.Length || !text.AsSpan(at, known.Length).Equals(known, StringComparison.OrdinalIgnoreCase))
                continue;
            if (text[after] == '>')
            {
                (name, valueStart, end) = (known, after, after + 1);
                return true;
            }
            if (text[after] != '=')
                continue;
            int close = text.AsSpan(after + 1).IndexOfAny('<', '>');
            if (close < 0 || text[after + 1 + close] != '>')
                return false;
            ReadOnlySpan<char> value = text.AsSpan(after + 1, close);
            ReadOnlySpan<char> trimmed = value.TrimStart('"');
            (name, valueStart, valueLength, end) = (known, after + 1 + value.Length - trimmed.Length, trimmed.TrimEnd('"').Length, after + 2 + close);
            return true;
        }
        return false;
    }

    private static int LastOpened(List<(string Name, int Start, int Length)> opened, string name)
    {
        for (int i = opened.Count - 1; i >= 0; i--)
        {
            if (opened[i].Name == name)
                return i;
        }
        return -1;
    }

    private static Letter Format(Letter plain, string text, List<(string Name, int Start, int Length)> tags)
    {
        Letter format = plain;
        foreach (var (name, start, length) in tags)
        {
            ReadOnlySpan<char> value = text.AsSpan(start, length);
            format = name switch
            {
                "color" => format with { Color = Color.TryParse(value, out Color color) || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color) ? color : format.Color },
                "size" => format with { Size = Length(value, plain.Size) },
                "voffset" => format with { Rise = Length(value, format.Size) },
                "mspace" => format with { Pitch = Length(value, format.Size) },
                "line-height" => format with { LineHeight = Length(value, format.Size) },
                "u" => format with { Underlined = true },
                _ => format with { Face = Typeface.Display },
            };
        }
        return format;
    }

    private static float Length(ReadOnlySpan<char> value, float em)
    {
        ReadOnlySpan<char> digits = value.TrimEnd("%emEM");
        float unit = digits.Length == value.Length ? 1 : value[^1] == '%' ? em / 100 : em;
        return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number * unit : em;
    }

    [GeneratedRegex("</?(br|color|size|sprite|voffset|u|mspace|space|line-height|font)(?:=([^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
