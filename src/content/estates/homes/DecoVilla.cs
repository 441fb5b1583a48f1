/*
 * Models a seaside villa in two passes: Building and Garden put the still shapes into a mesh,
 * while Enliven and EnlivenGarden add separate nodes for the sign and the swim ring, which move or
 * flicker on their own. Building works from the outer blocks to the trim, with the house front at
 * z -2.2 and details set slightly ahead of the surface behind them. The pool and the ring share
 * Home.Feature, so they stay together.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>Pink stucco with a round bay, speed lines and a neon name.</summary>
internal sealed class DecoVilla() : Home("Flamingo Villa", new Seaside())
{
    private static readonly Surface Stucco = 0xffc2cc, Mint = 0x4fd4cc;

    public override Surface Paving => 0xfaeee6;

    public override Surface Edging => Mint;

    public override float DoorX => -1.6f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        mesh.Block(new(-1.6f, -0.4f, 0.6f), new(6.8f, 6.2f, 5.6f), Stucco);
        mesh.Block(new(GarageFoot.X, -0.4f, 0), new(4.8f, 3.6f, 6), Tints.White);
        // Ten (radius, height) points make nine bands, numbered from 0 at the bottom. Bands 1 and
        // 6 are the upright runs 0.9 to 2.3 and 3.7 to 4.9, lit as windows; 3 and 8 are the mint
        // lips. A point added in the middle shifts the band numbers used below.
        Vector2[] bay = [new(2, -0.4f), new(2, 0.9f), new(2, 2.3f), new(2.35f, 2.5f), new(2.35f, 2.7f), new(2, 2.7f), new(2, 3.7f), new(2, 4.9f),
            new(2.35f, 5.1f), new(2.35f, 5.3f)];
        mesh.Lathe(new(-4.8f, 0, -1), bay,
            (band, i) => band switch { 1 or 6 => Tints.Lamplight.Mixed(Tints.Orange, i % 2 * 0.25f), 3 or 8 => Mint, _ => Tints.White }, 14);
        // The circle has the lathe's radius of 2 and its 14 sides, so the bars keep step with the
        // panes; change both counts together.
        foreach (Vector3 mullion in Sweeps.Circle(new(-4.8f, 0, -1), 2, 14))
            mesh.Rod(mullion, mullion + Vectors.Up * 5, 0.06f, Tints.White, 3);
        mesh.Cylinder(new(-4.8f, 0.75f, -1), 2.1f, 0.15f, Mint, 14);
        mesh.Cylinder(new(-4.8f, 3.55f, -1), 2.1f, 0.15f, Mint, 14);
        // A block's y is its base, so the house ends at -0.4 + 6.2 = 5.8 and this skin lies 0.03
        // above it to stay visible.
        mesh.Patch(new(-1.6f, 5.83f, 0.6f), new(6.4f, 5.2f), Stucco.Darker(0.15f));
        mesh.Patch(new(GarageFoot.X, 3.22f, 0), new(4.4f, 5.4f), Tints.Wood.Lighter(0.3f));
        mesh.BackWindows(3.4f, -3.8f, 0.6f, 2, Mint);
        foreach (float y in (float[])[2.9f, 5.2f, 5.65f])
            mesh.Block(new(-1.6f, y, 0.6f), new(7, 0.16f, 5.8f), y < 5.5f ? Mint : Tints.White);
        // Three nested slabs make the stepped portal: widths 2.3, 1.6 and 0.9, heights 6.2, 6.7
        // and 7.2. The last has its face at -2.14 - 0.6 = -2.74, which is why the neon panel sits
        // at -2.77.
        for (int step = 0; step < 3; step++)
            mesh.Block(new(DoorX, 0, -1.9f - step * 0.12f), new(2.3f - step * 0.7f, 6.2f + step * 0.5f, 1.2f), step == 1 ? Mint : Tints.White);
        mesh.Panel(new(DoorX, 4.9f, -2.77f), new(0.35f, 3.6f), Tints.NeonPink);
        mesh.Door(new(DoorX, 0, -2.8f), 0xf0608c);
        mesh.Cylinder(new(DoorX, 2.5f, -2.7f), 1.35f, 0.18f, Tints.White, 12);
        mesh.Window(new(0.65f, 1.6f, -2.2f), new(1.2f), glass: Tints.Lamplight);
        mesh.Roundel(new(0.65f, 4.1f, -2.24f), 0.66f, Tints.White);
        mesh.Roundel(new(0.65f, 4.1f, -2.28f), 0.5f, Tints.Lamplight);
        mesh.GarageDoor(GarageFoot, new(3.6f, 2.3f), Stucco.Darker(0.05f), Mint);
        mesh.Block(new(GarageFoot.X, 2.9f, 0), new(5, 0.16f, 6.2f), Mint);
        mesh.Railing(new(1.9f, 3.2f, -2.8f), new(6.4f, 3.2f, -2.8f), spacing: 1.1f, height: 0.6f);
        mesh.Railing(new(6.4f, 3.2f, -2.8f), new(6.4f, 3.2f, 2.8f), spacing: 1.1f, height: 0.6f);
    }

    public override void Enliven(Node building) =>
        building.Model("Estates/VillaSign", mesh => mesh.NeonSign(Vector3.Zero, new(3.7f, 1), "Paradise", Tints.NeonPink, Tints.NeonBlue),
            new Vector3(4.1f, 3.85f, -2.98f)).Flickering();

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Palm(dice), (-9.2f, 13.5f, 0.9f), (7.4f, 19, 1.15f), (-6.6f, 25, 1.15f));
        mesh.Pool(Feature.X, Feature.Y, new(1.8f, 2.1f), Tints.White);
        mesh.Each(() => mesh.Lounger(Tints.Pink), (-5.2f, 9.4f, 1), (-4.1f, 9.6f, 1));
        mesh.Each(() => Region.Shrub(mesh, dice), (0, 11.2f, 0.75f), (6.1f, 9.8f, 0.8f), (-6.6f, 10.6f, 0.8f), (-4.4f, 1, 0.55f));
        mesh.Bed(dice, Verge.X + 0.3f, Verge.Y - 0.2f, 0.7f, Tints.White);
        mesh.Each(mesh.Flamingo, (Verge.X + 0.6f, Verge.Y, 0.9f), (Verge.X - 0.9f, Verge.Y - 0.7f, 0.7f));
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.SwimRing();
}
