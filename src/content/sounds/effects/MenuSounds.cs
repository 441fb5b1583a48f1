/*
 * Supplies the interface sounds, from single knocks and bubbles to the ticking of the wheels.
 * Simple ones are written inline in Clips; Buzz, Confetti and Bridge hold the layered recipes.
 * Trims are low for small sounds such as Tick, at -13, because Level would otherwise bring them to
 * the same loudness as the rest.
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

/// <summary>Buttons, panels and the prize wheel.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// The wheels slow down through their tick rate: WheelSpin falls from about 25.5 ticks a second
    /// to 2.5 along a square curve, IslandSpin from about 26.6 to 4 in a straight line. Even and
    /// odd ticks alternate between two pitches.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(SoundKeys.ButtonClick, 0.09f, () => Wood(880).Add(Bubble(420, 0.06f), 0.8f), trim: -9),
        Effect(Sfx.Tick, 0.07f, () => Wood(1500), trim: -13),
        Effect(Sfx.Pop, 0.14f, () => Bubble(380, 0.12f).Add(Burst(0.01f, 1800), 0.25f), trim: -6),
        Effect(Sfx.Whoosh, 0.4f, () => Rush(0.4f, 450, 2200), trim: -8),
        Effect(Sfx.Confirm, 0.6f, () => Phrase(Chime, 0.08f, "C6 G6"), trim: -5),
        Effect(Sfx.Refusal, 0.4f, () => Buzz(0.11f, 156).AddScaled(Buzz(0.2f, 131), 1, 0.15f), trim: -4),
        Effect(Sfx.Confetti, 0.9f, Confetti, trim: -4),
        Effect(Sfx.WheelSpin, 5, () => Repeat(4.8f, t => 2.5f + MathF.Pow(4.8f - t, 2), n => Wood(n % 2 == 0 ? 1175 : 1047)), trim: -5),
        Effect(Sfx.IslandSpin, 2.2f, () => Repeat(2.05f, t => 4 + 11 * (2.05f - t), n => Wood(n % 2 == 0 ? 1175 : 1047)), trim: -5),
        Effect(Sfx.Bridge, 0.75f, Bridge, trim: -4),
    ];

    /// <summary>
    /// The second saw is 3% sharp, so the pair beats roughly: 156 Hz against 160.7 gives almost 5
    /// beats a second.
    /// </summary>
    private static Wave Buzz(float seconds, float hertz) =>
        Saw(seconds, _ => hertz).Add(Saw(seconds, _ => hertz * 1.03f)).LowPass(1200).Fade(0.006f, 0.04f);

    /// <summary>
    /// Drive takes only the pop; the paper bursts are added afterwards and stay crisp.
    /// </summary>
    private static Wave Confetti() =>
        Bubble(240, 0.1f).Add(Burst(0.16f, 1400, 0.7f)).Drive(2.5f)
            .Add(Scatter(0.7f, 50, 1, dice => Burst(0.025f, dice.Range(2500f, 5000f), 3), thinning: 0.6f), 0.3f, 0.05f);

    /// <summary>
    /// The knocks climb 14 Hz at a time and stop by 0.36 s, just ahead of the closing thump at 0.38
    /// s. The motor runs down beneath it until 0.45 s.
    /// </summary>
    private static Wave Bridge() => new Wave()
        .Add(Motor(0.45f, 120), 0.3f)
        .Add(Repeat(0.36f, _ => 24, n => Wood(260 + 14 * n)), 0.7f)
        .Add(Thump(0.3f, 80).Add(Wood(200)), at: 0.38f);
}
