/*
 * Holds the settings for the spray, foam and rings of a wet road, and for spilt fuel. Foam and
 * Fuel are made from Drops, so they share its looping and whatever else they don't override, and
 * Drops must stay above them.
 */
namespace Vantorra.Content.Particles;

/// <summary>What a tyre throws up from a puddle, and what a pump spills.</summary>
internal static class Water
{
    public static readonly ParticleSettings Drops = new()
    {
        Shape = EffectShape.Drop, Loop = true, Rate = 30, RateOverDistance = 0.4f, MaxCount = 50, Emitter = Emitter.Cone(42, 0.2f, Vectors.Up),
        InheritVelocity = 0.85f, Lifetime = (0.35f, 0.55f), Speed = (6, 11), Size = (0.16f, 0.34f), Gravity = 26,
        Colors = [Color.White, Color.Hex(0xbfe8ff), Color.Hex(0x7cccff)], SizeOverLife = Lives.Shrink, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// Slower and under less gravity than the drops, so the foam hangs low while they fly clear of
    /// it.
    /// </summary>
    public static readonly ParticleSettings Foam = Drops with
    {
        Shape = EffectShape.Puff, Rate = 14, RateOverDistance = 0.22f, MaxCount = 20, InheritVelocity = 0.75f, Emitter = Emitter.Cone(60, 0.2f, Vectors.Up),
        Lifetime = (0.25f, 0.4f), Speed = (3, 5.5f), Size = (0.7f, 1.1f), Gravity = 12, Spin = 120,
        Colors = [Color.White, Color.Hex(0xbfe8ff)], SizeOverLife = Lives.Pop, ColorOverLife = Lives.Fade(0.9f, 0.6f),
    };

    /// <summary>
    /// Spaced by distance, about one ring every 1 / 0.35 = 2.9 units. With lives of 0.45 s, the cap
    /// of 10 is reached at about 63 units a second.
    /// </summary>
    public static readonly ParticleSettings Ripples = new()
    {
        Shape = EffectShape.Ring, IsFlat = true, Loop = true, RateOverDistance = 0.35f, MaxCount = 10, Emitter = Emitter.Cone(0, axis: Vectors.Up),
        Lifetime = 0.45f, Speed = 0.4f, Size = (1.8f, 2.6f), SizeOverLife = Lives.Spread, ColorOverLife = Lives.Fade(0.7f),
    };

    /// <summary>
    /// RateOverDistance is zeroed so that the flow depends on time alone.
    /// </summary>
    public static readonly ParticleSettings Fuel = Drops with
    {
        Rate = 22, RateOverDistance = 0, Speed = (1.5f, 3.5f), Size = (0.08f, 0.17f), Gravity = 14, Colors = [Palette.Gold, Color.Hex(0xf0a028)],
    };
}
