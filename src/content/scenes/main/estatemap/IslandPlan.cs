using Vantorra.Content.Estates;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenes.Main.EstateMap;

/// <summary>Where things are on the estate map, in the estates' own units. Each era has a row of two plots, and the road snakes between the rows.</summary>
internal static class IslandPlan
{
    public const float RowPitch = 33, RoadWidth = 5.2f, SeaLevel = -3.4f;

    public const float South = -27, North = 160;

    /// <summary>How far the top of a plot stands above the island's.</summary>
    public const float PlotHeight = 0.7f;

    private const float RoadInFront = 14, BendX = 29.5f;
    private const int StepsPerLeg = 6;

    private static readonly Vector3[] Waypoints =
        [new(-29, 0, -33), new(-28.5f, 0, -23), new(-22, 0, -16.5f), .. Enumerable.Range(0, EstateModels.Count).SelectMany(Onwards)];

    /// <summary>From the ferry's pier to the last estate.</summary>
    public static IReadOnlyList<Vector3> Road { get; } = Roads.Smooth(Waypoints, StepsPerLeg);

    public static Vector3 Plot(int estate) => new(Side(estate) * 13.5f, 0, estate / 2 * RowPitch + (estate % 2 == 0 ? -2 : 2));

    /// <summary>The place in <see cref="Road"/> of the point in front of an estate; before the first estate, the road's start.</summary>
    public static int Stop(int estate) => estate < 0 ? 0 : Array.IndexOf(Waypoints, Gate(estate)) * StepsPerLeg;

    /// <summary>The distance from the island's spine to its cliffs, to the left (-1) or the right (1).</summary>
    public static float HalfWidth(float z, int side)
    {
        float along = MathF.Abs(2 * Scalar.InverseLerp(South, North, z) - 1);
        float bends = 3 * side * MathF.Cos((z - 3) / RowPitch * MathF.PI);
        return (36 + bends + 3 * Terrain.Noise(side * 40, z, 9)) * MathF.Pow(1 - MathF.Pow(along, 12), 0.45f);
    }

    /// <summary>Whether a prop can stand here, clear of the road, the plots and the cliffs.</summary>
    public static bool IsFree(float x, float z)
    {
        var spot = new Vector3(x, 0, z);
        return MathF.Abs(x) < HalfWidth(z, x < 0 ? -1 : 1) - 2
            && Road.All(point => Vector3.Distance(point, spot) > RoadWidth / 2 + 2)
            && Enumerable.Range(0, EstateModels.Count).All(estate => Vector3.Distance(Plot(estate), spot) > EstateLayout.PlotRadius + 1.2f);
    }

    private static int Side(int estate) => estate % 4 is 0 or 3 ? -1 : 1;

    private static Vector3 Gate(int estate) => Plot(estate) - Vectors.Forward * RoadInFront;

    private static Vector3[] Onwards(int estate)
    {
        Vector3 plot = Plot(estate);
        int side = Side(estate);
        return estate % 2 == 0 ? [Gate(estate), new(0, 0, plot.Z + 2 - RoadInFront)]
            : estate == EstateModels.Count - 1 ? [Gate(estate)]
            : [Gate(estate), new(side * (BendX - 4), 0, plot.Z - 10), new(side * BendX, 0, plot.Z), new(side * (BendX - 4), 0, plot.Z + 11)];
    }
}
