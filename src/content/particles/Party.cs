/*
 * Holds the settings for rewards and celebrations, and builds the fireworks out of them. Most
 * callers need only a settings field, while Popper makes a sideways variant of ConfettiRain and
 * AddFireworks hangs particle systems on a node it is given. The fireworks are set not to play on
 * start, so whoever adds them must also start them. Coins, Twinkle, Stars and ConfettiRain are
 * bases for other effects, which take over whatever they don't override.
 */
namespace Vantorra.Content.Particles;

/// <summary>Coins, stars, confetti and fireworks.</summary>
internal static class Party
{
    /// <summary>
    /// Must outlast the last burst of the fireworks, at 1.6 + 2 = 3.6 s. It also sets the amount of
    /// confetti: 36 a second for 4 s is about 144 pieces.
    /// </summary>
    private const float ShowSeconds = 4;

    /// <summary>
    /// Shells take their colours from here by index, so it needs at least as many entries as
    /// Shells: now six for five. It must stay above ConfettiRain, which reads it during static
    /// initialisation.
    /// </summary>
    private static readonly Color[] Bunting = [Palette.Gold, Palette.Alert, Palette.Go, Color.Hex(0x3fc4ee), Color.Hex(0xff7ac0), Palette.Cream];

    /// <summary>
    /// A coin thrown straight up at 9 to 14 against gravity 24 is back at its starting height after
    /// 0.75 to 1.2 s, so its life of at least 1.3 s leaves time to land on the Floor before it
    /// shrinks.
    /// </summary>
    public static readonly ParticleSettings Coins = new()
    {
        Shape = EffectShape.Coin, Duration = 0.1f, Bursts = [new(12)], LocalSpace = true, Emitter = Emitter.Cone(30, 0.5f, Vectors.Up), Floor = 0.4f,
        Lifetime = (1.3f, 1.7f), Speed = (9, 14), Size = (0.8f, 0.95f), Gravity = 24, Spin = (160, 320),
        Colors = [Color.Hex(0xffd23c)], SizeOverLife = new((0, 0.4f), (0.08f, 1), (0.85f, 1), (1, 0)), ColorOverLife = Lives.Solid,
    };

    /// <summary>Flung down the road, so that a racing car drives through them instead of leaving them behind the camera.</summary>
    public static readonly ParticleSettings CoinsAhead = Coins with { Emitter = Emitter.Cone(8, 1, new Vector3(0, 0.24f, 1)), Speed = (44, 62), Floor = null };

    /// <summary>
    /// Adds a stream to the opening burst: 12 coins at once and about 26 × 1.2 = 31 more.
    /// </summary>
    public static readonly ParticleSettings Fountain = Coins with { Duration = 1.2f, Rate = 26, Emitter = Emitter.Cone(20, 0.3f, Vectors.Up) };

    /// <summary>
    /// The negative gravity lets the stars drift upwards.
    /// </summary>
    public static readonly ParticleSettings Twinkle = new()
    {
        Shape = EffectShape.Star, Loop = true, Rate = 16, Emitter = Emitter.Sphere(2.2f), Lifetime = (0.5f, 0.9f), Speed = 0.3f, Size = (0.4f, 0.8f),
        Gravity = -0.8f, Spin = 120, Colors = [Color.White, Color.Hex(0xfff0a0)], SizeOverLife = Lives.Blink, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// A single puff of about ten: 4 at once and 20 × 0.3 = 6 after them. The upward drift and the
    /// blinking come from Twinkle.
    /// </summary>
    public static readonly ParticleSettings Glints = Twinkle with
    {
        Loop = false, Duration = 0.3f, Rate = 20, Bursts = [new(4)], Emitter = Emitter.Cone(55, 0.8f, Vectors.Up), Speed = (5, 12), Drag = 3,
    };

    /// <summary>
    /// Gold is listed twice to outweigh the cream. The firework streaks are also made from this, so
    /// its drag, gravity and lifetime shape them too.
    /// </summary>
    public static readonly ParticleSettings Stars = new()
    {
        Shape = EffectShape.Star, Duration = 1.3f, Bursts = [new(22)], Emitter = Emitter.Sphere(0.4f), Drag = 3.5f, Gravity = 4,
        Lifetime = (0.8f, 1.3f), Speed = (9, 16), Size = (0.5f, 0.95f), Spin = 260,
        Colors = [Palette.Gold, Palette.Gold, Palette.Cream], SizeOverLife = Lives.Pop, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// One ring that stands still and grows by its curve alone, from 0.8 units across to the full
    /// 8.
    /// </summary>
    public static readonly ParticleSettings Halo = new()
    {
        Shape = EffectShape.Ring, Duration = 0.1f, Bursts = [new(1)], Lifetime = 0.45f, Speed = 0, Size = 8,
        Colors = [Palette.Cream], SizeOverLife = Lives.Spread, ColorOverLife = Lives.Fade(0.9f),
    };

    /// <summary>Falls through a picture about 10 units wide and 18 high, with its object in the middle.</summary>
    public static readonly ParticleSettings ConfettiRain = new()
    {
        Shape = EffectShape.Confetti, Duration = ShowSeconds, Rate = 36, Emitter = Emitter.Box(new Vector3(10, 4, 3), Vectors.Up), Drag = 2.4f, Gravity = 11,
        Lifetime = (2.2f, 3), Speed = (16, 28), Size = (0.32f, 0.5f), Spin = (120, 320), Colors = Bunting, SizeOverLife = Lives.Pop, ColorOverLife = Lives.Solid,
    };

    /// <summary>
    /// Places are relative to the show's node, and times are seconds from its start. Each shell
    /// fires again 2 s later, so a time must stay below ShowSeconds - 2.
    /// </summary>
    private static readonly (Vector3 Place, float Time)[] Shells =
        [(new(0, 0, 0), 0), (new(-4, 3, 1), 0.45f), (new(4, 1.5f, -1), 0.8f), (new(-2.5f, -2, 0), 1.3f), (new(2, 4.5f, 1), 1.6f)];

    /// <summary>A volley to one side: -1 is left, 1 right.</summary>
    public static ParticleSettings Popper(int side) => ConfettiRain with
    {
        Rate = 0, Bursts = [new(40), new(25, 0.6f)], Emitter = Emitter.Cone(35, 0.3f, new Vector3(side * 0.45f, 1, 0)), Speed = (10, 28),
    };

    /// <summary>Five shells, each going off twice.</summary>
    public static void AddFireworks(Node show)
    {
        foreach (var (i, (place, time)) in Shells.Index())
        {
            // The first shell uses the show's own node, so its place is not read and must stay at
            // zero to be true.
            Node shell = i == 0 ? show : show.Child("Shell", place);
            ParticleSettings streaks = Stars with
            {
                Shape = EffectShape.Spark, PlayOnStart = false, Duration = ShowSeconds, Bursts = [new(44, time), new(44, time + 2)],
                Speed = (11, 13), Size = 0.5f, Colors = [Bunting[i], Bunting[i].Lighter(0.5f)], SizeOverLife = Lives.Shrink,
            };
            shell.Add(new ParticleSystem(streaks));
            // Made from streaks, so it keeps PlayOnStart off and the shell's colours, and its two
            // flashes come at the same moments as the streaks.
            shell.Child("Glow").Add(new ParticleSystem(streaks with
            {
                Shape = EffectShape.Glow, Blend = Blend.Additive, Bursts = [new(1, time), new(1, time + 2)],
                Lifetime = 0.4f, Speed = 0, Size = 7, ColorOverLife = Lives.Fade(0.8f, 0.1f),
            }));
        }
    }
}
