namespace Vantorra.Content.Sounds.Band;

/// <summary>
/// What the rhythm section makes of a score's chords. A rhythm has a letter for each step and repeats:
/// "X" is a stroke, "x" a softer one, "-" holds, and "." rests.
/// </summary>
public static class Backing
{
    public static IEnumerable<Note> Strokes(this Score score, string rhythm) =>
        from step in Enumerable.Range(0, score.Steps)
        let letter = rhythm[step % rhythm.Length]
        where letter is 'X' or 'x'
        let held = rhythm.Skip(step % rhythm.Length + 1).TakeWhile(next => next == '-').Count()
        select new Note(step, held + 0.8f, 0, letter == 'X' ? 1 : 0.6f);

    /// <summary>Chords above a pitch. One struck just ahead of a change anticipates it, as swing players do.</summary>
    public static IEnumerable<Note> Comping(this Score score, string rhythm, int lowest = 53) =>
        from stroke in score.Strokes(rhythm)
        from pitch in score.ChordAt(stroke.Start + stroke.Start % 2).Voicing(lowest)
        select stroke with { Pitch = pitch };

    public static IEnumerable<Note> Arpeggios(this Score score, int lowest) =>
        score.Strokes("XxxxXxxx").Select(stroke => stroke with
        {
            Length = 1.8f,
            Pitch = score.ChordAt(stroke.Start).Voicing(lowest)[(int)Scalar.PingPong(stroke.Start, 2)],
        });

    /// <summary>Up through the chord, and into each new root from a semitone away.</summary>
    public static IEnumerable<Note> WalkingBass(this Score score) => score.Strokes("X-").Select(stroke =>
    {
        Chord chord = score.ChordAt(stroke.Start), next = score.ChordAt(stroke.Start + 2);
        int beat = stroke.Start / 2 % 4;
        if (beat == 0 || chord != score.ChordAt(stroke.Start - 2))
            return stroke with { Pitch = chord.BassNote };
        if (next != chord && beat == 3)
            return stroke with { Pitch = next.BassNote + (next.BassNote > chord.BassNote ? -1 : 1), Force = 0.8f };
        return stroke with { Pitch = chord.BassNote + (beat == 2 ? chord.Fifth : chord.Third), Force = 0.9f };
    });

    /// <summary>Root and fifth, two to the bar.</summary>
    public static IEnumerable<Note> TwoBeatBass(this Score score) => score.Strokes("X--.").Select(stroke =>
    {
        Chord chord = score.ChordAt(stroke.Start);
        bool isRepeat = stroke.Start % Score.StepsPerBar != 0 && chord == score.ChordAt(stroke.Start - 1);
        return stroke with { Pitch = chord.BassNote + (isRepeat ? chord.Fifth : 0) };
    });

    /// <summary>The two-bar climb to the seventh and back, begun afresh on each new chord.</summary>
    public static IEnumerable<Note> BoogieBass(this Score score) => score.Strokes("X-").Select(stroke =>
    {
        int[] climb = [0, 4, 7, 9, 10, 9, 7, 4];
        Chord chord = score.ChordAt(stroke.Start);
        bool isNew = stroke.Start < Score.StepsPerBar || chord != score.ChordAt(stroke.Start - Score.StepsPerBar);
        return stroke with { Pitch = chord.BassNote + climb[stroke.Start / 2 % (isNew ? 4 : 8)] };
    });
}
