namespace Vantorra.Engine.Rendering;

/// <summary>Sky, light and fog. Light values are linear, and may add up to more than 1.</summary>
public sealed record Atmosphere
{
    public Sky Sky { get; init; } = new(Color.Hex(0x4aa3e8), Color.Hex(0xffe3c0));

    public Fog Fog { get; init; } = new();

    /// <summary>From the ground towards the sun; any length.</summary>
    public Vector3 ToSun { get; init; } = new(0.55f, 0.72f, -0.42f);

    public Vector3 SunLight { get; init; } = new(0.92f, 0.76f, 0.52f);

    /// <summary>Ambient light on faces that look up.</summary>
    public Vector3 SkyLight { get; init; } = new(0.40f, 0.46f, 0.62f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Vector3 GroundLight { get; init; } = new(0.34f, 0.27f, 0.25f);
}
