/*
 * Plays short tunes, written as strings of notes, for wins, losses and rewards. Phrase turns a
 * string into a wave with a chosen instrument and step length, and Fanfare layers two such strings
 * with bells, a cymbal and a kettledrum. Both strings of a fanfare share one step length, so their
 * chords line up only while their steps are counted alike. Effect cuts the result to the clip's
 * seconds, which must leave room for the last chord and its reverb.
 */
using Vantorra.Content.Sounds.Band;
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Band.Instruments;
using static Vantorra.Content.Sounds.Band.Notation;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>The band's answers to winning, losing and getting something new.</summary>
internal static class Jingles
{
    /// <summary>
    /// A fanfare's arrival is the zero-based step of its final chord: in Win that chord is entry 6,
    /// so cymbal and drum fall at 6 × 0.11 = 0.66 s. Adding or removing a step before it means
    /// changing arrival too. The drum's pitch matches the chord's root, 65.4 Hz being a low C under
    /// the C chord. In DrumRoll odd strokes play at 0.75, and the roll swells from 0.3 to full
    /// level by 1.8 s.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(Sfx.Win, 2.3f, () => Fanfare(0.11f, "G4 C5 E5 G5 - E5 E5+G5+C6 - - - - - - -", "C3+G3 - - E3+C4 - . C3+G3+E4 - - - - - - -", 6, 65.4f)),
        Effect(Sfx.Lose, 2.3f, () => Phrase(WahTrombone, 0.34f, "G3 F#3 F3 E3 - -").Reverb(0.2f, 0.7f), trim: -2),
        Effect(Sfx.Perfect, 1.1f, () => Phrase(Chime, 0.07f, "G5 C6 E6 G6+C6 - -").Reverb(0.25f, 0.8f), trim: -2),
        Effect(Sfx.DrumRoll, 2.8f, () => Repeat(2.7f, _ => 24, n => Drums.Snare(n).Scale(1 - n % 2 * 0.25f)).Shape(Line((0, 0.3f), (1.8f, 1))), trim: -3),
        Effect(Sfx.CupFanfare, 3, () => Fanfare(
            0.12f, "F4 F4 F4 Bb4 - - D5 - C5 D5+F5+Bb5 - - - - - - - -", ". . . Bb2+F3+D4 - - F3+Bb3 - F3+A3 Bb2+F3+D4 - - - - - - - -", 9, 58.3f)),
        Effect(Sfx.Reveal, 2.2f, () => Fanfare(0.13f, "A4+C5+F5 . A4+C5+F5+A5 - - - - - - - -", "F3+C4 . F3+C4 - - - - - - - -", 2, 87.3f)),
        Effect(Sfx.Medal, 1.8f, () => Fanfare(0.1f, "D5 . G5 A5 D5+G5+B5 - - - - - -", "G3+B3 - - - G3+D4 - - - - - -", 4, 98), trim: -1),
        Effect(Sfx.Unlock, 1.4f, Unlock, trim: -2),
        Effect(Sfx.NewEra, 3.8f, () => Fanfare(
            0.14f,
            "C5 - G4 C5 Eb5 - C5 Eb5 F5 - D5 F5 E5+G5+C6 - - - - - - - - -",
            "C3+G3+E4 - - - Ab2+Eb3+C4 - - - Bb2+F3+D4 - - - C3+G3+E4 - - - - - - - - -",
            12,
            65.4f)),
    ];

    /// <summary>Trumpets over trombones, with a cymbal and a kettledrum on the step where they arrive.</summary>
    private static Wave Fanfare(float stepSeconds, string trumpets, string trombones, int arrival, float drumHertz) => new Wave()
        .Add(Phrase(Brass, stepSeconds, trumpets))
        .Add(Phrase(Brass, stepSeconds, trombones), 0.65f)
        .Add(Phrase(Chime, stepSeconds, trumpets), 0.35f)
        .Add(Drums.Crash(), 0.3f, arrival * stepSeconds)
        .Add(Drums.Timpani(drumHertz), 0.5f, arrival * stepSeconds)
        .Reverb(0.3f, 1.1f);

    /// <summary>
    /// Two metal clicks at 0 and 0.09 s come before the chimes, which start at 0.2 s. With steps of
    /// 0.06 s the closing chord, entry 5, lands at 0.5 s and has the rest of the 1.4 s to ring.
    /// </summary>
    private static Wave Unlock() => new Wave()
        .Add(Metal(900, 0.06f), 0.7f).Add(Metal(620, 0.12f, 2), at: 0.09f)
        .Add(Phrase(Chime, 0.06f, "D5 F#5 A5 D6 E6 F#6+A6 - -"), 0.9f, 0.2f).Reverb(0.25f, 0.8f);
}
