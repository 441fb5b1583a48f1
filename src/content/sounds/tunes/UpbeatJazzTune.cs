/*
 * Builds a 32-bar score from verses, two kinds of close and a bridge, then gives bar ranges of it
 * to the soloists and the whole of it to the rhythm section. Verse and close make eight bars
 * together, as the bridge does alone, and the ranges in Clip rely on those blocks of eight.
 */
using Vantorra.Content.Sounds.Band;

namespace Vantorra.Content.Sounds.Tunes;

/// <summary>A bright swing in F: the vibraphone states the tune, the clarinet takes it up, and they share the last chorus.</summary>
internal static class UpbeatJazzTune
{
    private const string Verse = """
        F6       | .   C5 D5 F5  A5  -   G5 F5
        D7       | A5  -  .  F#5 -   D5  -  .
        Gm7      | .   Bb4 D5 F5 G5  -   F5 D5
        C7       | G5  -  .  E5  -   C5  -  .
        F7       | .   A4 C5 Eb5 F5  -   G5 A5
        Bb6 Bdim | Bb5 -  G5 F5  Ab5 -   F5 D5
        """;

    /// <summary>
    /// Stops on C7, which pulls back to the F6 of the next verse; Ending settles on F6 instead.
    /// </summary>
    private const string Turnaround = """
        Am7 D7   | C5  E5 G5 A5  -   F#5 D5 C5
        Gm7 C7   | Bb4 D5 F5 E5  -   -   .  .
        """;

    private const string Ending = """
        Gm7 C7   | G5  F5 D5 Bb4 C5  E5  G5 F5
        F6       | -   -  -  -   .   .   .  .
        """;

    private const string Bridge = """
        Cm7      | G5  -  -  Eb5 -   C5  D5 Eb5
        F7       | F5  -  A5 -   G5  F5  .  .
        Bbmaj7   | F5  -  -  D5  -   Bb4 C5 D5
        Bb6      | G5  -  -  -   -   -   .  .
        Dm7      | A5  -  -  F5  -   D5  E5 F5
        G7       | G5  -  B5 -   A5  G5  .  .
        Gm7      | Bb5 -  A5 G5  .   F5  D5 F5
        C7       | E5  -  G5 -   C5  -   .  .
        """;

    private static readonly Score Score = new(Verse, Turnaround, Verse, Ending, Bridge, Verse, Ending);

    /// <summary>
    /// The vibraphone rests only in bars 8 to 15, which the clarinet takes, and from bar 24 the
    /// clarinet returns an octave lower and softer beneath it. Brass is confined to the bridge. The
    /// brass, piano and brush patterns run to 16 steps, so they span two bars where the ride and
    /// kick span one.
    /// </summary>
    public static AudioClip Clip => new Recording(Score, BeatsPerMinute: 152, Swing: 0.64f).By(
        Music.UpbeatJazz,
        new(Instruments.Vibraphone, Score.Melody(..8).Concat(Score.Melody(16..)), Pan: 0.25f),
        new(Instruments.Clarinet, Score.Melody(8..16), Level: -2, Pan: -0.2f),
        new(Instruments.Clarinet, Score.Melody(24.., octaves: -1), Level: -6, Pan: -0.2f),
        new(Instruments.Brass, Score.Within(16..24, Score.Comping("x----..........x", lowest: 57)), Level: -10, Pan: 0.4f),
        new(Instruments.Piano, Score.Comping("X-.x......X..x-."), Level: -5, Pan: -0.35f),
        new(Instruments.Bass, Score.WalkingBass(), Level: -3),
        Player.Drum(Drums.Ride, Score.Strokes("x.Xxx.Xx"), -17, pan: 0.4f),
        Player.Drum(Drums.Brush, Score.Strokes("..X...X...X...Xx"), -16, pan: -0.15f),
        Player.Drum(Drums.Kick, Score.Strokes("X...x..."), -17));
}
