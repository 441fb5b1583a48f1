/*
 * Writes out a 32-bar tune as rows of a chord and eight steps, joins them into one score and hands
 * bar ranges of it to the players. The ranges in Clip count rows from the start of the joined
 * score, so adding or removing a row shifts every entry after it.
 */
using Vantorra.Content.Sounds.Band;

namespace Vantorra.Content.Sounds.Tunes;

/// <summary>An easy stride piano in C, with a saxophone leaning in for the bridge.</summary>
internal static class PianoSwingTune
{
    /// <summary>
    /// Six rows, which need the two of Turnaround or Ending to fill eight bars.
    /// </summary>
    private const string Verse = """
        C6     | E5  G5  A5 G5  -   E5  D#5 E5
        E7     | G#5 -   B5 -   .   G#5 E5  D5
        A7     | C#5 E5  A5 G5  -   E5  D#5 E5
        Dm7    | F5  -   A5 -   -   -   .   .
        F6     | D5  F5  A5 C6  -   A5  G#5 A5
        C6 A7  | G5  -   E5 C5  C#5 E5  A5  G5
        """;

    private const string Turnaround = """
        D7     | F#5 -   A5 F#5 E5  D5  .   A4
        G7     | B4  D5  F5 G5  -   -   .   .
        """;

    /// <summary>
    /// Comes to rest on C6, where Turnaround stops on G7 and so pulls back to the verse. Its second
    /// row opens by holding the C5 above.
    /// </summary>
    private const string Ending = """
        D7 G7  | F#5 A5  E5 D5  F5  D5  B4  C5
        C6     | -   -   .  G4  C5+E5 . .   .
        """;

    private const string Bridge = """
        F6     | A5  -   -  -   C6  -   A5  F5
        Fm6    | Ab5 -   -  -   D5  -   F5  Ab5
        C6     | G5  -   E5 G5  -   E5  C5  D5
        A7     | E5  -   -  -   .   C#5 E5  G5
        D7     | F#5 -   -  -   A5  -   F#5 D5
        D7     | E5  F#5 A5 C6  -   A5  -   .
        Dm7    | C6  A5  F5 D5  .   F5  A5  G5
        G7     | -   -   F5 -   D5  -   B4  .
        """;

    /// <summary>
    /// Bars 0 to 7 end in the turnaround, 8 to 15 in the ending, 16 to 23 are the bridge, and 24 to
    /// 31 repeat the second verse.
    /// </summary>
    private static readonly Score Score = new(Verse, Turnaround, Verse, Ending, Bridge, Verse, Ending);

    /// <summary>
    /// The piano leaves bars 16 to 23 to the saxophone, and a quieter piano doubles the other
    /// verses from bar 8 an octave down. The stride left hand is the bass line raised by 12
    /// semitones and cut to a length of 1.5. Reading this property makes a new Recording each time.
    /// </summary>
    public static AudioClip Clip => new Recording(Score, BeatsPerMinute: 128, Swing: 0.66f).By(
        Music.PianoSwing,
        new(Instruments.Piano, Score.Melody(..16).Concat(Score.Melody(24..)), Pan: 0.15f),
        new(Instruments.Piano, Score.Melody(8..16, octaves: -1).Concat(Score.Melody(24.., octaves: -1)), Level: -7),
        new(Instruments.Saxophone, Score.Melody(16..24, octaves: -1), Level: -2, Pan: 0.3f),
        new(Instruments.Piano, Score.Comping("..X...X."), Level: -6, Pan: -0.25f),
        new(Instruments.Piano, Score.TwoBeatBass().Select(note => note with { Pitch = note.Pitch + 12, Length = 1.5f }), Level: -10, Pan: -0.3f),
        new(Instruments.Bass, Score.TwoBeatBass(), Level: -4),
        Player.Drum(Drums.Brush, Score.Strokes("x.Xxx.Xx"), -17, pan: 0.2f),
        Player.Drum(Drums.HiHat, Score.Strokes("..X...X."), -23, pan: -0.4f));
}
