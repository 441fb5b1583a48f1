/*
 * Makes coins and payments from Clink tones, Chime phrases and a few knocks. Shower scatters coins
 * at random pitches from CoinPitches and serves the bursts, the money bag and the till. Its
 * callers give different seeds, so their showers differ from one another.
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

/// <summary>Coins, tuned to one pentatonic scale so that a shower of them rings together.</summary>
internal static class MoneySounds
{
    /// <summary>
    /// These are the notes C, D, E, G and A. CoinPay spells the same five out in its phrase, and
    /// the till's bell uses two of them as numbers, so retuning means changing those as well.
    /// </summary>
    private static readonly float[] CoinPitches = [2093, 2349, 2637, 3136, 3520];

    /// <summary>
    /// CoinPay passes Clink as its instrument and ignores the second argument, so its coins ring
    /// for Clink's default decay whatever the note's length. Its last note starts at 0.28 s, just
    /// before the knock at 0.35 s.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        Effect(Sfx.Coin, 0.5f, () => Phrase(Chime, 0.06f, "E6 A6").Add(Clink(3520, 0.1f), 0.3f), trim: -6),
        Effect(Sfx.CoinTick, 0.1f, () => Clink(2093, 0.1f), trim: -13),
        Effect(Sfx.CoinBurst, 1, () => Shower(0.7f, 24, 1, thinning: 0.7f), trim: -4),
        Effect(Sfx.CoinPay, 0.7f, () => Phrase((hertz, _) => Clink(hertz), 0.07f, "A7 G7 E7 D7 C7").Add(Wood(320), 0.7f, 0.35f), trim: -6),
        Effect(Sfx.Purchase, 1.2f, Till, trim: -3),
        Effect(Sfx.Token, 0.7f, () => Phrase(Chime, 0.07f, "G5 D6+G6").Add(Thump(0.12f, 150), 0.9f), trim: -3),
        Effect(SoundKeys.CoinTransfer, 0.9f, () => Shower(0.65f, 13, 2, thinning: 0), trim: -5),
        Effect(SoundKeys.MoneyBag, 0.8f, () => new Wave().Add(Shower(0.45f, 26, 3, thinning: 1)).Add(Thump(0.15f, 110), 0.6f), trim: -4),
    ];

    /// <summary>
    /// The seconds cover where the coins fall, and their ringing comes on top, so clips need to be
    /// longer: CoinBurst spreads coins over 0.7 s of its 1 s.
    /// </summary>
    private static Wave Shower(float seconds, int coins, int seed, float thinning) =>
        Scatter(seconds, coins, seed, dice => Clink(dice.Pick(CoinPitches), dice.Range(0.15f, 0.3f)), thinning);

    /// <summary>
    /// In order: a fast rattle up to 0.12 s, the bell at 0.13 s, then the drawer's knock and seven
    /// coins together at 0.3 s.
    /// </summary>
    private static Wave Till() => new Wave()
        .Add(Repeat(0.12f, _ => 28, n => Metal(700, 0.05f, n)), 0.7f)
        .Add(Clink(2093, 1.1f).Add(Clink(2637, 0.9f), 0.7f), at: 0.13f)
        .Add(Wood(240), 0.6f, 0.3f)
        .Add(Shower(0.25f, 7, 4, thinning: 0.5f), 0.35f, 0.3f);
}
