/*
 * Settings for layers that overlap in time: the flash, ring, debris and embers each burst once
 * with no delay, the fireball comes in three bursts, and the soot follows from 0.3. Static fields
 * are set from top to bottom, so a value that others build on must stay above them.
 */
namespace Vantorra.Content.Particles;

/// <summary>The layers of a car's explosion. Its first tenth of a second is seen in slow motion.</summary>
internal static class Blast
{
    /// <summary>
    /// Shared by Fireball and Embers, so a change here reshapes both; declared below them, it would
    /// still be unset when they read it.
    /// </summary>
    private static readonly Emitter Dome = Emitter.Cone(58, 1.2f, Vectors.Up);

    public static readonly ParticleSettings Flash = new()
    {
        Shape = EffectShape.Glow, Blend = Blend.Additive, Duration = 0.1f, Bursts = [new(1)], Emitter = Emitter.Cone(0, axis: Vectors.Up),
        Lifetime = 0.16f, Speed = 14, Size = 13, Colors = [Color.Hex(0xffd890)], ColorOverLife = Lives.Fade(1, 0.2f),
    };

    /// <summary>
    /// 24 particles in all; the last burst, at 0.18, falls inside the 0.25 duration and is gone by
    /// 0.18 + 0.75 = 0.93.
    /// </summary>
    public static readonly ParticleSettings Fireball = new()
    {
        Duration = 0.25f, Bursts = [new(14), new(6, 0.08f), new(4, 0.18f)], Emitter = Dome, Drag = 6, Gravity = -12,
        Lifetime = (0.4f, 0.75f), Speed = (13, 26), Size = (2, 3.4f), Spin = 90, SizeOverLife = Lives.Pop, ColorOverLife = Lives.Burn,
    };

    /// <summary>
    /// Starts after the fireball's last burst and thins from 9 puffs to 2; the last can linger
    /// until 1.7 + 1.6 = 3.3.
    /// </summary>
    public static readonly ParticleSettings Soot = new()
    {
        Duration = 2.2f, Bursts = [new(9, 0.3f), new(4, 0.6f), new(3, 0.9f), new(2, 1.3f), new(2, 1.7f)], Emitter = Emitter.Cone(40, 1.1f, Vectors.Up), Drag = 2.5f, Gravity = -7,
        Lifetime = (1, 1.6f), Speed = (4, 11), Size = (1.6f, 2.8f), Spin = 40,
        Colors = Smoke.Soot, SizeOverLife = Lives.Pop, ColorOverLife = Lives.Fade(0.9f, 0.7f),
    };

    /// <summary>
    /// Keeps the duration, single burst and emitter of Flash, so edits to those carry over.
    /// </summary>
    public static readonly ParticleSettings Ring = Flash with
    {
        Shape = EffectShape.Ring, Blend = Blend.Alpha, IsFlat = true, Lifetime = 0.45f, Speed = 1.2f, Size = 18,
        Colors = [Palette.Cream], SizeOverLife = Lives.Spread, ColorOverLife = Lives.Fade(0.9f, 0.2f),
    };

    public static readonly ParticleSettings Debris = new()
    {
        Shape = EffectShape.Confetti, Duration = 0.1f, Bursts = [new(22)], LocalSpace = true, Emitter = Emitter.Cone(65, 1, Vectors.Up), Floor = 0.1f,
        Lifetime = (1.4f, 2.2f), Speed = (7, 16), Size = (0.25f, 0.5f), Gravity = PhysicsWorld.Gravity, Spin = (200, 500),
        Colors = [Palette.Ink, Color.Hex(0xc8cede), Color.Hex(0xa8dcf5)], SizeOverLife = Lives.Shrink, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// Whatever is not set here follows Fire.Sparks.
    /// </summary>
    public static readonly ParticleSettings Embers = Fire.Sparks with { Bursts = [new(36)], Emitter = Dome, Speed = (16, 32), Drag = 1.5f, Lifetime = (0.5f, 1) };
}
