namespace Vantorra.Content.Sounds.Band;

/// <summary>A lead sheet in four-four time. Each line is a bar: one or two chords, a "|", and eight steps of melody.</summary>
public sealed class Score
{
    public const int StepsPerBar = 8;

    private readonly Chord[] chords;
    private readonly string melody;

    public Score(params string[] sections)
    {
        string[][] bars = [.. sections.SelectMany(section => section.Split('\n', StringSplitOptions.TrimEntries)).Select(line => line.Split('|'))];
        if (bars.FirstOrDefault(bar => bar.Length != 2 || Notation.Words(bar[1]).Length != StepsPerBar) is { } broken)
            throw new ContentException($"\"{string.Join('|', broken)}\" is not a whole bar.");
        chords = [.. bars.Select(bar => Notation.Words(bar[0])).SelectMany(names => new[] { names[0], names[^1] }).Select(Chord.Parse)];
        melody = string.Join(' ', bars.Select(bar => bar[1]));
        Steps = bars.Length * StepsPerBar;
    }

    public int Steps { get; }

    /// <summary>Past the end it begins again.</summary>
    public Chord ChordAt(int step) => chords[step % Steps / (StepsPerBar / 2)];

    /// <summary>The melody of some bars, counted from 0.</summary>
    public IEnumerable<Note> Melody(Range bars, int octaves = 0) =>
        Within(bars, Notation.Read(melody))
            .Select(note => note with { Length = note.Length - 0.15f, Pitch = note.Pitch + 12 * octaves, Force = note.Length > 1 ? 1 : 0.85f });

    public IEnumerable<Note> Within(Range bars, IEnumerable<Note> notes)
    {
        (int first, int count) = bars.GetOffsetAndLength(Steps / StepsPerBar);
        return notes.Where(note => note.Start >= first * StepsPerBar && note.Start < (first + count) * StepsPerBar);
    }
}
