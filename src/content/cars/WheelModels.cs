using Vantorra.Content.Cars.Bodywork;
using Vantorra.Content.Modelling;
using static Vantorra.Content.Cars.Bodywork.Trim;

namespace Vantorra.Content.Cars;

/// <summary>The wheels of each period.</summary>
internal static class WheelModels
{
    private const int Sides = 18;

    /// <summary>A wheel about its hub, in world units, showing its face to +x when <paramref name="side"/> is 1 and to -x when it is -1.</summary>
    public static void Model(MeshBuilder mesh, Wheel wheel, WheelStyle style, int side)
    {
        using var placed = Place(mesh, Vector3.Zero, wheel, side);
        var (rim, ring, dish, spokes, spoke) = style switch
        {
            WheelStyle.Whitewall => (0.76f, Ivory, Scarlet, 0, Chrome),
            WheelStyle.Hubcap => (0.62f, Ivory, Ivory.Darker(0.2f), 0, Chrome),
            WheelStyle.Wire => (0.68f, Chrome, Carbon, 12, Chrome),
            WheelStyle.Mag => (0.66f, Chrome, Black, 5, Chrome),
            WheelStyle.Rally => (0.7f, Ivory, Black, 6, Ivory),
            WheelStyle.Gold => (0.72f, Brass, Black, 8, Brass),
            WheelStyle.Alloy => (0.78f, Chrome, Black, 5, Chrome),
            WheelStyle.Forged => (0.8f, Scarlet, Black, 10, Steel),
            _ => (0.8f, Cyan, Carbon, 3, Chrome),
        };
        float well = style == WheelStyle.Whitewall ? 0.52f : rim - 0.09f;
        Surface[] bands = [Rubber, Rubber.Lighter(0.05f), ring];
        Vector2[] profile = [new(1, -0.5f), new(1, 0.32f), new(rim + 0.04f, 0.53f), new(well, 0.47f)];
        mesh.Loft([.. profile.Select(p => Sweeps.Circle(Vectors.Up * p.Y, p.X, Sides))], (band, _) => bands[band], smooth: true, capped: false);
        mesh.Disc(Vectors.Up * 0.47f, well, dish, Sides);
        mesh.Face(Rubber, [.. Enumerable.Reverse(Sweeps.Circle(Vectors.Up * -0.5f, 1, Sides))]);

        float cap = spokes == 0 ? 0.42f : 0.18f;
        mesh.Loft([Sweeps.Circle(Vectors.Up * 0.48f, cap, 8), Sweeps.Circle(Vectors.Up * 0.62f, cap * 0.55f, 8)], spoke, smooth: true);
        for (int i = 0; i < spokes; i++)
        {
            using (mesh.At(0, 0, 0, yaw: 360f * i / spokes))
                mesh.Patch(new Vector3(0, 0.5f, well / 2), new Vector2(0.9f / spokes, well), spoke);
        }

        // A plain disc would not show that it turns.
        for (int i = 0; spokes == 0 && i < 4; i++)
        {
            using (mesh.At(0, 0, 0, yaw: 90 * i))
                mesh.Patch(new Vector3(0, 0.49f, 0.45f), new Vector2(0.16f, 0.08f), Black);
        }
    }

    /// <summary>A wheel for scenery, in its place on the right of the car.</summary>
    public static void ModelCoarse(MeshBuilder mesh, Wheel wheel)
    {
        using var placed = Place(mesh, (wheel.Hub + Vectors.Right * 3) * CarDesign.Scale, wheel, side: 1);
        mesh.Cylinder(Vectors.Up * -0.5f, 1.04f, 1, Rubber, sides: 9);
        mesh.Disc(Vectors.Up * 0.56f, 0.58f, Chrome, sides: 7);
    }

    // Wheels are modelled lying flat, face up, with a radius and a width of 1.
    private static MeshBuilder.Scope Place(MeshBuilder mesh, Vector3 hub, Wheel wheel, int side) =>
        mesh.At(hub, new Vector3(0, 0, -90 * side), new Vector3(wheel.Radius, wheel.Width, wheel.Radius) * CarDesign.Scale);
}
