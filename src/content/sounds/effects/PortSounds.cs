/*
 * Makes the harbour's background, gulls and ship horn, and the crane with its containers. Harbour
 * reuses Gull at two pitches, with more reverb and less level for the second bird, which sets it
 * farther off. Loop lays whatever runs past the end over the start, so swells in the loops must
 * fit a whole number of times. The container sounds share a pattern of low thumps under metal of
 * different pitches.
 */
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>The quay and its crane.</summary>
internal static class PortSounds
{
    public static AudioClip[] Clips =>
    [
        Loop(Sfx.HarbourLoop, 12, Harbour, trim: -12),
        Effect(Sfx.Gulls, 2, () => Gull(1).Reverb(0.3f, 0.8f), trim: -9),
        Effect(Sfx.ShipHorn, 3, ShipHorn, trim: -1),
        Loop(Sfx.CraneLoop, 2, () => Saw(2, t => 90 * Wobble(t, 1, 0.015f)).Resonate((180, 2, 1), (720, 7, 0.5f)).Add(Bed(2, 400, 1), 0.4f), trim: -10),
        Effect(Sfx.Chain, 1, () => Scatter(0.85f, 26, 1, dice => Metal(dice.Range(900f, 1500f), 0.1f, dice.Range(0, 99))).LowPass(6000), trim: -7),
        Effect(Sfx.ContainerCatch, 0.9f, Catch, trim: -1),
        Effect(Sfx.ContainerThud, 1.5f, () => Thump(0.6f, 52).Add(Metal(92, 1.4f, 5)).Add(Metal(260, 0.8f)).Drive(2.2f).Reverb(0.3f, 1)),
        Effect(Sfx.ContainerDoors, 1.6f, Doors, trim: -2),
    ];

    /// <summary>
    /// Swells of 1/4 and 1/6 Hz complete 3 and 2 cycles in 12 s, so they meet at the seam. The f in
    /// 1 / 4f matters, since integer division would give 0. The hiss swells 0.7 s behind the deep
    /// water.
    /// </summary>
    private static Wave Harbour() => new Wave()
        .Add(Bed(12, 420, 0.5f).Shape(t => Wobble(t, 1 / 4f, 0.55f)))
        .Add(Bed(12, 1700, 0.6f, 2).Shape(t => Wobble(t - 0.7f, 1 / 4f, 0.8f) * Wobble(t, 1 / 6f, 0.3f)), 0.35f)
        .Add(Scatter(12, 46, 1, dice => Bubble(dice.Range(250f, 700f))), 0.14f)
        .Add(Gull(1.1f).Reverb(0.6f, 1), 0.2f, 2.2f)
        .Add(Gull(0.9f).Reverb(0.8f, 1), 0.13f, 8);

    /// <summary>One long cry, then a falling laugh.</summary>
    private static Wave Gull(float pitch)
    {
        // The cry rises from 0.7 of its pitch to the peak a fifth of the way in, then sinks to
        // 0.68.
        Wave Cry(float seconds, float hertz) =>
            Tone(seconds, Line((0, hertz * 0.7f), (seconds * 0.2f, hertz), (seconds, hertz * 0.68f)), 0.6f, 1, 0.5f, 0.2f)
                .Tremolo(70, 0.3f).Fade(0.02f, seconds * 0.5f);
        // The laugh starts at 0.55 s, after the 0.45 s cry, and drops 50 Hz a time: 1200, 1150,
        // 1100, 1050 at pitch 1.
        return Cry(0.45f, 1250 * pitch).AddScaled(Repeat(0.9f, _ => 4.4f, n => Cry(0.17f, (1200 - 50 * n) * pitch)), 0.7f, 0.55f);
    }

    /// <summary>
    /// Two saws slide up to 110 and 138.6 Hz, a major third, at slightly different speeds. The
    /// blast lasts 1.8 s and leaves the rest of the 3 s clip to echo and reverb.
    /// </summary>
    private static Wave ShipHorn() =>
        Saw(1.8f, Glide(100, 110, 0.06f)).Add(Saw(1.8f, Glide(128, 138.6f, 0.08f)), 0.7f).LowPass(650, 1.6f).Fade(0.12f, 0.3f)
            .Echo(0.4f, 0.2f).Reverb(0.4f, 1.5f);

    private static Wave Catch() => Metal(240, 0.8f, 4).Add(Thump(0.2f, 95), 2).Add(Metal(700, 0.12f), 1.5f, 0.07f).Reverb(0.2f, 0.6f);

    /// <summary>
    /// The creak starts at 0.15 s and lasts 0.65 s, so it ends just as the doors slam at 0.8 s. Its
    /// pitch moves through fixed, narrow resonances, which makes the hinge groan.
    /// </summary>
    private static Wave Doors() => new Wave()
        .Add(Metal(480, 0.2f, 6), 0.7f)
        .Add(Saw(0.65f, Line((0, 45), (0.4f, 110), (0.65f, 70))).Fade(0.1f, 0.15f)
            .Resonate((620, 14, 1), (1130, 18, 0.7f), (1900, 18, 0.3f)), 0.45f, 0.15f)
        .Add(Thump(0.35f, 66).Add(Metal(135, 0.7f, 7)), at: 0.8f)
        .Reverb(0.25f, 0.7f);
}
