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

    public static void Parse(string text, Typeface face, float size, SpriteSet? sprites, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(Letter.None, face, size);
        Letter format = plain;
        int at = 0;
        if (text.Contains('<'))
        {
            var opened = new List<(string Name, string Value)>();
            foreach (Match tag in Tag().Matches(text))
            {
                AddText(tag.Index);
                at += tag.Length;
                var (name, value) = (tag.Groups[1].Value.ToLowerInvariant(), tag.Groups[2].Value.Trim('"'));
                if (name == "br")
                    letters.Add(format with { Character = '\n', Pitch = null });
                else if (name == "sprite")
                    letters.Add(format with { Sprite = sprites?.At((int)Length(value, 1)), Pitch = null });
                else if (name == "space")
                    letters.Add(format with { Pitch = Length(value, format.Size) });
                else if (tag.ValueSpan[1] != '/')
                    opened.Add((name, value));
                else if (opened.FindLastIndex(open => open.Name == name) is >= 0 and int last)
                    opened.RemoveAt(last);
                format = Format(plain, opened);
            }
        }
        AddText(text.Length);

        void AddText(int end)
        {
            for (; at < end; at++)
                letters.Add(format with { Character = text[at], Pitch = text[at] == '\n' ? null : format.Pitch });
        }
    }

    private static Letter Format(Letter plain, List<(string Name, string Value)> tags) => tags.Aggregate(plain, (format, tag) => tag.Name switch
    {
        "color" => format with { Color = Color.TryParse(tag.Value, out Color color) || NamedColors.TryGetValue(tag.Value, out color) ? color : format.Color },
        "size" => format with { Size = Length(tag.Value, plain.Size) },
        "voffset" => format with { Rise = Length(tag.Value, format.Size) },
        "mspace" => format with { Pitch = Length(tag.Value, format.Size) },
        "line-height" => format with { LineHeight = Length(tag.Value, format.Size) },
        "u" => format with { Underlined = true },
        _ => format with { Face = Typeface.Display },
    });

    private static float Length(string value, float em)
    {
        ReadOnlySpan<char> digits = value.AsSpan().TrimEnd("%emEM");
        float unit = digits.Length == value.Length ? 1 : value[^1] == '%' ? em / 100 : em;
        return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number * unit : em;
    }

    [GeneratedRegex("</?(br|color|size|sprite|voffset|u|mspace|space|line-height|font)(?:=([^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
