/*
 * Models a clay house of three box rooms, with its smoke, garden and birds. Building and Enliven
 * work in the building's own space, while Garden and EnlivenGarden place things in the backdrop's.
 * Room makes each block with its roof and beams, and Building then adds doors, windows and a
 * ladder at positions that rely on the rooms' sizes.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>Stepped clay rooms with their roof beams showing.</summary>
internal sealed class Adobe() : Home("Adobe", new Canyon())
{
    private static readonly Surface Clay = 0xf6d2a8, Turquoise = 0x22b3b0;

    public override Surface Paving => 0xe6cfb4;

    public override Surface Edging => 0xcf6f48;

    public override float Slab => 0.8f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        Room(mesh, new(-2.3f, 0, 0.4f), new(8.2f, 3.4f, 6), Clay);
        // Starts at 3.2, below the lower room's top of 3.4, so the storeys overlap and no seam
        // shows.
        Room(mesh, new(-3.5f, 3.2f, 1.2f), new(4.8f, 2.9f, 4), Clay.Lighter(0.2f));
        Room(mesh, new(GarageFoot.X, 0, 0), new(4.8f, 3.6f, 6), 0xe9a877);
        mesh.GarageDoor(GarageFoot, new(3.3f, 2.3f), Turquoise, Tints.DarkWood);
        mesh.Door(new(DoorX, 0, -2.6f), Turquoise, Tints.DarkWood);
        foreach (Vector3 spot in (Vector3[])[new(-4.8f, 1.6f, -2.6f), new(0, 1.6f, -2.6f), new(-4.5f, 4.5f, -0.8f), new(-2.5f, 4.5f, -0.8f)])
            mesh.Window(spot, new(0.95f), Turquoise, Tints.Glass.Darker(0.3f));
        mesh.Row(new(-3.5f, 0, -3.9f), new(-1.3f, 0, -3.9f), 2, _ => mesh.Cylinder(Vector3.Zero, 0.11f, 2.6f, Tints.DarkWood, 5));
        mesh.Taper(new(DoorX, 2.55f, -3.35f), new(3, 1.6f), new(3, 0.1f), 0.5f, 0xcf5a3c, new(0, 0.75f));
        mesh.Row(new(-5.8f, 1.7f, -2.75f), new(1, 1.7f, -2.75f), 2, _ => mesh.Ball(Vector3.Zero, new Vector3(0.16f, 0.55f, 0.14f), Tints.Red, 5));
        // The rails of a ladder from the lower roof to the upper one, at z = -0.6 and 0.1. The
        // rungs on the next line follow the same lean, at z = -0.25 midway between, and their 0.8
        // spans the gap of 0.7.
        mesh.Row(new(-0.75f, 3.3f, -0.6f), new(-0.75f, 3.3f, 0.1f), 2, _ => mesh.Rod(new(0.7f, 0, 0), new(-0.4f, 3.4f, 0), 0.07f, Tints.DarkWood));
        mesh.Row(new(-0.2f, 3.8f, -0.25f), new(-1, 6.2f, -0.25f), 6, _ => mesh.Box(Vector3.Zero, new(0.08f, 0.08f, 0.8f), Tints.Wood));
        using (mesh.At(3.6f, 3.5f, 0, 0, 0.75f))
            mesh.Parasol(Tints.Orange);
        mesh.BackWindows(3.4f, -4.8f, 0, 1, Turquoise);
        mesh.Taper(new(-5, 6, 2), new(0.9f), new(0.55f), 0.8f, Clay);
    }

    /// <summary>
    /// Starts at the chimney's mouth: its foot at 6 plus its height of 0.8.
    /// </summary>
    public override void Enliven(Node building) => building.Smoke(new Vector3(-5, 6.8f, 2), 0.7f);

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Cactus(dice), (-5.9f, 8.6f, 0.85f), (7.6f, 14, 1.2f), (-9, 20, 1.2f));
        mesh.Each(() => mesh.Agave(dice), (-4.2f, 1.6f, 0.8f), (Verge.X + 0.5f, Verge.Y + 0.2f, 0.8f), (Verge.X - 0.6f, Verge.Y - 0.6f, 0.45f),
            (6, 9.6f, 1));
        mesh.Each(() => mesh.Rock(dice, Tints.RedRock), (-5.3f, 8.6f, 0.8f), (Verge.X + 1, Verge.Y + 1.4f, 0.4f));
        mesh.Wall(new(-12, 0, 17), new(-6.5f, 0, 16), 1.2f, Clay, 0xcf5a3c);
        mesh.Each(() =>
        {
            mesh.Pot(Turquoise);
            using (mesh.At(0, 0.55f, 0, 0, 0.5f))
                mesh.Bush(dice, blossom: Tints.Red);
        }, (-4.6f, 12, 1), (-0.6f, 11.2f, 1), (0.7f, 11.2f, 0.8f));
        using (mesh.At(Feature.X, 0, Feature.Y))
            Well(mesh, dice);
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.Birds(new Vector3(-2, 13, 45), 7, 2, 1.2f);

    private static void Room(MeshBuilder mesh, Vector3 foot, Vector3 size, Surface clay)
    {
        using MeshBuilder.Scope spot = mesh.At(foot);
        // Spans from -0.3 to size.Y, so the lower bevel of 0.22 is hidden below the foot and the
        // walls meet the ground squarely.
        mesh.BevelBox(new(0, size.Y / 2 - 0.15f, 0), size + Vectors.Up * 0.3f, 0.22f, clay);
        mesh.Patch(new(0, size.Y + 0.02f, 0), new(size.X - 0.9f, size.Z - 0.9f), clay.Darker(0.2f));
        // A width of 8.2 gives 8 + 1 = 9 beams, each sticking out 0.5 beyond the front and back
        // walls.
        mesh.Row(new(0.6f - size.X / 2, size.Y - 0.6f, 0), new(size.X / 2 - 0.6f, size.Y - 0.6f, 0), (int)size.X + 1, _ =>
            mesh.Rod(new(0, 0, -size.Z / 2 - 0.5f), new(0, 0, size.Z / 2 + 0.5f), 0.12f, Tints.DarkWood, 5));
    }

    private static void Well(MeshBuilder mesh, Dice dice)
    {
        mesh.Disc(new(0, 0.03f, 0), 1.8f, 0xd98a5c, 8);
        // Twelve sides, an even number, let the two tile colours alternate all the way round
        // without a clash at the join.
        mesh.Lathe(Vector3.Zero, [new(1.15f, 0), new(1.15f, 0.3f), new(1.15f, 0.5f), new(0.92f, 0.5f), new(0.92f, 0.3f)],
            (band, i) => band == 0 ? (i % 2 == 0 ? Turquoise : Tints.Blue) : Tints.White, 12);
        mesh.Disc(new(0, 0.4f, 0), 0.93f, Tints.Shallows, 12);
        mesh.Lathe(new(0, 0.4f, 0), [new(0.2f, 0), new(0.12f, 0.45f), new(0.48f, 0.7f)], Clay, 8);
        mesh.Lump(dice, new(0, 1.15f, 0), new(0.3f, 0.22f, 0.3f), Tints.Shallows with { Sway = 0.3f });
    }
}
