/*
 * Makes the sounds of the fuel pump, the animals, the camera and the slow-motion effect. One-shots
 * are finished by Effect and the pump and birds by Loop, which folds whatever outlasts the loop
 * over its start. Periodic layers in those loops must complete whole cycles, or the seam is heard.
 * Moo and Birdsong build single calls, and Scatter repeats the birds with different draws.
 */
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>The gas station, the farm and the film set.</summary>
internal static class MinigameSounds
{
    /// <summary>
    /// The birds' bed swells at 0.2 Hz, two whole cycles in 10 s. It is added after Reverb and so
    /// stays dry.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Loop(Sfx.FuelPumpLoop, 2, FuelPump, trim: -8),
        Effect(Sfx.FuelBell, 1.3f, () => Clink(1568, 1.2f).Echo(0.17f, 0.9f), trim: -4),
        Effect(Sfx.FuelGlug, 0.18f, () => Bubble(230, 0.13f).Add(Bubble(390), 0.5f, 0.05f).Add(Wood(700), 0.3f), trim: -6),
        Effect(Sfx.Cow, 1.5f, Moo, trim: -3),
        Loop(Sfx.BirdsLoop, 10, () => Scatter(10, 9, 1, Birdsong).Reverb(0.3f, 0.8f).Add(Bed(10, 500, 0.5f).Tremolo(0.2f, 0.5f), 0.3f), trim: -17),
        Effect(Sfx.Clapperboard, 0.4f, () => Wood(720).Add(Burst(0.07f, 1900, 0.8f), 1.6f).Drive(3).Reverb(0.35f, 0.4f), trim: -2),
        Effect(Sfx.CameraFlash, 0.5f, CameraFlash, trim: -7),
        Effect(Sfx.SlowMotion, 3, SlowMotion, trim: -2),
    ];

    /// <summary>
    /// At 2 s the layers fit whole: 120 cycles of the 60 Hz hum, 12 swells of the hiss and 12
    /// knocks. A new length or rate should keep them whole.
    /// </summary>
    private static Wave FuelPump() => new Wave()
        .Add(Saw(2, _ => 60).Resonate((120, 2, 1), (360, 3, 0.5f)), 0.5f)
        .Add(Bed(2, 1100, 0.9f).Tremolo(6, 0.4f), 0.5f)
        .Add(Scatter(2, 40, 1, dice => Bubble(dice.Range(280f, 800f))), 0.4f)
        .Add(Repeat(2, _ => 6, _ => Wood(1300)), 0.3f);

    private static Wave Moo()
    {
        // The pitch line and the mouth shapes both end at 1.3 s; Say takes the length from the
        // last shape, so they must change together. The clip's 1.5 s leaves 0.2 s for reverb.
        Func<float, float> pitchAt = Line((0, 98), (0.35f, 142), (0.9f, 134), (1.3f, 92));
        (float, Mouth)[] shapes = [(0, Mouth.W), (0.2f, Mouth.W), (0.45f, Mouth.Oh), (0.9f, Mouth.Uh), (1.3f, Mouth.Oo)];
        // Size 1.1 lowers the formants by about 9%, so the closed W opens from 264 Hz instead of
        // 290.
        return Mouth.Say(t => pitchAt(t) * Wobble(t, 27, 0.012f), 1.1f, shapes)
            .Drive(2).LowPass(2500).Fade(0.25f, 0.35f).Reverb(0.15f, 0.5f);
    }

    private static Wave Birdsong(Dice dice)
    {
        // Drawn once per call, so the chirps of one bird share their pitch, bend and rate.
        float hertz = dice.Range(2300f, 3400f), bend = dice.Pick(0.75f, 1.3f), rate = dice.Range(7f, 12f);
        // Start pitches step down by 60 Hz while the target stays put: at 3000 Hz the fourth chirp
        // starts from 2820 and heads for 2250 or 3900. Chirps of 0.06 s leave gaps even at 12 a
        // second.
        return Repeat(dice.Range(0.25f, 0.6f), _ => rate, n => Sine(0.06f, Glide(hertz - 60 * n, hertz * bend, 0.03f)).Fade(0.015f, 0.03f));
    }

    /// <summary>
    /// The shutter's knock follows the first burst by 0.06 s, and a faint rising whine enters at
    /// 0.1 s as the recharge.
    /// </summary>
    private static Wave CameraFlash() =>
        Burst(0.03f, 2600, 2).Add(Wood(1100), 0.8f, 0.06f).Add(Burst(0.3f, 1500, 0.6f), 0.5f, 0.01f)
            .Add(Sine(0.35f, Glide(1400, 3800, 0.2f)).Fade(0.1f, 0.2f), 0.05f, 0.1f);

    /// <summary>Everything winds down, and leaves a heartbeat.</summary>
    private static Wave SlowMotion() => new Wave()
        .Add(Saw(2.8f, Glide(420, 62, 0.3f)).LowPass(Glide(2400, 260, 0.4f), 2).Fade(0.03f, 2), 0.5f)
        .Add(Rush(1, 2200, 200), 0.5f)
        .Add(Repeat(2.2f, _ => 1.25f, _ => Thump(0.25f, 62).Echo(0.22f, 0.7f)), at: 0.6f)
        .Reverb(0.4f, 1.2f);
}
