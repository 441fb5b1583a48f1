namespace Vantorra.Game;

/// <summary>What an object's layer says it is. Cameras, rays and contacts all select by these.</summary>
public static class Layers
{
    /// <summary>Scenery, and a car's model on the road.</summary>
    public const int Default = 0;

    public const int Water = 10;
    public const int Ramp = 11;

    /// <summary>The surface that cars follow and that wreckage lands on.</summary>
    public const int Road = 12;

    /// <summary>A car's effects, and the parts that it has lost.</summary>
    public const int CarEffects = 14;

    /// <summary>A car's contact collider.</summary>
    public const int Car = 15;

    /// <summary>Ends the skid of a farm jump that went too far.</summary>
    public const int SkidBarrier = 18;

    /// <summary>A prop at rest, traffic, or a parked car that has not been hit.</summary>
    public const int RestingProp = 21;

    public const int FlyingProp = 22;
    public const int GarageInside = 24;

    /// <summary>The garage's walls and the barricade beside it.</summary>
    public const int GarageWall = 25;

    public const int FinalDrift = 26;

    /// <summary>Car models on display, and engine tops.</summary>
    public const int Display = 28;

    /// <summary>The confetti and the cups, which a camera of their own films for the UI to show behind its panels and headings.</summary>
    public const int Celebration = 30;

    public static readonly LayerMask RoadMask = LayerMask.Of(Road);
}
