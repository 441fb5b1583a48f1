/*
 * Holds the settings for smoke from exhausts, tyres and damaged cars, and for the dust of a
 * landing. The looping ones emit by time and by distance, so a trail stays dense as the car speeds
 * up, and MaxCount caps the cost. InheritVelocity or LocalSpace makes the puffs go along with the
 * car.
 */
namespace Vantorra.Content.Particles;

/// <summary>Smoke and dust. It keeps much of its car's speed, or the chase camera would be past it at once.</summary>
internal static class Smoke
{
    /// <summary>Both darker and lighter than tarmac, so that it shows against the road.</summary>
    public static readonly Color[] Soot = [Color.Hex(0x2a2a36), Color.Hex(0x3a3a48), Color.Hex(0x9a98a4)];

    /// <summary>
    /// Must stay above Landing and LandingRing, which read it during static initialisation.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xf0dcb4);

    /// <summary>
    /// At 60 units a second this emits 9 + 0.2 × 60 = 21 puffs a second, which is 8 to 13 alive at
    /// once, well below MaxCount.
    /// </summary>
    public static readonly ParticleSettings Exhaust = new()
    {
        Loop = true, Rate = 9, RateOverDistance = 0.2f, MaxCount = 24, Emitter = Emitter.Cone(14, axis: -Vectors.Forward), InheritVelocity = 0.88f,
        Lifetime = (0.4f, 0.6f), Speed = (1.6f, 2.6f), Size = (0.4f, 0.65f), Gravity = -2, Spin = 60,
        Colors = [Color.White, Color.Hex(0xe4e6f0)], SizeOverLife = Lives.Billow, ColorOverLife = Lives.Fade(0.6f),
    };

    /// <summary>
    /// The puff waits 0.3 s, the Duration of the flame in Fire.Backfire, so smoke follows fire.
    /// Duration must stay above that delay, and both rates are zeroed so that nothing but the burst
    /// comes out.
    /// </summary>
    public static readonly ParticleSettings Backfire = Exhaust with
    {
        Loop = false, Duration = 0.4f, Rate = 0, RateOverDistance = 0, Bursts = [new(4, 0.3f)], LocalSpace = true,
        Speed = (3, 6), Size = (0.6f, 0.9f), Colors = [Color.Hex(0xb4b6c4)],
    };

    /// <summary>
    /// At 60 units a second it emits 31 puffs a second, and with lives of up to 0.9 s that just
    /// reaches the cap of 28.
    /// </summary>
    public static readonly ParticleSettings Tyre = new()
    {
        Loop = true, Rate = 10, RateOverDistance = 0.35f, MaxCount = 28, Emitter = Emitter.Cone(35, 0.2f, Vectors.Up), InheritVelocity = 0.6f, Drag = 2,
        Lifetime = (0.55f, 0.9f), Speed = (2.8f, 4), Size = (1, 1.5f), Gravity = -1.5f, Spin = 70,
        Colors = [Color.White, Color.Hex(0xeef0f8)], SizeOverLife = Lives.Billow, ColorOverLife = Lives.Fade(0.8f),
    };

    public static readonly ParticleSettings Damage = new()
    {
        Loop = true, Rate = 13, RateOverDistance = 0.06f, MaxCount = 40, Emitter = Emitter.Cone(18, 0.25f, Vectors.Up), InheritVelocity = 0.88f,
        Lifetime = (0.6f, 0.95f), Speed = (3.5f, 5), Size = (0.7f, 1.15f), Spin = 60,
        Colors = Soot, SizeOverLife = Lives.Billow, ColorOverLife = Lives.Fade(0.8f),
    };

    /// <summary>
    /// A cone of 85 degrees is almost flat, so the dust spreads along the ground, and the strong
    /// drag soon stops it.
    /// </summary>
    public static readonly ParticleSettings Landing = new()
    {
        Duration = 0.1f, Bursts = [new(7)], LocalSpace = true, Emitter = Emitter.Cone(85, 0.3f, Vectors.Up), Drag = 5,
        Lifetime = (0.4f, 0.65f), Speed = (5, 10), Size = (0.9f, 1.5f), Spin = 80,
        Colors = [Dust, Dust.Lighter(0.5f)], SizeOverLife = Lives.Pop, ColorOverLife = Lives.Fade(0.9f, 0.6f),
    };

    public static readonly ParticleSettings LandingRing = new()
    {
        Shape = EffectShape.Ring, IsFlat = true, Duration = 0.1f, Bursts = [new(1)], LocalSpace = true, Emitter = Emitter.Cone(0, axis: Vectors.Up),
        Lifetime = 0.35f, Speed = 0.5f, Size = 4, Colors = [Dust], SizeOverLife = Lives.Spread, ColorOverLife = Lives.Fade(0.7f),
    };
}
