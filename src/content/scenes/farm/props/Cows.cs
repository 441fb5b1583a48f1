/*
 * Defines three cows as Toys, which differ only in name and colours. Cow lists the parts with
 * their centres and collider sizes, and Body, Head and Legs draw them. Those methods work round
 * the part's own centre, while the Distant model uses the coordinates of the whole cow, with the
 * ground at y 0. A part that is moved must therefore be moved in Distant too.
 */
using Vantorra.Content.Sounds;

namespace Vantorra.Content.Scenes.Farm.Props;

/// <summary>Cows 3.4 long that stand along x, and turn their heads to see what is coming from -z.</summary>
public static class Cows
{
    /// <summary>
    /// Measured along z, since a cow stands along x. The body's box takes up 1.25 of it.
    /// </summary>
    public const float Width = 1.5f;

    private static readonly Surface Muzzle = 0xf9a8b4, Horn = 0xffe7ae;

    public static IReadOnlyList<Toy> Herd { get; } = [Cow(0, Tints.White, 0x33344a), Cow(1, 0xb9713c, Tints.White), Cow(2, Tints.White, 0x9a5630)];

    private static Toy Cow(int breed, Surface hide, Surface patches) => new(
        $"Cow{breed}",
        new(new(0, 1.45f, 0), new(2.5f, 1.3f, 1.25f), mesh => Body(mesh, hide, patches)),
        new(new(-1.45f, 2.15f, -0.3f), new(0.95f), mesh => Head(mesh, hide, patches)),
        new(new(-0.85f, 0.45f, 0), new(0.4f, 0.9f, 1.1f), mesh => Legs(mesh, hide)),
        new(new(0.9f, 0.45f, 0), new(0.4f, 0.9f, 1.1f), mesh => Legs(mesh, hide)),
        new(new(-1.4f, 1.35f, -0.5f), new(0.35f), mesh => mesh.Cylinder(new(0, -0.2f, 0), 0.24f, 0.4f, Surface.Shiny(Tints.Yellow), 5, 0.1f)))
    {
        Cry = Sfx.Cow,
        Distant = mesh =>
        {
            mesh.Box(new(0, 1.45f, 0), new(2.4f, 1.25f, 1.2f), hide);
            // At 1.26 deep against the hide's 1.2, the patch shows 0.03 proud on both flanks, and
            // it also rises just above the back.
            mesh.Box(new(0.4f, 1.75f, 0), new(0.7f, 0.75f, 1.26f), patches);
            mesh.Box(new(-1.45f, 2.15f, -0.3f), new(0.9f), hide);
            // The muzzle and legs are flat panels on the -z side, the one that an approaching car
            // sees.
            mesh.Panel(new(-1.55f, 1.85f, -0.85f), new(0.85f, 0.45f), Muzzle);
            mesh.Mirror(() => mesh.Panel(new(0.87f, 0.42f, -0.5f), new(0.36f, 0.84f), hide));
        },
    };

    private static void Body(MeshBuilder mesh, Surface hide, Surface patches)
    {
        mesh.BevelBox(Vector3.Zero, new(2.5f, 1.3f, 1.25f), 0.24f, hide);
        // The second flank is turned by 180 degrees and not mirrored, so a patch at x 0.5 lands at
        // -0.5 there and the two sides differ.
        for (int side = 0; side < 2; side++)
        {
            using MeshBuilder.Scope flank = mesh.At(0, 0, 0, side * 180);
            mesh.Roundel(new(0.5f, 0.02f, -0.635f), 0.38f, patches, 7);
            // This patch overlaps the one before, so it lies 0.002 further out to keep the
            // surfaces from flickering.
            mesh.Roundel(new(0.16f, 0.18f, -0.637f), 0.22f, patches, 6);
            mesh.Roundel(new(-0.55f, -0.14f, -0.635f), 0.26f, patches, 6);
        }
        mesh.Disc(new(0.45f, 0.66f, 0), 0.37f, patches, 7);
        mesh.Disc(new(-0.45f, 0.66f, 0.08f), 0.27f, patches, 6);
        mesh.Ball(new(0.35f, -0.68f, 0), 0.32f, Muzzle, 5);
        mesh.Rod(new(1.2f, 0.45f, 0), new(1.55f, -0.3f, 0), 0.06f, hide, 3);
        mesh.Cone(new(1.57f, -0.62f, 0), 0.16f, 0.45f, patches, 4);
    }

    private static void Head(MeshBuilder mesh, Surface hide, Surface patches)
    {
        using MeshBuilder.Scope turned = mesh.At(Vector3.Zero, new Vector3(10, 18, 0));
        // The turn is in the mesh alone; the collider that Toy makes from the part's size stays
        // square to the cow.
        mesh.BevelBox(Vector3.Zero, new(0.95f, 0.95f, 0.9f), 0.16f, hide);
        mesh.Box(new(0, -0.3f, -0.52f), new(0.86f, 0.46f, 0.4f), Muzzle);
        mesh.Mirror(() =>
        {
            mesh.Roundel(new(0.2f, 0.16f, -0.46f), 0.17f, Surface.Glowing(Tints.White, 0.5f), 6);
            mesh.Roundel(new(0.17f, 0.15f, -0.47f), 0.09f, Palette.Ink, 5);
            mesh.Panel(new(0.2f, -0.27f, -0.73f), new(0.11f, 0.15f), Muzzle.Darker(0.5f));
            mesh.Sheet(patches, new(0.45f, 0.25f, 0), new(0.72f, 0.4f, 0), new(0.95f, 0.18f, 0), new(0.7f, 0.02f, 0));
            mesh.Cone(new(0.3f, 0.42f, 0), 0.13f, 0.45f, Horn, 4);
        });
    }

    private static void Legs(MeshBuilder mesh, Surface hide)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // A Block stands on the point given. With the part's centre at 0.45, the hoof fills y
            // 0 to 0.2 and the leg 0.2 to 0.95, which sinks it 0.15 into the body.
            mesh.Block(new(0, -0.25f, side * 0.36f), new(0.34f, 0.75f, 0.34f), hide);
            mesh.Block(new(0, -0.45f, side * 0.36f), new(0.4f, 0.2f, 0.4f), Tints.Iron);
        }
    }
}
