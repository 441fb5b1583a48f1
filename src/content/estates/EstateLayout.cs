namespace Vantorra.Content.Estates;

/// <summary>What all ten home backdrops share, in the backdrop's own space.</summary>
public static class EstateLayout
{
    public const float FieldOfView = 54;

    /// <summary>The car's heading, wherever it is on the drive: it shows its nose and its left side.</summary>
    public const float CarYaw = 226;

    /// <summary>Midway from the car to the house, so that shadows of a short reach take in both.</summary>
    public const float FocusDistance = 20.5f;

    /// <summary>The radius of the round of land under a plot.</summary>
    public const float PlotRadius = 10;

    internal const float BuildingYaw = 12;

    /// <summary>How far right of a building's middle its garage door is; every door is 3 in front of that middle.</summary>
    internal const float GarageX = 4.1f;

    public static readonly Vector3 CameraPosition = new(0, 4.55f, -12.85f), CameraEuler = new(12, 0, 0);

    public static readonly Vector3 CarSpot = new(0.22f, 0.06f, 0);

    /// <summary>Out of sight, straight behind <see cref="CarSpot"/>.</summary>
    public static readonly Vector3 Entry = AheadOfCar(-14);

    /// <summary>Out of sight on the street, straight ahead of <see cref="CarSpot"/>.</summary>
    public static readonly Vector3 Exit = AheadOfCar(9);

    internal static readonly Vector3 BuildingSpot = new(0.2f, 0, 15);

    /// <summary>Over the camera's right shoulder, to light the house's front and the car's flank.</summary>
    internal static readonly Vector3 ToSun = new(0.3f, 0.66f, -0.69f);

    private static Vector3 AheadOfCar(float distance) => CarSpot + Vectors.Forward.Rotated(Rotations.Euler(0, CarYaw, 0)) * distance;
}
