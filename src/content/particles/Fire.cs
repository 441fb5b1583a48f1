/*
 * Holds ready-made settings for exhaust flames and for the sparks and stars of an impact. Several
 * are made with "with" from an earlier one, so a change to Backfire, BackfireGlow or Sparks also
 * reaches Jet, JetCore or HitStars wherever they don't override it. Static fields are set from top
 * to bottom, so a base must stay above what is made from it.
 */
namespace Vantorra.Content.Particles;

/// <summary>Flames from the exhausts, and the sparks of metal on metal.</summary>
internal static class Fire
{
    /// <summary>
    /// Shared by the flames and their glows, so both leave the exhaust in the same narrow cone.
    /// </summary>
    private static readonly Emitter Rearwards = Emitter.Cone(7, 0.04f, -Vectors.Forward);

    public static readonly ParticleSettings Backfire = new()
    {
        Duration = 0.3f, Rate = 70, Bursts = [new(3)], LocalSpace = true, Emitter = Rearwards,
        Lifetime = (0.16f, 0.26f), Speed = (6, 11), Size = (0.6f, 0.95f), Spin = 200, SizeOverLife = Lives.Pop, ColorOverLife = Lives.Burn,
    };

    /// <summary>
    /// The second burst comes at 0.14 s, while the first glow, which lives 0.2 s, is still fading,
    /// so the light flickers without going dark.
    /// </summary>
    public static readonly ParticleSettings BackfireGlow = new()
    {
        Shape = EffectShape.Glow, Blend = Blend.Additive, Duration = 0.3f, Bursts = [new(1), new(1, 0.14f)], LocalSpace = true, Emitter = Rearwards,
        Lifetime = 0.2f, Speed = 3, Size = 2.6f, Colors = [Color.Hex(0xff9a30)], ColorOverLife = Lives.Fade(0.8f),
    };

    /// <summary>
    /// Bursts is emptied because a loop would repeat Backfire's burst on each 0.3 s round and make
    /// the steady flame pulse.
    /// </summary>
    public static readonly ParticleSettings Jet = Backfire with { Loop = true, Bursts = [], Rate = 90, Speed = (12, 16), Size = (0.65f, 0.9f) };

    public static readonly ParticleSettings JetCore = BackfireGlow with
    {
        Loop = true, Bursts = [], Rate = 45, Lifetime = 0.1f, Speed = (5, 9), Size = 1.1f, Colors = [Color.Hex(0x4ab8ff)],
    };

    public static readonly ParticleSettings JetEmbers = new()
    {
        Shape = EffectShape.Spark, Loop = true, Rate = 22, LocalSpace = true, Emitter = Emitter.Cone(20, axis: -Vectors.Forward),
        Lifetime = (0.2f, 0.3f), Speed = (10, 18), Size = 0.14f, Colors = [Palette.Gold, Palette.Cream], SizeOverLife = Lives.Shrink,
    };

    /// <summary>Thrown down the road, as if they shared the speed of the cars that struck them.</summary>
    public static readonly ParticleSettings Sparks = new()
    {
        Shape = EffectShape.Spark, Duration = 0.7f, Bursts = [new(30)], Emitter = Emitter.Cone(26, 0.4f, new Vector3(0, 0.3f, 1)), Gravity = 25,
        Lifetime = (0.3f, 0.6f), Speed = (14, 48), Size = (0.12f, 0.22f), SizeOverLife = Lives.Shrink, ColorOverLife = Lives.Burn,
    };

    public static readonly ParticleSettings HitFlash = new()
    {
        Shape = EffectShape.Star, Duration = 0.1f, Bursts = [new(2)], Emitter = Emitter.Cone(5, axis: new Vector3(0, 0.15f, 1)),
        Lifetime = 0.16f, Speed = 34, Size = (1.7f, 2.2f), Colors = [Color.Hex(0xfff6b0)], SizeOverLife = Lives.Pop, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// Keeps the cone, gravity and lifetime of Sparks, so the stars fly among them, but Solid
    /// replaces Burn to keep them from running through the fire colours.
    /// </summary>
    public static readonly ParticleSettings HitStars = Sparks with
    {
        Shape = EffectShape.Star, Bursts = [new(6)], Speed = (30, 46), Size = (0.45f, 0.75f), Spin = 400, Colors = [Palette.Gold], ColorOverLife = Lives.Solid,
    };
}
