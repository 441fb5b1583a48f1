/*
 * Adds street furniture to a MeshBuilder, one extension method for each piece, out of simple
 * solids that stand on y = 0 about the builder's current origin. Nothing is kept between calls, so
 * a caller sets the origin first and the shapes go straight into the mesh. An optional surface
 * left null falls back to a colour from Tints. TelegraphLine works in scopes that shift the
 * origin, and calls TelegraphPole at each stop.
 */
namespace Vantorra.Content.Scenery.Streets;

/// <summary>What stands along a pavement.</summary>
public static class StreetFurniture
{
    /// <summary>A lantern on an iron post, 4.3 tall.</summary>
    public static void StreetLamp(this MeshBuilder mesh, Surface? iron = null)
    {
        Surface post = iron ?? Tints.Iron;
        mesh.Lathe(Vector3.Zero, [new(0.22f, 0), new(0.16f, 0.6f), new(0.08f, 0.8f), new(0.06f, 3.4f)], post, 5);
        // Each part rests on the one below: the glass runs from 3.4, where the post ends, to 3.95,
        // and the roof from there to 4.27. Changing one height means moving what stands above it.
        mesh.Taper(new(0, 3.4f, 0), new(0.26f), new(0.48f), 0.55f, Tints.Lamplight);
        mesh.Taper(new(0, 3.95f, 0), new(0.66f), new(0.06f), 0.32f, post);
    }

    /// <summary>A mast 7.5 tall, whose lamp reaches 2.5 towards -z.</summary>
    public static void HighwayLamp(this MeshBuilder mesh, Surface? light = null)
    {
        mesh.Tube([Vector3.Zero, new(0, 6.4f, 0), new(0, 7.2f, -0.6f), new(0, 7.4f, -1.8f)], 0.11f, Tints.Steel, 4);
        // Block counts y from its underside, so the head fills 7.3 to 7.48 and the light 7.16 to
        // 7.3, right below it.
        mesh.Block(new(0, 7.3f, -2.1f), new(0.5f, 0.18f, 1.1f), Tints.Iron);
        mesh.Block(new(0, 7.16f, -2.1f), new(0.42f, 0.14f, 0.95f), light ?? Tints.Lamplight);
    }

    /// <summary>7 tall, its crossarm along x.</summary>
    public static void TelegraphPole(this MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, 0.17f, 7, Tints.DarkWood, 5, 0.12f);
        // Box is centred on its point, unlike Block, so the arm's top is at 6.3 + 0.08 = 6.38,
        // where the insulators stand.
        mesh.Box(new(0, 6.3f, 0), new(2.2f, 0.16f, 0.16f), Tints.DarkWood);
        mesh.Mirror(() => mesh.Cone(new(0.9f, 6.38f, 0), 0.11f, 0.26f, Tints.White, 4));
    }

    /// <summary>Poles from one point to another, with their wires.</summary>
    public static void TelegraphLine(this MeshBuilder mesh, Vector3 from, Vector3 to, int poles)
    {
        // The gaps are one fewer than the poles: 5 poles over 100 units stand 25 apart. It takes
        // at least two poles, since one would divide by zero.
        float span = Vector3.Distance(from, to) / (poles - 1);
        using (mesh.Along(from, to))
        using (mesh.At(0, 0, 0, 90))
        {
            mesh.Row(Vector3.Zero, Vectors.Forward * span * (poles - 1), poles, i =>
            {
                mesh.TelegraphPole();
                // Each pole carries the wires onward to the next, so the last has none.
                if (i < poles - 1)
                    mesh.Mirror(() => mesh.Wire(new(0.9f, 6.55f, 0), new(0.9f, 6.55f, span)));
            });
        }
    }

    public static void Bench(this MeshBuilder mesh, Surface? wood = null)
    {
        Surface slats = wood ?? Tints.Wood;
        mesh.Block(new(0, 0.45f, 0), new(1.9f, 0.08f, 0.55f), slats);
        mesh.Block(new(0, 0.68f, 0.28f), new(1.9f, 0.34f, 0.07f), slats);
        mesh.Mirror(() =>
        {
            mesh.Block(new(0.75f, 0, 0), new(0.09f, 0.45f, 0.5f), Tints.Iron);
            mesh.Block(new(0.75f, 0, 0.34f), new(0.09f, 1, 0.07f), Tints.Iron);
        });
    }

    public static void Hydrant(this MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(0.22f, 0), new(0.16f, 0.1f), new(0.16f, 0.6f), new(0.22f, 0.64f), new(0, 0.88f)], Tints.Red, 6);
        mesh.Rod(new(-0.28f, 0.45f, 0), new(0.28f, 0.45f, 0), 0.09f, Tints.White, 5);
    }

    public static void Mailbox(this MeshBuilder mesh, Surface? paint = null)
    {
        mesh.Block(Vector3.Zero, new(0.12f, 1.05f, 0.12f), Tints.DarkWood);
        mesh.Extrude(new(0, 1.05f, 0), [new(-0.19f, 0), new(-0.19f, 0.24f), new(-0.1f, 0.37f), new(0.1f, 0.37f), new(0.19f, 0.24f), new(0.19f, 0)],
            0.62f, paint ?? Tints.Blue);
        mesh.Block(new(0.21f, 1.25f, 0), new(0.03f, 0.36f, 0.05f), Tints.Red);
        mesh.Block(new(0.21f, 1.47f, 0.1f), new(0.03f, 0.14f, 0.2f), Tints.Red);
    }

    /// <summary>A pole with a flag that flies towards +x and ripples in the wind.</summary>
    public static void Flag(this MeshBuilder mesh, Surface cloth, float height = 6, Surface? stripe = null)
    {
        mesh.Cylinder(Vector3.Zero, 0.08f, height, Tints.White, 5, 0.05f);
        mesh.Ball(new(0, height, 0), 0.14f, Tints.Yellow, 4);
        for (int i = 0; i < 12; i++)
        {
            // Cells count down each of four columns in turn: cell 7 is column 2, row 1, in the
            // striped middle row.
            var (column, row) = Math.DivRem(i, 3);
            Surface dye = Surface.Glowing(row == 1 ? stripe ?? cloth : cloth, 0.25f);
            foreach (int side in (int[])[0, 1])
            {
                // Side 1 swaps the last two corners of each triangle and turns the normals round,
                // which gives the cloth a back as well.
                mesh.Triangle(At(0, 0), At(side, 1 - side), At(1 - side, side));
                mesh.Triangle(At(1, 1), At(1 - side, side), At(side, 1 - side));

                // Positions depend on column + across, so neighbouring cells share their edges.
                // Sway grows from 0 at the pole, where the cloth must stay put, to 4 / 4 = 1 at
                // the free edge.
                Corner At(int across, int down) => new(
                    new((column + across) * 0.48f, height - 0.2f - (row + down) * 0.38f, MathF.Sin((column + across) * 1.9f) * 0.14f),
                    new(0, 0.5f, side == 1 ? -1 : 1),
                    dye with { Sway = (column + across) / 4f });
            }
        }
    }

    /// <summary>A striped sunshade, 2.7 tall.</summary>
    public static void Parasol(this MeshBuilder mesh, Surface cloth)
    {
        mesh.Rod(Vector3.Zero, new(0, 2.8f, 0), 0.045f, Tints.White);
        // The number of sides must be even for the two colours to alternate all the way round.
        mesh.Lathe(new(0, 2, 0), [new(1.45f, 0), new(1.45f, 0.14f), new(0.8f, 0.5f), new(0, 0.68f)], (_, i) => i % 2 == 0 ? cloth : Tints.White, 10);
    }
}
