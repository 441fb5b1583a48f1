/*
 * Builds roadside and driving sounds: turbo, splash, warning, horn, siren and garage door. The
 * siren is the one loop here; the others are one-shots that Effect trims to length and fades.
 * Layers start at set offsets in seconds, so changing one length can pull a sound's events apart.
 */
using Vantorra.Content.Sounds.Band;
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Band.Instruments;
using static Vantorra.Content.Sounds.Band.Notation;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>The road and what stands along it.</summary>
internal static class RaceSounds
{
    /// <summary>
    /// The siren's pitch swings from 610 Hz to 990 and back once a second, so its 2 s loop holds
    /// two full sweeps and ends on the pitch it began with. The horn's second honk starts at 0.19
    /// s, 0.07 s after the first ends.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(Sfx.Turbo, 1.5f, Turbo),
        Effect(Sfx.Splash, 0.9f, Splash, trim: -3),
        Effect(Sfx.Warning, 0.45f, () => Phrase(Clarinet, 0.09f, "A5 . A5"), trim: -5),
        Effect(Sfx.CarHorn, 0.65f, () => Honk(0.12f).AddScaled(Honk(0.33f), 1, 0.19f), trim: -3),
        Loop(Sfx.SirenLoop, 2, () => Tone(2, t => 800 - 190 * MathF.Cos(MathF.Tau * t), 1, 0.2f, 0.3f, 0.05f, 0.08f).Reverb(0.3f, 0.6f), trim: -8),
        Effect(Sfx.GarageDoor, 1.5f, GarageDoor, trim: -3),
    ];

    /// <summary>
    /// The whistle climbs from 400 to 1900 Hz inside the rushing band, at only 0.16 so that the air
    /// dominates. A separate seed keeps the low flutter from sharing the rush's noise.
    /// </summary>
    private static Wave Turbo() => new Wave()
        .Add(Noise(1.5f).BandPass(Glide(300, 2400, 0.3f), 1.2f).LowPass(5000).Fade(0.06f, 1))
        .Add(Tone(1.3f, Glide(400, 1900, 0.4f), 1, 0.2f).Fade(0.15f, 0.9f), 0.16f)
        .Add(Noise(1.3f, 2).LowPass(240).Tremolo(28, 0.5f).Fade(0.02f, 1), 0.9f)
        .Add(Thump(0.3f, 70), 0.7f);

    /// <summary>
    /// Bubbles sweep upward to 2.2 times their pitch, so one drawn at 1000 Hz ends at 2200.
    /// </summary>
    private static Wave Splash() => new Wave()
        .Add(Noise(0.85f).BandPass(Glide(700, 2800, 0.1f), 0.7f).LowPass(6000).Decay(1).Fade(0.02f, 0.1f))
        .Add(Burst(0.2f, 260), 0.6f)
        .Add(Scatter(0.65f, 30, 1, dice => Bubble(dice.Range(450f, 1700f), 0.05f), thinning: 0.5f), 0.4f, 0.05f);

    /// <summary>
    /// The fade comes before Resonate, so the horn's body can ring on briefly after the saws have
    /// stopped.
    /// </summary>
    private static Wave Honk(float seconds) =>
        Saw(seconds, _ => 349).Add(Saw(seconds, _ => 440)).Fade(0.01f, 0.03f).Resonate((750, 2, 1), (1900, 4, 0.5f)).LowPass(4000);

    /// <summary>
    /// The motor starts to fade at 0.88 s and the rattle stops at 1 s, so the door lands at 1.05 s
    /// over a dying motor.
    /// </summary>
    private static Wave GarageDoor() => new Wave()
        .Add(Motor(1.1f, 95), 0.35f)
        .Add(Repeat(1, _ => 17, n => Metal(330, 0.09f, n)).Fade(0.1f, 0), 0.45f)
        .Add(Thump(0.3f, 70).Add(Metal(150, 0.45f), 0.8f), at: 1.05f);
}
