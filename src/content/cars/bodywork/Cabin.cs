using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>The glasshouse, in centimetres: where along the car its foot and its roof begin and end, and the height of its eaves.</summary>
public sealed record Cabin(float Front, float RoofFront, float RoofRear, float Rear, float Height)
{
    /// <summary>Half the width at the foot.</summary>
    public float Half { get; init; } = 86;

    /// <summary>How much narrower each side is at the roof.</summary>
    public float Lean { get; init; } = 16;

    /// <summary>The width at the back as a share of that at the front.</summary>
    public float Taper { get; init; } = 0.96f;

    /// <summary>How far the screens curve back towards their pillars.</summary>
    public float Bow { get; init; } = 20;

    public float Dome { get; init; } = 9;

    /// <summary>How much lower the back of the roof is.</summary>
    public float Slope { get; init; } = 2;

    /// <summary>0 for straight pillars, 1 for a bubble.</summary>
    public float Bulge { get; init; } = 0.25f;

    /// <summary>The share of the side that the rear pillar fills.</summary>
    public float Quarter { get; init; } = 0.14f;

    /// <summary>Where the posts between side windows stand, as shares of the side from its front.</summary>
    public float[] Posts { get; init; } = [0.52f];

    /// <summary>No roof: only a windscreen, over a cockpit that reaches to <see cref="Rear"/>.</summary>
    public bool Open { get; init; }

    public Surface Roof { get; init; } = Trim.Paint;

    /// <summary>The pillars' surface, where it is not the roof's.</summary>
    public Surface? Pillars { get; init; }

    public Surface Frame { get; init; } = Trim.Chrome;

    public Surface RearScreen { get; init; } = Trim.Glass;

    public Surface Seats { get; init; } = Trim.Leather;

    /// <summary>The middle of the driver's head.</summary>
    public Vector3 Head => new(
        Half < 62 ? 0 : -(Half - Lean) * 0.48f,
        Height - (Open ? -2 : 25 - Dome / 4),
        Open ? Rear + 48 : Math.Max(RoofFront - 42, float.Lerp(RoofFront, RoofRear, 0.42f)));
}
