/*
 * Builds shops, diners, motels and office towers from blocks, panels and signs, each in one call
 * that leaves placing to the caller's frame. Parts that repeat round a building go through
 * OnWalls, where side 0 is the front and small negative z stands out from the wall; parts of the
 * front alone are placed in the building's own coordinates. Shop borrows its roof from Houses.
 * Only Tower draws from dice, so its look depends on the order of those draws.
 */
namespace Vantorra.Content.Scenery.Buildings;

/// <summary>Places of business, centred on their origin with the front to -z.</summary>
public static class TownBuildings
{
    /// <summary>8 wide and 6 deep, with a shop window under an awning.</summary>
    public static void Shop(this MeshBuilder mesh, string name, Surface walls, Surface awning, int storeys = 1, Surface? glass = null)
    {
        // One storey gives 4.8 and two give 7.6. The block below adds 0.5 to this because it
        // starts 0.5 under the ground.
        float height = 2 + storeys * 2.8f;
        mesh.Block(new(0, -0.5f, 0), new(8, height + 0.5f, 6), walls);
        using (mesh.At(0, height, 0))
            mesh.RoofOf(new HouseStyle { Size = new(8, 6), Roof = Roof.Flat, Tiles = walls.Darker(0.35f) });
        mesh.Block(new(2, height, 1), new(1.4f, 1.1f, 1.2f), Tints.Steel);
        mesh.OnWalls(new(8, 6), (side, width) =>
        {
            // The front skips storey 0, where the shop window, door and awning go. Rows hold 3
            // windows on front and back, 2 on the ends. Storey 1 windows centre on 6.1, clear of
            // the signboard at 4.
            for (int storey = side == 0 ? 1 : 0; storey < storeys; storey++)
                mesh.Row(new(-width * 0.3f, 0, 0), new(width * 0.3f, 0, 0), 3 - side % 2,
                    _ => mesh.Window(new(0, storey == 0 ? 1.8f : 3.3f + storey * 2.8f, 0), new(1.1f, 1.3f), glass: glass));
        });
        mesh.Window(new(-1.1f, 1.5f, -3), new(4.4f, 1.7f), glass: glass, columns: 3, rows: 1);
        mesh.Door(new(2.6f, 0, -3), awning);
        mesh.Awning(new(0, 3.2f, -3), 7.6f, awning);
        mesh.Signboard(new(0, 4, -3.05f), new(6, 1.05f), name, awning.Darker(0.2f), Surface.Glowing(Tints.White, 0.6f));
    }

    /// <summary>A chrome railway-car diner, 12 wide and 5.5 deep, with its name on the roof.</summary>
    public static void Diner(this MeshBuilder mesh, string name = "DINER", Surface? paint = null, Surface? glass = null)
    {
        Surface stripe = paint ?? Tints.Red;
        // BevelBox is placed by its centre and Block by its base, so this body spans -0.5 to 3.5
        // while the stripe starts at 2.75.
        mesh.BevelBox(new(0, 1.5f, 0), new(12, 4, 5.5f), 0.6f, Tints.Cream);
        mesh.BevelBox(new(0, 0.3f, 0), new(12.15f, 1.9f, 5.65f), 0.5f, Tints.Teal);
        mesh.Block(new(0, 2.75f, 0), new(12.5f, 0.3f, 6), stripe);
        mesh.Block(new(0, 3.05f, 0), new(12.2f, 0.12f, 5.7f), Tints.Steel);
        // Each window spans 1.2 to 5.2 from the middle, which leaves room for the door.
        mesh.Mirror(() => mesh.Window(new(3.2f, 1.9f, -2.78f), new(4, 1.1f), Tints.Steel, glass, columns: 4, rows: 1));
        mesh.OnWalls(new(12, 5.5f), (side, _) =>
        {
            if (side > 0)
                mesh.Window(new(0, 1.9f, -0.03f), new(3.6f, 1.1f), Tints.Steel, glass, columns: 3, rows: 1);
        });
        mesh.Door(new(0, 0, -2.85f), stripe, Tints.Steel);
        // The posts rise from 3.4 to 4.4 and so overlap the sign, whose lower edge is at 4.
        mesh.Mirror(() => mesh.Block(new(2, 3.4f, -0.8f), new(0.16f, 1, 0.16f), Tints.Iron));
        mesh.Signboard(new(0, 4.9f, -1), new(6.4f, 1.8f), name, stripe, Surface.Glowing(Tints.Cream), Tints.Lamplight);
    }

    /// <summary>A row of rooms, each 3.6 wide and 5 deep, behind a covered walk.</summary>
    public static void Motel(this MeshBuilder mesh, int rooms = 4, Surface? walls = null, Surface? doors = null, Surface? glass = null)
    {
        float width = rooms * 3.6f;
        Surface accent = doors ?? Tints.Teal;
        mesh.Block(new(0, -0.5f, 0), new(width, 3.5f, 5), walls ?? 0xf9c9a0);
        mesh.Block(new(0, 3, -0.8f), new(width + 0.8f, 0.25f, 7.4f), Tints.White);
        // The ridge is 3 shorter than the building, so rooms must be at least 1 to keep its length
        // positive.
        mesh.Taper(new(0, 3.25f, -0.8f), new(width + 0.8f, 7.4f), new(width - 3, 0.2f), 1.1f, accent);
        // Posts stand on the lines between rooms and at both ends, hence rooms + 1: four rooms put
        // them at -7.2, -3.6, 0, 3.6 and 7.2. The doors and windows below use the room centres,
        // from -5.4 to 5.4.
        mesh.Row(new(-width / 2, 0, -4.1f), new(width / 2, 0, -4.1f), rooms + 1, _ => mesh.Block(Vector3.Zero, new(0.16f, 3, 0.16f), Tints.White));
        mesh.Row(new(1.8f - width / 2, 0, -2.5f), new(width / 2 - 1.8f, 0, -2.5f), rooms, _ =>
        {
            mesh.Door(new(-0.85f, 0, 0), accent);
            mesh.Window(new(0.8f, 1.6f, 0), new(1.2f, 1), glass: glass, rows: 1);
        });
        mesh.Signboard(new(0, 5.1f, -0.8f), new(6, 1.5f), "MOTEL", Tints.Red, Surface.Glowing(Tints.Cream));
    }

    /// <summary>An office block. <paramref name="lit"/> is the share of its windows that shine; a neon crown is optional.</summary>
    public static void Tower(this MeshBuilder mesh, Dice dice, Vector3 size, Surface? walls = null, float lit = 0.15f, Surface? neon = null)
    {
        // The dice are drawn only when no walls are given, so passing a colour changes every later
        // draw from the same dice.
        Surface face = walls ?? dice.Pick<Surface>(0xdfe5ee, 0x9db8d8, 0xe8d3b8, 0x7f96bd, 0xc9a896);
        Surface dark = face.Mixed(0x2f6cb0, 0.7f).Darker(neon is null ? 0 : 0.5f);
        // A height of 20 gives 6 floors, which are then stretched to fill it exactly.
        int floors = Math.Max(1, (int)(size.Y / 3.2f));
        mesh.Block(Vector3.Zero, size, face);
        mesh.Block(new(0, size.Y, 0), new(size.X + 0.4f, 0.5f, size.Z + 0.4f), neon ?? face.Lighter(0.35f));
        mesh.Patch(new(0, size.Y + 0.55f, 0), new(size.X - 0.4f, size.Z - 0.4f), face.Darker(0.25f));
        mesh.Block(new(0, size.Y, 0), new(size.X * 0.5f, dice.Range(1.8f, 4), size.Z * 0.5f), face.Darker(0.1f));
        if (dice.Chance(0.4f))
            mesh.Cone(new(0, size.Y, 0), 0.35f, size.Y * 0.15f + 5, neon ?? Tints.White, 4);
        mesh.OnWalls(new(size.X, size.Z), (_, width) =>
        {
            int bays = Math.Max(2, (int)(width / 2.6f));
            float bay = (width - 0.8f) / bays;
            for (int floor = 0; floor < floors; floor++)
            {
                float y = size.Y * (floor + 0.55f) / floors;
                // The facade is layered outwards: a glass band at -0.05, lit panes at -0.1 and
                // piers at -0.15. Keeping these depths apart stops the layers from fighting for
                // the same pixels.
                mesh.Panel(new(0, y, -0.05f), new(width - 0.8f, 1.7f), dark.Lighter(0.15f), dark);
                for (int i = 0; i < bays; i++)
                {
                    if (dice.Chance(lit))
                        mesh.Panel(new(bay * (i + 0.5f - bays / 2f), y, -0.1f), new(bay, 1.7f),
                            neon is { } glow && dice.Chance(0.3f) ? glow : Tints.Lamplight);
                }
            }
            // Piers stand only on the inner bay lines, so 3 bays get 2; they cut the continuous
            // glass bands into windows.
            for (int i = 1; i < bays; i++)
                mesh.Panel(new(bay * (i - bays / 2f), size.Y / 2, -0.15f), new(0.4f, size.Y), face);
        });
    }
}
