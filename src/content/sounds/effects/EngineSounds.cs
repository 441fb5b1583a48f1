/*
 * Synthesizes engines as trains of short pulses sent through fixed resonances. Firings makes the
 * pulses at a steady or changing rate, Exhaust colours them, and Running or Revving finishes them
 * as a loop or a one-shot. Load, from 0.1 to 1 here, brightens the sound and evens out the
 * firings. Tractor goes its own way, with thumps in place of the cylinder pulses.
 */
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>Engines: firing pulses through the resonances of an exhaust.</summary>
internal static class EngineSounds
{
    /// <summary>How hard each of eight cylinders is heard. Their unevenness is the burble.</summary>
    private static readonly float[] Cylinders = [1, 0.62f, 0.85f, 0.95f, 0.55f, 0.9f, 0.7f, 0.6f];

    // Each loop holds a whole number of rounds of the cylinders.
    public static AudioClip[] Clips =>
    [
        Loop(SoundKeys.GameEngineOn, 2, () => Running(2, 72, load: 1), trim: -5),
        Loop(SoundKeys.GameEngineOff, 2, () => Running(2, 64, load: 0.1f), trim: -8),
        Loop(Sfx.CruiseLoop, 4, () => Running(4, 84, load: 0.4f), trim: -7),
        Loop(Sfx.TractorLoop, 2, Tractor, trim: -8),
        Effect(SoundKeys.MenuEngine, 2.6f, StartUp, trim: -2),
        Effect(Sfx.EngineRev, 1.4f, () => Revving(1.4f, Line((0, 45), (0.2f, 130), (0.4f, 85), (0.65f, 175), (1.4f, 50))), trim: -2),
        Effect(Sfx.DriveAway, 2.8f, DriveAway, trim: -2),
    ];

    /// <summary>
    /// Seconds times rate must divide by 8 or the cylinder pattern jumps at the seam: 2 s at 72 is
    /// 144 firings, or 18 rounds. Fold precedes Drive so that ringing past the end joins the start
    /// before the mix is driven.
    /// </summary>
    private static Wave Running(float seconds, float firingsPerSecond, float load) =>
        Exhaust(Firings(seconds, _ => firingsPerSecond, load), load).Fold(seconds).Drive(1 + 1.5f * load);

    /// <summary>
    /// Level grows with the square root of the rate, so going from 45 to 175 firings a second
    /// roughly doubles it. The rate must not go negative, as the root would then be NaN.
    /// </summary>
    private static Wave Revving(float seconds, Func<float, float> firingsPerSecondAt) =>
        Exhaust(Firings(seconds, firingsPerSecondAt, 0.8f), 0.8f).Drive(2.2f).Shape(t => MathF.Sqrt(firingsPerSecondAt(t))).Fade(0.04f, seconds * 0.3f);

    private static Wave Firings(float seconds, Func<float, float> perSecondAt, float load)
    {
        var dice = new Dice(8);
        // Random variation narrows under load: the factor runs from 0.9 to 1 at full load, but
        // from 0.765 at a load of 0.1.
        return Repeat(seconds, perSecondAt, n => Struck(160, (1, 1, 0.008f))
            .Add(Burst(0.02f, 1100, 0.6f, n), 0.06f + 0.1f * load)
            .Scale(Cylinders[n % Cylinders.Length] * dice.Range(0.75f + 0.15f * load, 1)));
    }

    /// <summary>
    /// Load lifts the upper three resonances and leaves the lower two alone; the 1700 Hz one goes
    /// from 0.084 at load 0.1 to 0.3 at load 1.
    /// </summary>
    private static Wave Exhaust(Wave firings, float load) =>
        firings.Resonate((105, 3, 0.5f), (215, 4, 0.85f), (430, 4, 0.6f + 0.5f * load), (880, 3, 0.25f + 0.5f * load), (1700, 2, 0.06f + 0.24f * load));

    /// <summary>
    /// The starter lasts until 0.65 s and the engine catches at 0.5 s, so they overlap briefly. The
    /// 2.1 s of revving then ends exactly at the clip's 2.6 s.
    /// </summary>
    private static Wave StartUp() => new Wave()
        .Add(Saw(0.65f, t => 130 * Wobble(t, 8, 0.18f)).BandPass(750, 1.5f).LowPass(2500).Tremolo(8, 0.75f).Fade(0.02f, 0.1f), 0.45f)
        .Add(Revving(2.1f, Line((0, 30), (0.3f, 135), (0.55f, 110), (1.1f, 46), (2.1f, 42))), at: 0.5f);

    private static Wave DriveAway() =>
        Revving(2.8f, Line((0, 45), (1, 150), (1.2f, 100), (2.8f, 160))).LowPass(Line((1, 4000), (2.8f, 500))).Shape(Line((1, 1), (2.8f, 0.2f)));

    /// <summary>
    /// Odd thumps play at 0.7, even ones at full level. The 22 thumps in 2 s are an even number, so
    /// strong still follows weak across the seam.
    /// </summary>
    private static Wave Tractor() =>
        Repeat(2, _ => 11, n => Thump(0.1f, 70).Add(Burst(0.07f, 420, 1.5f, n), 0.8f).Add(Metal(900, 0.04f, n), 0.15f, 0.04f).Scale(1 - n % 2 * 0.3f));
}
