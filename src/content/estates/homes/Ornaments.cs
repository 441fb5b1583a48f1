/*
 * Adds small garden figures and window helpers to the builders that the homes use. Most of the
 * methods draw into the caller's mesh around the current frame, so the caller places and scales
 * them; SwimRing instead creates a moving node at Home.Feature. The window helpers turn wall
 * measurements into the centred positions that Window and Row take.
 */
namespace Vantorra.Content.Estates.Homes;

/// <summary>Belongings that several homes have.</summary>
internal static class Ornaments
{
    /// <summary>
    /// With no arguments beyond the mesh, it can be handed to Each as it stands. The bird faces -x,
    /// and its beak starts where the neck tube ends.
    /// </summary>
    public static void Flamingo(this MeshBuilder mesh)
    {
        Surface pink = 0xff7fa8;
        mesh.Rod(Vector3.Zero, new(0, 0.55f, 0), 0.02f, Tints.Iron, 3);
        mesh.Ball(new(0.04f, 0.62f, 0), new Vector3(0.25f, 0.14f, 0.13f), pink, 6);
        mesh.Tube([new(-0.14f, 0.64f, 0), new(-0.26f, 0.78f, 0), new(-0.15f, 0.95f, 0), new(-0.2f, 1.08f, 0), new(-0.32f, 1.06f, 0)], 0.045f, pink, 5);
        mesh.Rod(new(-0.32f, 1.06f, 0), new(-0.39f, 0.96f, 0), 0.03f, Tints.Iron);
    }

    /// <summary>
    /// The plumage is the caller's choice, which lets Farmhouse use the same shape for its duck;
    /// comb and beak keep their colours.
    /// </summary>
    public static void Hen(this MeshBuilder mesh, Surface feathers)
    {
        mesh.Rod(Vector3.Zero, new(0, 0.2f, 0), 0.025f, Tints.Orange, 3);
        mesh.Ball(new(0, 0.3f, 0), new Vector3(0.24f, 0.18f, 0.17f), feathers, 6);
        mesh.Ball(new(0.2f, 0.43f, 0), new Vector3(0.09f, 0.15f, 0.05f), feathers, 4);
        mesh.Ball(new(-0.17f, 0.5f, 0), 0.1f, feathers, 6);
        mesh.Ball(new(-0.17f, 0.62f, 0), new Vector3(0.08f, 0.06f, 0.03f), Tints.Red, 4);
        mesh.Ball(new(-0.29f, 0.49f, 0), new Vector3(0.07f, 0.035f, 0.035f), Tints.Orange, 4);
    }

    public static void Topiary(this MeshBuilder mesh, Dice dice, Surface? pot = null)
    {
        mesh.Pot(pot);
        mesh.Rod(new(0, 0.6f, 0), new(0, 1.2f, 0), 0.05f, Tints.Bark);
        mesh.Lump(dice, new(0, 1.45f, 0), new(0.5f), Tints.Leaf, 7);
    }

    /// <summary>A knee-high light.</summary>
    public static void Bollard(this MeshBuilder mesh, Surface light) =>
        mesh.Lathe(Vector3.Zero, [new(0.09f, 0), new(0.09f, 0.42f), new(0.09f, 0.6f), new(0.13f, 0.6f), new(0.1f, 0.67f)],
            (band, _) => band == 1 ? light : Tints.Iron, 6);

    /// <summary>A rubber ring, adrift on the pool.</summary>
    public static void SwimRing(this Node backdrop) =>
        backdrop.Model("Estates/SwimRing", mesh => mesh.Torus(Vector3.Zero, 0.34f, 0.14f, Tints.Yellow, 10, 5),
            new Vector3(Home.Feature.X, 0.18f, Home.Feature.Y), castsShadows: false)
            .Drifting(new Vector3(0.7f, 0, 0.3f), 14).Rocking();

    /// <summary>Three windows to a storey on a back wall, which a turntable brings into view.</summary>
    public static void BackWindows(this MeshBuilder mesh, float z, float fromX, float toX, int storeys, Surface frame)
    {
        using MeshBuilder.Scope wall = mesh.At(0, 0, z, 180);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Window centres are at 1.7 and then 2.5 higher per storey, so a second row is at 4.2.
            float y = 1.7f + storey * 2.5f;
            mesh.Row(new(-fromX, y, 0), new(-toX, y, 0), 3, _ => mesh.Window(Vector3.Zero, new(1.1f), frame));
        }
    }

    /// <summary>Floor-to-ceiling glass on a wall that faces -z.</summary>
    public static void Glazing(this MeshBuilder mesh, Vector3 foot, Vector2 size, Surface frame, Surface? glass = null) =>
        mesh.Window(foot + Vectors.Up * size.Y / 2, size, frame, glass, columns: Math.Max(1, (int)(size.X / 1.1f)), rows: 1);
}
