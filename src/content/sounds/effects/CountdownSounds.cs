/*
 * Makes the spoken count and the two beeps of the start. Each word layers noise for its consonant,
 * where it has one, with a voice from Word, which moves a Mouth through timed shapes; Announce
 * then puts it through the loudspeaker. The beeps are plain tones and skip that.
 */
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>The starter, calling through a loudspeaker, and his lights.</summary>
internal static class CountdownSounds
{
    /// <summary>
    /// The lambdas put off the synthesis, so reading this list is cheap.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(Sfx.CountThree, 0.8f, () => Announce(Three())),
        Effect(Sfx.CountTwo, 0.8f, () => Announce(Two())),
        Effect(Sfx.CountOne, 0.8f, () => Announce(One())),
        Effect(Sfx.CountGo, 1, () => Announce(Go()), trim: 1),
        Effect(SoundKeys.CountdownLights, 0.35f, () => Beep(0.3f, 440), trim: -6),
        Effect(SoundKeys.CountdownEnd, 0.8f, () => Beep(0.75f, 880), trim: -6),
    ];

    /// <summary>
    /// The voice enters at 0.08 seconds, before the 0.1 of noise has ended, so that the two run
    /// together. Giving a shape twice holds it between those times.
    /// </summary>
    private static Wave Three() => new Wave()
        .Add(Noise(0.1f).BandPass(4500, 0.8f).Fade(0.04f, 0.03f), 0.14f)
        .Add(Word(Line((0, 150), (0.14f, 172), (0.42f, 140)), (0, Mouth.R), (0.05f, Mouth.R), (0.16f, Mouth.Ee), (0.42f, Mouth.Ee)), at: 0.08f);

    private static Wave Two() => new Wave()
        .Add(Burst(0.14f, 4200, 1.5f), 0.6f)
        .Add(Noise(0.07f).BandPass(1800, 3).Fade(0.01f, 0.03f), 0.15f, 0.025f)
        .Add(Word(Line((0, 180), (0.1f, 186), (0.4f, 150)), (0, Mouth.Ew), (0.2f, Mouth.Oo), (0.4f, Mouth.W)), at: 0.08f);

    /// <summary>
    /// The level drops to 0.4 at 0.34 seconds, just as the mouth reaches N.
    /// </summary>
    private static Wave One() =>
        Word(Line((0, 160), (0.18f, 200), (0.5f, 168)),
                (0, Mouth.W), (0.06f, Mouth.W), (0.15f, Mouth.Uh), (0.3f, Mouth.Uh), (0.34f, Mouth.N), (0.5f, Mouth.N))
            .Shape(Line((0, 0.4f), (0.13f, 1), (0.3f, 1), (0.34f, 0.4f)));

    private static Wave Go() => new Wave()
        .Add(Burst(0.04f, 1600, 3), 0.5f)
        .Add(Word(Line((0, 190), (0.14f, 245), (0.35f, 232), (0.6f, 170)),
            (0, Mouth.G), (0.06f, Mouth.Uh), (0.25f, Mouth.Oh), (0.6f, Mouth.Oo)), at: 0.02f);

    /// <summary>
    /// A quick wobble of 0.4 percent roughens the pitch, which would otherwise glide too evenly for
    /// a voice.
    /// </summary>
    private static Wave Word(Func<float, float> pitchAt, params (float Time, Mouth Shape)[] shapes) =>
        Mouth.Say(t => pitchAt(t) * Wobble(t, 23, 0.004f), 1, shapes).Fade(0.02f, 0.12f);

    // The upper formants carry the word, so the loudspeaker favours them.
    private static Wave Announce(Wave word) =>
        word.AddScaled(word.Copy().BandPass(2400, 1), 2.5f).HighPass(260).Drive(1.4f).LowPass(5500).Echo(0.14f, 0.14f).Reverb(0.15f, 0.6f);

    /// <summary>
    /// Half of the beep is its fade: 0.15 seconds of the lights' 0.3. The final beep, at 880 hertz,
    /// is an octave higher.
    /// </summary>
    private static Wave Beep(float seconds, float hertz) => Tone(seconds, _ => hertz, 1, 0.15f, 0.2f, 0, 0.05f).Fade(0.005f, seconds * 0.5f);
}
