/*
 * Joins a twelve-bar riff, an eight-bar bridge and the riff again into 32 bars, then deals them
 * out to the band by bar range. The bounds 12 and 20 in Clip are the ends of the first riff and of
 * the bridge, so they must move with the number of rows.
 */
using Vantorra.Content.Sounds.Band;
using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Content.Sounds.Tunes;

/// <summary>Rockabilly in A: a twelve-bar guitar riff over a slapped bass, and a saxophone bridge.</summary>
internal static class RaceTune
{
    /// <summary>
    /// Row five is row one raised by five semitones to follow the chord from A7 to D7, and row ten
    /// is row nine lowered by two, so a change to one usually belongs in its partner.
    /// </summary>
    private const string Riff = """
        A7 | A4  .   A4  C5  C#5 E5  F#5 E5
        A7 | A5  -   G5  E5  -   .   .   .
        A7 | A4  .   A4  C5  C#5 E5  F#5 E5
        A7 | G5  F#5 E5  C#5 -   A4  .   .
        D7 | D5  .   D5  F5  F#5 A5  B5  A5
        D7 | C6  -   B5  A5  -   F#5 .   .
        A7 | A4  .   A4  C5  C#5 E5  F#5 E5
        A7 | A5  -   G5  E5  -   .   .   .
        E7 | B5  B5  .   B5  -   G#5 E5  .
        D7 | A5  A5  .   A5  -   F#5 D5  .
        A7 | C5  C#5 E5  F#5 A5  -   E5  C#5
        E7 | B4  D5  .   E5  -   -   .   .
        """;

    private const string Bridge = """
        D7 | F#5 -   -   -   A5  -   F#5 A5
        D7 | B5  -   A5  -   -   -   .   .
        A7 | E5  -   -   -   G5  -   E5  G5
        A7 | A5  -   E5  -   -   -   .   .
        D7 | F#5 -   -   -   A5  -   F#5 A5
        D7 | C6  -   B5  A5  -   -   .   .
        B7 | B5  -   A5  F#5 -   D#5 F#5 A5
        E7 | G#5 .   G#5 .   E5  -   .   .
        """;

    private static readonly Score Score = new(Riff, Bridge, Riff);

    /// <summary>
    /// The guitar plays the first riff an octave down and the last as written, with the saxophone
    /// doubling it below. The snare pattern has 32 steps, or four bars, with its fill in the last
    /// four; sections of 12, 8 and 12 bars therefore each end on a fill.
    /// </summary>
    public static AudioClip Clip => new Recording(Score, BeatsPerMinute: 176, Swing: 0.6f).By(
        Music.Race,
        new(Instruments.Guitar, Score.Melody(..12, octaves: -1).Concat(Score.Melody(20..)), Pan: 0.2f),
        new(Instruments.Saxophone, Score.Melody(12..20, octaves: -1), Pan: -0.2f),
        new(Instruments.Saxophone, Score.Melody(20.., octaves: -1), Level: -6, Pan: -0.2f),
        new(Instruments.Guitar, Score.Comping("..X...X."), Level: -9, Pan: -0.45f),
        new(Instruments.Piano, Score.Within(12..20, Score.Comping("Xx", lowest: 69)), Level: -9, Pan: 0.45f),
        new(Instruments.Bass, Score.BoogieBass(), Level: -2),
        Player.Drum(() => Foley.Wood(1100), Score.Strokes(".x.X"), -19, pan: -0.1f),
        Player.Drum(Drums.Kick, Score.Strokes("X...X..."), -9),
        Player.Drum(() => Drums.Snare(), Score.Strokes("..X...X...X...X...X...X...X.xxXx"), -8),
        Player.Drum(Drums.Ride, Score.Strokes("X.XxX.Xx"), -17, pan: 0.4f));
}
