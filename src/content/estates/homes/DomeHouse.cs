/*
 * Builds a twelve-sided glass dome on a plinth, with a vaulted garage beside it. Building works in
 * a frame centred on DoorX, where Dome lays the triangular panes and a cap closes the hole they
 * leave at the top. The dish and the gem are separate nodes because they turn, and they must stay
 * lined up with the mast and the pedestal drawn in the still meshes.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>A faceted dome, lit from within.</summary>
internal sealed class DomeHouse() : Home("Neon Dome", new NeonHeights())
{
    private const float Radius = 4.1f;

    public override Surface Paving => 0x77779f;

    public override Surface Edging => Tints.NeonBlue;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        using (mesh.At(DoorX, 0, 0.8f))
        {
            mesh.Lathe(Vector3.Zero,
                [new(Radius + 0.2f, -0.4f), new(Radius + 0.2f, 1.1f), new(Radius + 0.3f, 1.1f), new(Radius + 0.3f, 1.3f), new(Radius + 0.1f, 1.7f)],
                (band, _) => band == 2 ? Tints.NeonPink : Futurism.Pearl, 12);
            Dome(mesh, dice);
            // The top ring of joints is at 76 degrees, about 0.99 from the axis and 5.68 high, so
            // a cap of radius 1.2 starting at 5.6 covers the opening.
            mesh.Cylinder(new(0, 5.6f, 0), 1.2f, 0.35f, Futurism.Pearl, 12, 0.7f);
            mesh.Cone(new(0, 5.9f, 0), 0.12f, 1.5f, Tints.NeonPink, 4);
            // The garage vault, squeezed, serves as the front porch. The scale applies to its foot
            // too: -12.2 * 0.4 puts it 4.88 ahead of the dome's centre, just outside the plinth's
            // radius of 4.4.
            using (mesh.At(Vector3.Zero, scale: new Vector3(0.45f, 0.8f, 0.4f)))
                mesh.Hangar(new(0, 0, -12.2f), Tints.Lamplight);
        }
        mesh.Hangar(GarageFoot, Tints.NeonBlue);
        mesh.Rod(new(4.6f, 3, 1), new(4.6f, 4.3f, 1), 0.12f, Futurism.Pearl);
    }

    public override void Enliven(Node building) => building.Model("Estates/Dish", mesh =>
    {
        using MeshBuilder.Scope tilt = mesh.At(Vector3.Zero, new Vector3(-55, 0, 0));
        // The tilt is baked into the mesh, so the node still spins about an upright axis and the
        // dish sweeps round. The node stands at (4.6, 4.3, 1), the top of the mast in Building.
        mesh.Lathe(Vector3.Zero, [new(0.1f, 0), new(0.6f, 0.15f), new(0.95f, 0.45f), new(0, 0.2f)], Futurism.Pearl, 10);
        mesh.Cone(Vector3.Zero, 0.1f, 1.1f, Tints.NeonPink, 4);
    }, new Vector3(4.6f, 4.3f, 1)).Spinning(new Vector3(0, 25, 0));

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => Region.Tree(mesh, dice), (-8.2f, 13.5f, 0.9f), (7.4f, 19, 1));
        mesh.Each(() => Region.Shrub(mesh, dice), (-5.6f, 10.6f, 0.9f), (0.4f, 11, 0.7f), (6.1f, 9.8f, 0.8f), (Verge.X + 0.7f, Verge.Y + 0.2f, 0.55f));
        mesh.Each(() => mesh.Bollard(Tints.NeonPink), (Verge.X - 0.8f, Verge.Y - 0.7f, 0.9f), (-3.6f, 0.6f, 0.9f));
        mesh.Lathe(new(Feature.X, 0, Feature.Y), [new(1.5f, 0), new(1.5f, 0.15f), new(1.35f, 0.15f), new(0.7f, 0.2f), new(0.55f, 0.5f), new(0, 0.5f)],
            (band, _) => band is 1 or 4 ? Tints.NeonBlue : Futurism.Pearl, 12);
    }

    public override void EnlivenGarden(Node backdrop) =>
        backdrop.Hologram("Estates/Gem", new Vector3(Feature.X, 1.35f, Feature.Y), 0.6f, Tints.NeonPink);

    private static void Dome(MeshBuilder mesh, Dice dice)
    {
        const int Sides = 12, Tiers = 4;
        for (int tier = 0; tier < Tiers; tier++)
        {
            for (int i = 0; i < Sides; i++)
            {
                // Each tier is turned half a side, 15 degrees, so its joints stand over the middle
                // of the edges below. The division must be in floats: with whole numbers tier 1
                // would get 0 instead of 0.5 and no longer meet tier 0.
                float step = i + tier / 2f;
                Vector3 left = Joint(tier, step), right = Joint(tier, step + 1), top = Joint(tier + 1, step + 0.5f);
                mesh.Triangle(left, right, top, Pane());
                mesh.Triangle(right, Joint(tier + 1, step + 1.5f), top, Pane());
                // Three rods per step are enough, as the neighbouring step or the next tier draws
                // the second triangle's other edges. The topmost ring gets none, but the cap hides
                // it.
                mesh.Rod(left, top, 0.07f, Futurism.Pearl, 3);
                mesh.Rod(right, top, 0.07f, Futurism.Pearl, 3);
                mesh.Rod(left, right, 0.07f, Futurism.Pearl, 3);
            }
        }

        // Called once per triangle, 96 times in all. A lamplit pane takes one draw from the dice
        // and a blue one two, so changing the odds also shifts what later users of the dice get.
        Surface Pane() => Surface.Glowing(dice.Chance(0.2f) ? Tints.Lamplight : Tints.Glass.Mixed(Tints.NeonBlue, dice.Value() * 0.7f), 0.75f);

        static Vector3 Joint(int tier, float step) =>
            Vectors.Up * 1.7f + Vectors.Forward.Rotated(Rotations.Euler(-19 * tier, 360 * step / Sides, 0)) * Radius;
    }
}
