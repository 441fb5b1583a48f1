/*
 * Builds houses from a HouseStyle, each step working in the mesh's current frame. House raises the
 * Shell, walks its walls to place the door and windows, then adds any porch. Shell lifts the frame
 * to the wall top before calling RoofOf, which builds from y = 0 and leaves both ridged roofs to
 * Gable.
 */
namespace Vantorra.Content.Scenery.Buildings;

/// <summary>Homes, centred on their origin with the door to -z.</summary>
public static class Houses
{
    private const float Eaves = 0.45f;

    public static void House(this MeshBuilder mesh, Dice dice) => mesh.House(HouseStyle.Any(dice));

    public static void House(this MeshBuilder mesh, HouseStyle style)
    {
        mesh.Shell(style);
        mesh.OnWalls(style.Size, (side, width) =>
        {
            // A width of 8 gives 3 bays, centred at -2.67, 0 and 2.67; a wall too narrow for one
            // still gets one.
            int bays = Math.Max(1, (int)(width / 2.1f));
            for (int i = 0; i < bays * style.Storeys; i++)
            {
                // Bays count along a storey before moving up: with 3 bays, i = 4 is the middle bay
                // of storey 1.
                var (storey, bay) = Math.DivRem(i, bays);
                Vector3 foot = new(width * ((bay + 0.5f) / bays - 0.5f), storey * HouseStyle.StoreyHeight, 0);
                // As bays / 2 is below bays, the door can only land on the ground floor. A style
                // without a door gets a window there.
                if (side == 0 && i == bays / 2 && style.Door is { } door)
                    mesh.Door(foot, door, style.Trim);
                else
                    mesh.Window(foot + Vectors.Up * 1.65f, new(0.95f, 1.2f), style.Trim, style.Glass, style.Shutters);
            }
        });
        if (style.Porch)
            mesh.Porch(style);
    }

    /// <summary>The walls, roof and chimney of a house, with no openings.</summary>
    public static void Shell(this MeshBuilder mesh, HouseStyle style)
    {
        mesh.Block(Vector3.Zero, new(style.Size.X, style.Height, style.Size.Y), style.Walls);
        // The plinth runs from -0.5 to 0.35 and stands 0.05 proud of each wall, so its faces do
        // not coincide with theirs.
        mesh.Block(new(0, -0.5f, 0), new(style.Size.X + 0.1f, 0.85f, style.Size.Y + 0.1f), style.Walls.Mixed(Tints.Stone, 0.7f).Darker(0.1f));
        if (style.Boards)
        {
            mesh.OnWalls(style.Size, (_, width) =>
            {
                mesh.Boards(new(width, style.Height), style.Walls);
                mesh.Block(new(width / 2 - 0.05f, 0, 0.05f), new(0.24f, style.Height, 0.24f), style.Trim);
            });
        }
        using (mesh.At(0, style.Height, 0))
            mesh.RoofOf(style);
        if (!style.Chimney)
            return;
        // The stack ends 0.4 above the ridge, but the cap hangs from ChimneyTop.Y, so that height
        // has to agree with RoofHeight.
        mesh.Block(style.ChimneyTop with { Y = style.Height }, new(0.7f, style.RoofHeight + 0.4f, 0.7f), Tints.Brick);
        mesh.Block(style.ChimneyTop - Vectors.Up * 0.2f, new(0.9f, 0.2f, 0.9f), Tints.Concrete);
    }

    /// <summary>The roof alone, resting on y = 0.</summary>
    public static void RoofOf(this MeshBuilder mesh, HouseStyle style)
    {
        Vector2 eaves = style.Size + new Vector2(2 * Eaves);
        switch (style.Roof)
        {
            case Roof.Flat:
                mesh.Block(Vector3.Zero, new(eaves.X - Eaves, 0.35f, eaves.Y - Eaves), style.Trim);
                mesh.Patch(new(0, 0.38f, 0), style.Size - new Vector2(0.2f), style.Tiles);
                break;
            case Roof.Hipped:
                mesh.Block(Vector3.Zero, new(eaves.X, 0.18f, eaves.Y), style.Trim);
                // Taking the same length off both axes leaves a ridge along the longer one: eaves
                // of 8.9 by 6.9 give 2.1 by 0.1. A square house ends almost in a point.
                Vector2 ridge = eaves - new Vector2(MathF.Min(eaves.X, eaves.Y) - 0.1f);
                for (int i = 0; i < 4; i++)
                {
                    // Each course starts 0.16 wider than the last one ended, which makes the tiles
                    // step.
                    mesh.Taper(new(0, 0.18f + style.RoofHeight * i / 4, 0), Vector2.Lerp(eaves, ridge, i / 4f) + new Vector2(0.16f),
                        Vector2.Lerp(eaves, ridge, (i + 1) / 4f), style.RoofHeight / 4, style.Tiles.Darker(i % 2 * 0.06f));
                }
                break;
            case Roof.Gabled:
                mesh.Gable(style.Size, style);
                break;
            default:
                // Gable only builds a ridge along z, so the sides are swapped and the frame turned
                // to bring it along x.
                using (mesh.At(0, 0, 0, 90))
                    mesh.Gable(new(style.Size.Y, style.Size.X), style);
                break;
        }
    }

    private static void Gable(this MeshBuilder mesh, Vector2 size, HouseStyle style)
    {
        const int Courses = 4;
        float half = size.X / 2, rise = style.RoofHeight, length = size.Y + 2 * Eaves;
        // The edge drops in proportion to the overhang, so the slope runs on straight past the
        // wall: half = 3 and rise = 2 put it at (3.45, -0.3).
        Vector2 ridge = new(0, rise), edge = new(half + Eaves, -Eaves * rise / half), board = new(0, 0.2f);
        mesh.Extrude(Vector3.Zero, [new(-half, 0), ridge, new(half, 0)], size.Y, style.Walls);
        mesh.Mirror(() =>
        {
            mesh.Extrude(Vector3.Zero, [ridge, ridge + board, edge + board, edge], length, style.Trim);
            for (int i = 0; i < Courses; i++)
            {
                // The extra 0.05 carries each course under the start of the next, leaving no gap
                // between them.
                Vector2 top = Vector2.Lerp(ridge, edge, (float)i / Courses) + board, low = Vector2.Lerp(ridge, edge, (i + 1.05f) / Courses) + board;
                mesh.Extrude(Vector3.Zero, [top + board * 0.2f, low + board * 0.7f, low], length + 0.1f, style.Tiles.Darker(i % 2 * 0.06f));
            }
        });
        mesh.Roundel(new(0, rise * 0.38f, -size.Y / 2 - 0.03f), rise * 0.2f, style.Trim, 8);
        mesh.Roundel(new(0, rise * 0.38f, -size.Y / 2 - 0.06f), rise * 0.14f, style.Glass, 8);
    }

    private static void Porch(this MeshBuilder mesh, HouseStyle style)
    {
        float half = style.Size.X / 2 - 0.2f;
        using (mesh.At(0, 0, -style.Size.Y / 2))
        {
            mesh.Block(new(0, 0, -0.85f), new(2 * half + 0.3f, 0.22f, 1.7f), Tints.Wood);
            mesh.Block(new(0, 2.5f, -0.9f), new(2 * half + 0.5f, 0.14f, 1.8f), style.Trim);
            // The last argument shifts the top back by 0.92, to z = -0.03, so the roof leans
            // against the house wall.
            mesh.Taper(new(0, 2.64f, -0.95f), new(2 * half + 0.6f, 1.9f), new(2 * half, 0.05f), 0.5f, style.Tiles, new(0, 0.92f));
            mesh.Mirror(() =>
            {
                mesh.Row(new(0.95f, 0, -1.55f), new(half, 0, -1.55f), 2, _ => mesh.Block(Vector3.Zero, new(0.16f, 2.5f, 0.16f), style.Trim));
                mesh.Railing(new(0.95f, 0.2f, -1.55f), new(half, 0.2f, -1.55f), style.Trim, 0.5f, 0.7f);
            });
        }
    }
}
