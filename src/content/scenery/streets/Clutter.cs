/*
 * Builds small props at the origin out of blocks, panels and lathed profiles. A profile lists
 * (radius, height) points, and band i is the strip between points i and i + 1, which is how the
 * colour callbacks pick out a stripe or an inner wall. Adding a point to a profile therefore means
 * checking the band numbers beside it. Blocks are placed by the middle of their base, but BevelBox
 * by its centre.
 */
namespace Vantorra.Content.Scenery.Streets;

/// <summary>Loose things for yards, quays and pits.</summary>
public static class Clutter
{
    /// <summary>An oil drum, 1.1 tall.</summary>
    public static void Barrel(this MeshBuilder mesh, Surface? paint = null) =>
        mesh.Lathe(Vector3.Zero, [new(0.42f, 0), new(0.44f, 0.38f), new(0.44f, 0.72f), new(0.42f, 1.1f), new(0.35f, 1.1f), new(0.35f, 1.05f)],
            (band, _) => band == 1 ? Tints.White : (paint ?? Tints.Red).Darker(band > 3 ? 0.2f : 0), 8);

    public static void Crate(this MeshBuilder mesh, float size = 1.1f, Surface? wood = null)
    {
        Surface boards = wood ?? Tints.Wood.Lighter(0.15f);
        // Everything inside is measured on a unit cube, and this scope scales it to size.
        using (mesh.At(0, 0, 0, 0, size))
        {
            mesh.Block(Vector3.Zero, Vector3.One, boards);
            mesh.Patch(new(0, 1.01f, 0), new(0.74f), boards.Darker(0.12f));
            mesh.OnWalls(Vector2.One, (_, _) =>
            {
                // The panel stands 0.01 off the wall and the batten 0.02, since faces in one plane
                // would flicker. The batten's 1.1 exceeds the panel's diagonal of 1.05, so it
                // reaches from corner to corner.
                mesh.Panel(new(0, 0.5f, -0.01f), new(0.74f), boards.Darker(0.22f));
                using (mesh.At(new Vector3(0, 0.5f, -0.02f), new Vector3(0, 0, 45)))
                    mesh.Panel(Vector3.Zero, new(1.1f, 0.14f), boards);
            });
        }
    }

    public static void TrafficCone(this MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.56f, 0.06f, 0.56f), Tints.Orange.Darker(0.15f));
        // Band 1, from 0.32 to 0.52, is the white stripe.
        mesh.Lathe(Vector3.Zero, [new(0.23f, 0.06f), new(0.16f, 0.32f), new(0.11f, 0.52f), new(0.04f, 0.78f)],
            (band, _) => band == 1 ? Tints.White : Tints.Orange, 6);
    }

    /// <summary>Every other tyre takes the paint, if there is one.</summary>
    public static void TyreStack(this MeshBuilder mesh, int tyres = 3, Surface? paint = null)
    {
        for (int i = 0; i < tyres; i++)
        {
            // With three tyres, 0 and 2 take the paint and 1 stays rubber.
            Surface rubber = i % 2 == 0 ? paint ?? Tints.Rubber : Tints.Rubber.Lighter(0.06f);
            // Odd tyres sit 0.06 aside for a careless look. The last two points turn back down
            // inside the hole, and band 3 darkens that inner wall.
            mesh.Lathe(new(i % 2 * 0.06f, i * 0.3f, 0), [new(0.44f, 0), new(0.54f, 0.15f), new(0.44f, 0.3f), new(0.27f, 0.28f), new(0.24f, 0.1f)],
                (band, _) => band == 3 ? Tints.Rubber.Darker(0.5f) : rubber, 8);
        }
    }

    /// <summary>1.5 by 0.75 by 0.9.</summary>
    public static void Bale(this MeshBuilder mesh)
    {
        mesh.BevelBox(new(0, 0.375f, 0), new(1.5f, 0.75f, 0.9f), 0.09f, Tints.Straw);
        // The straps are 0.02 deeper than the bale and 0.01 taller, so they show on its faces.
        mesh.Mirror(() => mesh.Block(new(0.38f, 0, 0), new(0.06f, 0.76f, 0.92f), Tints.Wood));
    }

    public static void RoundBale(this MeshBuilder mesh)
    {
        // Lays the lathe's upright axis along z. Starting at 0.65, half the 1.3 length, centres
        // the bale on the origin, and an axis at 0.85 under a radius of 0.9 beds it slightly into
        // the ground.
        using (mesh.At(new Vector3(0, 0.85f, 0.65f), new Vector3(-90, 0, 0)))
        {
            mesh.Lathe(Vector3.Zero,
                [new(0.75f, 0), new(0.9f, 0.12f), new(0.9f, 1.18f), new(0.75f, 1.3f), new(0.5f, 1.3f), new(0.28f, 1.32f), new(0, 1.32f)],
                (band, _) => Tints.Straw.Darker(band == 4 ? 0.16f : 0), 9);
        }
    }

    /// <summary>A pot 0.6 tall; a plant goes on top.</summary>
    public static void Pot(this MeshBuilder mesh, Surface? clay = null)
    {
        mesh.Lathe(Vector3.Zero, [new(0.28f, 0), new(0.4f, 0.46f), new(0.46f, 0.46f), new(0.46f, 0.6f)], clay ?? 0xd9774a, 7);
        mesh.Disc(new(0, 0.61f, 0), 0.37f, Tints.Soil, 7);
    }

    /// <summary>A sun bed whose foot points to -z.</summary>
    public static void Lounger(this MeshBuilder mesh, Surface cloth)
    {
        mesh.Block(new(0, 0.28f, -0.3f), new(0.7f, 0.1f, 1.3f), cloth);
        // The back rest's centre is 0.42 along its 0.85 length, so it tilts about its lower edge,
        // where it meets the seat.
        using (mesh.At(new Vector3(0, 0.3f, 0.32f), new Vector3(-42, 0, 0)))
            mesh.Block(new(0, 0, 0.42f), new(0.7f, 0.1f, 0.85f), cloth);
        mesh.Row(new(0, 0, -0.8f), new(0, 0, 0.35f), 2, _ => mesh.Block(Vector3.Zero, new(0.74f, 0.3f, 0.08f), Tints.White));
    }
}
