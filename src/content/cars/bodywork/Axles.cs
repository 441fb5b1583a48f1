using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Where along the car its wheels stand, in centimetres, and what they and their arches look like.</summary>
public sealed record Axles(float Front, float Rear, WheelStyle Style, float Radius = 42)
{
    public float RearRadius { get; init; } = Radius;

    public float Width { get; init; } = 32;

    /// <summary>How far the lip of an arch stands out from the flank.</summary>
    public float Flare { get; init; } = 3;

    public Surface Lip { get; init; } = Trim.Paint;

    /// <summary>The rear wheels have no arches, and run inside the body.</summary>
    public bool Skirted { get; init; }
}
