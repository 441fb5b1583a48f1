namespace Vantorra.Content.Scenery;

/// <summary>Sky, light and fog that belong together. Fog has the horizon's colour, and hides everything beyond about 320 units.</summary>
public static class Skies
{
    /// <summary>1950: a clear morning.</summary>
    public static readonly Atmosphere Farmland = Outdoors(0x3f9fee, 0x9fd6f7, 0xfdf0d2) with
    {
        SunLight = new(0.86f, 0.76f, 0.56f),
    };

    /// <summary>1970: a hot, dusty noon.</summary>
    public static readonly Atmosphere Desert = Outdoors(0x2c9fd6, 0x9adbdc, 0xffe0ac) with
    {
        SunLight = new(0.88f, 0.74f, 0.52f),
        GroundLight = new(0.42f, 0.30f, 0.24f),
    };

    /// <summary>1990: sunset over the sea.</summary>
    public static readonly Atmosphere Coast = Outdoors(0x7466cf, 0xff8fa3, 0xffd08f) with
    {
        ToSun = new(0.72f, 0.52f, -0.42f),
        SunLight = new(0.98f, 0.66f, 0.42f),
        SkyLight = new(0.48f, 0.44f, 0.62f),
        GroundLight = new(0.40f, 0.28f, 0.30f),
    };

    /// <summary>2010: a crisp day in town.</summary>
    public static readonly Atmosphere City = Outdoors(0x3585e6, 0x8cc6f7, 0xdff0fb) with
    {
        SunLight = new(0.78f, 0.73f, 0.62f),
        GroundLight = new(0.31f, 0.30f, 0.32f),
    };

    /// <summary>2030: violet dusk, for neon to shine in.</summary>
    public static readonly Atmosphere Neon = Outdoors(0x181650, 0x5a36a0, 0xe06cb0, stars: 0.8f) with
    {
        SunLight = new(0.52f, 0.44f, 0.62f),
        SkyLight = new(0.30f, 0.33f, 0.58f),
        GroundLight = new(0.30f, 0.18f, 0.36f),
    };

    public static readonly Atmosphere Dusk = Outdoors(0x2a2f78, 0xa85c9c, 0xffa872, stars: 0.4f) with
    {
        ToSun = new(0.7f, 0.5f, -0.5f),
        SunLight = new(0.82f, 0.52f, 0.36f),
        SkyLight = new(0.32f, 0.33f, 0.54f),
        GroundLight = new(0.28f, 0.20f, 0.24f),
    };

    /// <summary>Warm, even lamplight, with no fog.</summary>
    public static readonly Atmosphere Indoors = new()
    {
        Sky = new Sky(Palette.Ink, Palette.Panel),
        ToSun = new(0.35f, 0.8f, -0.5f),
        SunLight = new(0.72f, 0.64f, 0.5f),
        SkyLight = new(0.48f, 0.48f, 0.56f),
        GroundLight = new(0.36f, 0.31f, 0.30f),
    };

    /// <summary>The era counts from 0 (1950) to 4 (2030).</summary>
    public static Atmosphere OfEra(int era) => era switch { <= 0 => Farmland, 1 => Desert, 2 => Coast, 3 => City, _ => Neon };

    public static Atmosphere WithFog(this Atmosphere atmosphere, float start, float end) =>
        atmosphere with { Fog = atmosphere.Fog with { Start = start, End = end } };

    private static Atmosphere Outdoors(uint zenith, uint middle, uint horizon, float stars = 0) => new()
    {
        Sky = new Sky(Color.Hex(zenith), Color.Hex(horizon)) { Middle = Color.Hex(middle), Stars = stars },
        Fog = new Fog { Enabled = true, Color = Color.Hex(horizon), Start = 70, End = 320 },
    };
}
