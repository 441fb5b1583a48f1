namespace Vantorra.Engine.Rendering;

public sealed record Fog
{
    public bool Enabled { get; init; }

    public Color Color { get; init; } = Color.Hex(0xffe3c0);

    public FogMode Mode { get; init; }

    /// <summary>Per unit of distance, for the exponential modes.</summary>
    public float Density { get; init; } = 0.005f;

    /// <summary>Where linear fog begins.</summary>
    public float Start { get; init; } = 60;

    /// <summary>Where linear fog hides everything.</summary>
    public float End { get; init; } = 300;
}
