/*
 * Adds windows, doors, awnings and boards to a mesh as thin layers in front of a wall. The wall
 * faces -z, so a smaller z is nearer the viewer, and the small steps in z decide what covers what;
 * two layers at one depth would flicker. Window is placed by its centre, doors by their foot and
 * an awning by its top edge, and the code inside mesh.At then works from that point.
 */
namespace Vantorra.Content.Scenery.Buildings;

/// <summary>What goes on a wall that faces -z; see <see cref="Placing.OnWalls"/>.</summary>
public static class Facades
{
    public static void Window(
        this MeshBuilder mesh, Vector3 center, Vector2 size, Surface? frame = null, Surface? glass = null, Surface? shutters = null, int columns = 2, int rows = 2)
    {
        Surface wood = frame ?? Tints.White, pane = glass ?? Tints.Glass;
        // A lit pane is tinted orange and gets no glint, since the light comes from within.
        bool lit = pane.Glow > 0.5f;
        using (mesh.At(center))
        {
            mesh.Panel(new(0, 0, -0.04f), size + new Vector2(0.24f), wood);
            mesh.Panel(new(0, 0, -0.07f), size, pane.Lighter(0.3f), lit ? pane.Mixed(Tints.Orange, 0.4f) : pane.Darker(0.12f));
            if (!lit)
                mesh.Quad(Glint(-0.9f, -1), Glint(0.1f, 1), Glint(0.5f, 1), Glint(-0.5f, -1), pane.Lighter(0.42f));
            // Bars start at 1 because they stand between panes: two columns give one bar at x = 0,
            // and one column gives none.
            for (int i = 1; i < columns; i++)
                mesh.Panel(new(size.X * i / columns - size.X / 2, 0, -0.1f), new(0.07f, size.Y), wood);
            for (int i = 1; i < rows; i++)
                mesh.Panel(new(0, size.Y * i / rows - size.Y / 2, -0.1f), new(size.X, 0.07f), wood);
            if (shutters is { } paint)
                mesh.Mirror(() => mesh.Panel(new(size.X / 2 + 0.32f, 0, -0.05f), new(0.38f, size.Y + 0.2f), paint));
        }

        // Takes x and y from -1 to 1. Scaling x by the shorter side keeps the streak narrow on a
        // wide pane, and inside the pane at any shape.
        Vector3 Glint(float x, float y) => new(x * MathF.Min(size.X, size.Y) / 2, y * size.Y / 2, -0.085f);
    }

    public static void Door(this MeshBuilder mesh, Vector3 foot, Surface paint, Surface? frame = null)
    {
        using (mesh.At(foot))
        {
            mesh.Block(Vector3.Zero, new(1.35f, 2.4f, 0.16f), frame ?? Tints.White);
            // The frame is 0.16 deep about the wall, so its face is at -0.08 and the leaf must lie
            // beyond that to show.
            mesh.Panel(new(0, 1.13f, -0.1f), new(1.05f, 2.26f), paint);
            mesh.Panel(new(0, 1.7f, -0.12f), new(0.55f), Tints.Glass.Lighter(0.4f));
            mesh.Panel(new(0, 0.68f, -0.12f), new(0.62f, 0.7f), paint.Darker(0.14f));
            mesh.Roundel(new(0.38f, 1.15f, -0.13f), 0.07f, Tints.Yellow, 5);
            mesh.Block(new(0, 0, -0.35f), new(1.6f, 0.16f, 0.7f), Tints.Concrete);
        }
    }

    /// <summary>A door of wide slats, the second from the top glazed.</summary>
    public static void GarageDoor(this MeshBuilder mesh, Vector3 foot, Vector2 size, Surface paint, Surface? frame = null, Surface? glass = null)
    {
        const int Slats = 5;
        using (mesh.At(foot))
        {
            mesh.Block(Vector3.Zero, new(size.X + 0.4f, size.Y + 0.2f, 0.16f), frame ?? Tints.White);
            for (int i = 0; i < Slats; i++)
                mesh.Panel(new(0, size.Y * (i + 0.5f) / Slats, -0.1f), new(size.X, size.Y / Slats), paint.Darker(0.16f), paint.Lighter(0.06f));
            // Slat 3, counted from 0, has its middle at 3.5 / 5 = 0.7 of the height, so this
            // factor must follow a change in Slats.
            mesh.Row(new(-size.X * 0.35f, size.Y * 0.7f, -0.13f), new(size.X * 0.35f, size.Y * 0.7f, -0.13f), 4, _ =>
                mesh.Panel(Vector3.Zero, new(size.X * 0.17f, size.Y * 0.11f), glass ?? Tints.Glass.Lighter(0.4f)));
        }
    }

    /// <summary>Striped canvas that slopes out from the middle of its top edge.</summary>
    public static void Awning(this MeshBuilder mesh, Vector3 top, float width, Surface cloth, float reach = 1.4f)
    {
        // The count is always odd, so both ends get the coloured cloth: a width of 4 gives 3 * 2 +
        // 1 = 7 stripes.
        int stripes = (int)(width / 1.1f) * 2 + 1;
        float step = width / stripes, drop = reach * 0.42f;
        for (int i = 0; i < stripes; i++)
        {
            Surface dye = i % 2 == 0 ? cloth : Tints.White;
            using (mesh.At(top + Vectors.Right * (i * step - width / 2)))
            {
                Vector3 left = new(0, -drop, -reach), right = left with { X = step }, hem = Vectors.Up * -0.18f;
                mesh.Sheet(dye, left, Vector3.Zero, new(step, 0, 0), right);
                // The hem's middle point hangs 1.7 times as low as its corners, which gives every
                // stripe a pointed flap.
                mesh.Face(dye, left, right, right + hem, (left + right) / 2 + hem * 1.7f, left + hem);
            }
        }
    }

    /// <summary>The shadow lines of weatherboards, on a wall whose foot is the origin.</summary>
    public static void Boards(this MeshBuilder mesh, Vector2 size, Surface wall)
    {
        // A wall 3 high gets six lines, from 0.75 up to 2.65; one of 0.75 or less gets none.
        for (float y = 0.75f; y < size.Y; y += 0.38f)
            mesh.Panel(new(0, y, -0.015f), new(size.X, 0.05f), wall.Darker(0.13f));
    }
}
