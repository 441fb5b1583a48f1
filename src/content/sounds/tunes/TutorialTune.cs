/*
 * Joins two eight-bar halves into one score and splits the melody between two soloists, while
 * piano, bass and brush play from the whole of it. The split at bar 8 in Clip is the number of
 * rows in Verse and must follow it.
 */
using Vantorra.Content.Sounds.Band;

namespace Vantorra.Content.Sounds.Tunes;

/// <summary>An unhurried stroll in G, for flute and then vibraphone over a rippling piano.</summary>
internal static class TutorialTune
{
    /// <summary>
    /// Where a row names two chords they share its eight steps: in the seventh, C5, E5 and G5 fall
    /// to Am7, then F#5 and A5 to D7.
    /// </summary>
    private const string Verse = """
        Gmaj7  | B4  -  D5  -  G5  -  -   F#5
        Em7    | E5  -  -   -  B4  -  .   .
        Am7    | C5  -  E5  -  A5  -  -   G5
        D7     | F#5 -  -   -  D5  -  .   .
        Bm7    | D5  -  F#5 -  B5  -  A5  F#5
        Em7    | G5  -  -   E5 -   -  D5  B4
        Am7 D7 | C5  -  E5  G5 F#5 -  A5  -
        G6     | G5  -  -   -  -   -  .   .
        """;

    /// <summary>
    /// Closes on D7, which leads back to the G that the verse opens with.
    /// </summary>
    private const string Bridge = """
        Cmaj7  | .   E5 G5  B5 -   -  G5  E5
        Cm6    | Eb5 -  G5  -  A5  -  -   .
        Bm7    | .   D5 F#5 A5 -   -  F#5 D5
        E7     | E5  -  G#5 -  B5  -  -   .
        Am7    | C6  -  B5  A5 -   E5 G5  -
        A7     | E5  -  C#5 E5 -   -  .   .
        Am7    | A4  C5 E5  G5 -   E5 C5  E5
        D7     | D5  -  -   -  A4  -  .   .
        """;

    private static readonly Score Score = new(Verse, Bridge);

    public static AudioClip Clip => new Recording(Score, BeatsPerMinute: 108, Swing: 0.58f).By(
        Music.Tutorial,
        new(Instruments.Flute, Score.Melody(..8), Level: -1, Pan: 0.15f),
        new(Instruments.Vibraphone, Score.Melody(8..), Pan: 0.25f),
        new(Instruments.Piano, Score.Arpeggios(lowest: 55), Level: -5, Pan: -0.35f),
        new(Instruments.Bass, Score.TwoBeatBass(), Level: -4),
        Player.Drum(Drums.Brush, Score.Strokes("x.X.x.Xx"), -20, pan: 0.3f));
}
