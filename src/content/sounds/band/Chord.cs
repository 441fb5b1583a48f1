namespace Vantorra.Content.Sounds.Band;

/// <summary>A four-note chord. The root is semitones above C; the others are semitones above the root.</summary>
public readonly record struct Chord(int Root, int Third, int Fifth, int Top)
{
    /// <summary>The A that is a double bass's second string.</summary>
    private const int LowestRoot = 33;

    public int BassNote => Above(LowestRoot, Root);

    public static Chord Parse(string symbol)
    {
        (int root, string kind) = Notation.SplitName(symbol);
        return kind switch
        {
            "6" => new(root, 4, 7, 9),
            "7" => new(root, 4, 7, 10),
            "maj7" => new(root, 4, 7, 11),
            "m6" => new(root, 3, 7, 9),
            "m7" => new(root, 3, 7, 10),
            "dim" => new(root, 3, 6, 9),
            _ => throw new ContentException($"The band does not know the chord \"{symbol}\"."),
        };
    }

    /// <summary>
    /// The chord within the octave above a pitch, so that a hand barely moves from one chord to the next.
    /// The root is left to the bass, where it cannot rub against the seventh.
    /// </summary>
    public int[] Voicing(int lowest) => [.. new[] { Root + Third, Root + Fifth, Root + Top }.Select(tone => Above(lowest, tone)).Order()];

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
