/*
 * Builds two glazed saucers on a flared stem, with a waterfall, a spire and a vaulted garage. Stem
 * is the common anchor: it sets DoorX, the frame for the tower in Building and the place of the
 * halo in Enliven. Saucer draws both discs from one profile scaled by radius. The floating garden,
 * halo and gem are nodes of their own because they move, and the gem hangs over the pool at
 * Feature.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>Gold-rimmed saucers on a stem of light, with a waterfall off the edge.</summary>
internal sealed class SkyVilla() : Home("Sky Villa", new NeonHeights())
{
    private static readonly Vector3 Stem = new(-1.9f, 0, 0.8f);
    private static readonly Surface Gold = Surface.Glowing(Surface.Shiny(0xffc94a), 0.7f), Stream = Surface.Glowing(Tints.Water(0x66e4ff), 0.8f);

    public override Surface Paving => 0xd9d4f2;

    public override Surface Edging => Gold;

    public override float Slab => 1.6f;

    public override float DoorX => Stem.X;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        using (mesh.At(Stem))
        {
            mesh.Lathe(Vector3.Zero,
                [new(2.8f, -0.4f), new(2.8f, 0.2f), new(2.6f, 0.22f), new(1.4f, 0.4f), new(1, 1.4f), new(1.2f, 2.6f), new(2, 3.3f)],
                (band, i) => band == 1 ? Gold : band > 2 && i % 4 == 1 ? Tints.NeonBlue : Futurism.Pearl, 16);
            mesh.Door(new(0, 0.2f, -1.35f), Tints.NeonBlue, Gold);
            Saucer(mesh, new(0, 3.1f, 0), 4.8f, 1.35f);
            // The lower saucer peaks at 3.1 + 0.7 + 1.35 + 0.42 = 5.57, so starting this one at
            // 5.5 leaves no gap. A change to the lower glass height has to be carried over here.
            Saucer(mesh, new(0.6f, 5.5f, 0), 2.9f, 1);
            mesh.Cone(new(0.6f, 7.4f, 0), 0.2f, 2.2f, Gold, 5);
            // A third of full size, the tree stands on the lower saucer's sloping roof, about 5.43
            // high at this distance from the axis.
            using (mesh.At(-3.1f, 5.4f, -0.6f, 0, 0.33f))
                Region.Tree(mesh, dice);
            // The four jets lie about 4.6 from the axis, under the rim of radius 4.8, and their
            // height of 3.7 ends within the gold band at 3.6 to 3.8. The basin is centred on the
            // middle of the row.
            mesh.Row(new(-3.9f, 0, -2.5f), new(-3.1f, 0, -3.3f), 4, i => mesh.Cylinder(Vector3.Zero, 0.17f, 3.7f, Stream.Lighter(i % 2 * 0.4f), 4));
            mesh.Cylinder(new(-3.5f, 0, -2.9f), 1.3f, 0.2f, Futurism.Pearl, 12);
            mesh.Disc(new(-3.5f, 0.22f, -2.9f), 1.1f, Stream, 12);
        }
        mesh.Hangar(GarageFoot, Gold);
    }

    public override void Enliven(Node building)
    {
        building.Model("Estates/SkyGarden", mesh =>
        {
            mesh.Lathe(Vector3.Zero, [new(0, -1), new(0.5f, -0.7f), new(1.5f, -0.15f), new(1.6f, 0), new(0, 0.05f)],
                (band, _) => band switch { 0 => Tints.NeonBlue, 1 => Futurism.Pearl, 2 => Gold, _ => Region.Turf }, 12);
            // Enliven is given no dice, so the tree gets its own, started from a constant.
            using (mesh.At(0, 0, 0, 0, 0.4f))
                mesh.RoundTree(new Dice(1), Surface.Glowing(Tints.Pink, 0.5f));
        }, new Vector3(5, 5.1f, 0.5f)).Drifting(Vectors.Up * 0.22f, 5);
        // The 0.6 in x matches the upper saucer and spire, which stand off the stem's axis;
        // without it the halo would circle beside the spire.
        building.Model("Estates/Halo", mesh => mesh.Ring(1.9f, 8, _ => mesh.Box(Vector3.Zero, new(0.9f, 0.1f, 0.1f), Tints.NeonPink)),
            Stem + new Vector3(0.6f, 8, 0), castsShadows: false)
            .Spinning(new Vector3(0, 30, 0));
    }

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => Region.Tree(mesh, dice), (-9.4f, 18, 0.8f), (9.6f, 20, 0.7f));
        using (mesh.At(0, -0.6f, 0))
            mesh.Each(() => mesh.Cloud(dice, 0xf3c6f0), (-9, 28, 0.9f), (1.5f, 31, 1.1f), (12, 28, 1.2f));
        mesh.Pool(Feature.X, Feature.Y, new(1.8f, 2.1f), Futurism.Pearl, Stream.Darker(0.12f));
        mesh.Each(() => mesh.Lounger(0x7a5cd0), (-4.6f, 9.4f, 1), (-3.5f, 9.5f, 1));
        mesh.Each(() => Region.Shrub(mesh, dice), (0.6f, 11.4f, 0.7f), (6.1f, 9.8f, 0.8f), (-6.6f, 10, 0.8f), (Verge.X + 0.7f, Verge.Y + 0.2f, 0.55f));
        mesh.Each(() => mesh.Bollard(Gold), (Verge.X - 0.8f, Verge.Y - 0.7f, 0.9f), (-3.6f, 0.6f, 0.9f));
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.Hologram("Estates/GoldGem", new Vector3(Feature.X, 1, Feature.Y), 0.5f, Gold);

    private static void Saucer(MeshBuilder mesh, Vector3 foot, float radius, float glassHeight)
    {
        const int Sides = 20;
        // Heights are measured from the foot: the glass runs from sill to head and is set back to
        // 0.82 of the radius, which leaves a ledge around it.
        float sill = 0.7f, head = sill + glassHeight, glass = radius * 0.82f;
        Vector2[] profile =
        [
            new(radius * 0.35f, 0), new(radius, sill - 0.2f), new(radius, sill), new(glass, sill), new(glass, head),
            new(radius * 0.93f, head), new(radius * 0.93f, head + 0.12f), new(radius * 0.55f, head + 0.35f), new(0, head + 0.42f),
        ];
        // Nine points give bands 0 to 7: 1 is the outer rim, 3 the glass in three repeating tints,
        // and 5 the edge of the roof.
        mesh.Lathe(foot, profile, (band, i) =>
            band switch { 1 => Gold, 3 => Tints.Lamplight.Mixed(Tints.Orange, i % 3 * 0.14f), 5 => Tints.NeonBlue, _ => Futurism.Pearl }, Sides);
        // The bars use the glass radius and the lathe's side count, so they follow the panes
        // whatever size is asked for.
        foreach (Vector3 mullion in Sweeps.Circle(foot + Vectors.Up * sill, glass, Sides))
            mesh.Rod(mullion, mullion + Vectors.Up * glassHeight, 0.06f, Tints.Iron, 3);
    }
}
