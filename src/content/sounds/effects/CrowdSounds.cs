/*
 * Makes applause, cheers, groans and background talk by scattering many short, randomly varied
 * sounds over a stretch of time. Scatter hands its dice to Shout, Groan or an inline recipe, which
 * draws pitch, length and mouth shape for one voice and returns it as a wave. Rushes or beds of
 * noise fill in behind the voices, and Reverb comes last in the clip recipes. The seeds are fixed
 * numbers, so adding or reordering draws changes the crowd that results.
 */
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>Crowds, built up one voice and one pair of hands at a time.</summary>
internal static class CrowdSounds
{
    public static AudioClip[] Clips =>
    [
        Effect(SoundKeys.Applause, 3.6f, () => new Wave().Add(Clapping(3.4f)).Add(Cheering(), 0.3f).Reverb(0.4f, 0.9f), trim: -2),
        Effect(Sfx.CrowdCheer, 3, () => new Wave().Add(Cheering()).Add(Clapping(2.6f), 0.7f, 0.2f).Add(Whistle(), 0.14f, 0.5f).Reverb(0.5f, 1), trim: -1),
        Effect(Sfx.CrowdGroan, 2.1f, () => Scatter(0.25f, 26, 2, Groan).Add(Rush(1.6f, 700, 350), 0.8f).Reverb(0.5f, 0.9f), trim: -3),
        Loop(Sfx.CrowdLoop, 6, () => Chatter(6, 110).Add(Bed(6, 650, 0.8f), 0.45f).Reverb(0.7f, 1.1f), trim: -12),
        Loop(Sfx.BarLoop, 8, Bar, trim: -15),
    ];

    /// <summary>
    /// The count follows the length at 130 claps a second, so 3.4 s gets 442. The fade-out takes
    /// 60% of that time, about 2 s, and lets the applause die away.
    /// </summary>
    private static Wave Clapping(float seconds) =>
        Scatter(seconds, (int)(seconds * 130), 1, dice => Burst(0.045f, dice.Range(800f, 2400f), 2, dice.Range(0, 999))).Fade(0.25f, seconds * 0.6f);

    private static Wave Cheering() => Scatter(0.7f, 34, 3, Shout, thinning: 0.5f).Add(Rush(2.2f, 1200, 800), 0.9f);

    private static Wave Shout(Dice dice)
    {
        float seconds = dice.Range(0.9f, 1.9f), pitch = dice.Range(190f, 440f), quaver = dice.Range(4f, 8f);
        // A pitch of 200 starts at 150 Hz, peaks at 200 a fifth of the way in and ends at 144.
        Func<float, float> arc = Line((0, pitch * 0.75f), (seconds * 0.2f, pitch), (seconds * 0.7f, pitch * 0.96f), (seconds, pitch * 0.72f));
        Mouth vowel = dice.Pick(Mouth.Ah, Mouth.Eh, Mouth.Oh);
        // Say takes its length from the last shape's time, so that must stay equal to the end of
        // the pitch arc. Sizes below 1 raise the formants: at 0.82, Ah's first moves from 730 to
        // about 890 Hz.
        return Mouth.Say(t => arc(t) * Wobble(t, quaver, 0.02f), dice.Range(0.82f, 1f), (0, Mouth.Ee), (0.15f, vowel), (seconds, Mouth.Eh))
            .Fade(0.1f, seconds * 0.5f);
    }

    private static Wave Groan(Dice dice)
    {
        float seconds = dice.Range(1.1f, 1.6f), pitch = dice.Range(140f, 330f);
        // The voice sinks to 62% of its peak, 200 Hz to 124, while the mouth closes from Ah to Oh.
        return Mouth.Say(Line((0, pitch * 0.92f), (0.2f, pitch), (seconds, pitch * 0.62f)), dice.Range(0.88f, 1.05f), (0, Mouth.Ah), (seconds, Mouth.Oh))
            .Fade(0.15f, seconds * 0.6f);
    }

    private static Wave Whistle() => Sine(0.7f, Line((0, 1500), (0.15f, 2500), (0.3f, 1900), (0.45f, 2600), (0.7f, 1700))).Fade(0.05f, 0.2f);

    private static Wave Chatter(float seconds, int words) => new Wave().Add(Scatter(seconds, words, 4, dice =>
    {
        float length = dice.Range(0.25f, 0.6f), pitch = dice.Range(100f, 240f);
        // A function rather than a stored value, so the start and end of a word get separate
        // draws.
        Mouth Vowel() => dice.Pick(Mouth.Ah, Mouth.Eh, Mouth.Oh, Mouth.Uh, Mouth.Ee, Mouth.Oo);
        return Mouth.Say(Line((0, pitch), (length, pitch * dice.Range(0.75f, 1.15f))), dice.Range(0.85f, 1.05f), (0, Vowel()), (length, Vowel()))
            .Tremolo(dice.Range(4f, 7f), 0.7f).Fade(0.05f, 0.1f).LowPass(1800);
    }));

    /// <summary>
    /// The talk is dulled to 1000 Hz before the bed and glasses join, which leaves the clinks
    /// bright. Echoes and reverb that outlast 8 s are folded over the start by Loop.
    /// </summary>
    private static Wave Bar() =>
        Chatter(8, 80).LowPass(1000).Add(Bed(8, 350, 0.7f), 0.25f)
            .Add(Scatter(8, 6, 5, dice => Clink(dice.Range(1900f, 3000f), 0.4f).Echo(0.09f, 0.5f)), 0.25f).Reverb(0.6f, 0.8f);
}
