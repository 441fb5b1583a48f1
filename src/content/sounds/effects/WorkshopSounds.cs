/*
 * Makes the sounds of tools and tuning results from metal hits, thumps and short phrases. Clicks
 * gives the ratchet and the air wrench their rattle, while the tuning results pair notes with
 * metal or drums. Timings inside a recipe depend on each other, as when the drums must meet a
 * chord.
 */
using Vantorra.Content.Sounds.Band;
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using static Vantorra.Content.Sounds.Band.Instruments;
using static Vantorra.Content.Sounds.Band.Notation;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>Tools and engine parts on the tuning stand.</summary>
internal static class WorkshopSounds
{
    /// <summary>
    /// In TuningWin the cymbal and kick sit at 0.54 s because the chord is entry 6 of a phrase with
    /// 0.09 s steps; a change to either has to move them. The ratchet turns twice, at 36 and then
    /// 42 clicks a second, with a 0.08 s pause between.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(SoundKeys.Screw, 0.42f, AirWrench, trim: -7),
        Effect(SoundKeys.PartAttach, 0.45f, () => Thump(0.2f, 100).Add(Metal(340, 0.35f, 8), 1.4f).Add(Metal(800, 0.07f), 0.8f, 0.06f).Drive(2), trim: -2),
        Effect(Sfx.Ratchet, 0.5f, () => Clicks(0.17f, 36).AddScaled(Clicks(0.17f, 42), 1, 0.25f), trim: -7),
        Effect(Sfx.TuningPress, 0.18f, () => Metal(620, 0.12f, 9).Add(Thump(0.08f, 150), 2), trim: -6),
        Effect(Sfx.TuningHit, 0.8f, () => Phrase(Chime, 0.06f, "A5 C#6+E6 -").Add(Clink(1760), 0.4f), trim: -3),
        Effect(Sfx.TuningMiss, 0.55f, () => Phrase(WahTrombone, 0.14f, "Bb3 E3 -").Add(Metal(190, 0.25f, 2), 1.2f), trim: -4),
        Effect(Sfx.TuningWin, 1.8f, () => Phrase(Guitar, 0.09f, "A3 C#4 E4 F#4 A4 . E4+A4+C#5+F#5 - - - - - - - -")
            .Add(Drums.Crash(), 0.7f, 0.54f).Add(Drums.Kick(), 1.2f, 0.54f).Reverb(0.25f, 0.9f), trim: -1),
    ];

    /// <summary>
    /// The seeds cycle through 0, 1 and 2, so neighbouring clicks are different pieces of metal and
    /// the rattle doesn't sound like one repeated sample.
    /// </summary>
    private static Wave Clicks(float seconds, float perSecond) => Repeat(seconds, _ => perSecond, n => Metal(1200, 0.03f, n % 3)).LowPass(6000);

    /// <summary>
    /// The tone's tremolo and the clicks both run at 55 a second, which ties the whine to the
    /// hammering. The clicks stop at 0.3 s, while the whine falls from 1200 Hz to 600 by 0.38 s.
    /// </summary>
    private static Wave AirWrench() => new Wave()
        .Add(Tone(0.38f, Line((0, 450), (0.1f, 1100), (0.26f, 1200), (0.38f, 600)), 1, 0.5f, 0.25f).Tremolo(55, 0.6f).Fade(0.02f, 0.1f), 0.5f)
        .Add(Clicks(0.3f, 55))
        .Add(Rush(0.38f, 2500, 4000), 0.25f);
}
