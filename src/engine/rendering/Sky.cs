namespace Vantorra.Engine.Rendering;

/// <summary>A gradient from the horizon up; below the horizon it keeps the horizon's colour.</summary>
public sealed record Sky(Color Zenith, Color Horizon)
{
    /// <summary>A band between the two, for sunsets; otherwise they blend directly.</summary>
    public Color? Middle { get; init; }

    /// <summary>Degrees above the horizon at which the zenith's colour is reached.</summary>
    public float Spread { get; init; } = 18;

    /// <summary>0 to 1.</summary>
    public float Stars { get; init; }
}
