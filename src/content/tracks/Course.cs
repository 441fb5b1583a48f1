using Vantorra.Game.Race.Cars;

namespace Vantorra.Content.Tracks;

/// <summary>
/// The measure of a road. Pieces are laid out in seconds at the pace of the era's middle car, so a race feels alike in every era.
/// The era counts from 0 (1950) to 4 (2030).
/// </summary>
public readonly record struct Course(int Era, int Lanes)
{
    /// <summary>Narrow enough for a skidding car to clip its neighbour.</summary>
    public const float LaneWidth = 3.2f;

    public const float VergeWidth = 1.3f;

    /// <summary>The height of one step up or down. The camera only partly follows it, so it must stay small.</summary>
    public const float StepHeight = 2;

    private const float Shoulder = 1;

    private static readonly float[] MiddleCarMph = [105, 148, 187, 241, 310];

    /// <summary>Units per second.</summary>
    public float Pace => MiddleCarMph[Era] / Car.MphPerUnit;

    /// <summary>From the middle of the road to the edge of the tarmac.</summary>
    public float HalfWidth => Lanes * LaneWidth / 2 + Shoulder;

    /// <summary>Fog hides everything beyond this, and new road is laid out there.</summary>
    public float ViewDistance => 190 + 1.7f * Pace;

    /// <summary>Hazards are clear of the fog for well over a second.</summary>
    public float ClearDistance => 40 + 1.1f * Pace;

    /// <summary>For the names of meshes that depend on it.</summary>
    public string Key => $"Track/{Era}/{Lanes}";

    /// <summary>Lanes count from the left.</summary>
    public float LaneX(int lane) => (lane - (Lanes - 1) / 2f) * LaneWidth;

    public float Distance(float seconds) => seconds * Pace;
}
