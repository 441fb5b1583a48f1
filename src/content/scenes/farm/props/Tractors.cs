/*
 * Defines three tractors as Toys, alike but for name and colours. Each is a body, a chimney and
 * four wheels, the wheels coming in pairs from Axle. Body, Chimney and Wheel draw round their
 * part's own centre, whereas Distant works in the whole tractor's coordinates, so a change of
 * shape or place has to be made in both.
 */
using Vantorra.Content.Sounds;

namespace Vantorra.Content.Scenes.Farm.Props;

/// <summary>Tractors 3.8 long that stand along x, their noses to -x.</summary>
public static class Tractors
{
    /// <summary>
    /// Measured along z. The rear tyres reach 0.88 + 0.25 = 1.13 to each side, 2.26 in all, which
    /// just fits.
    /// </summary>
    public const float Width = 2.3f;

    public static IReadOnlyList<Toy> Fleet { get; } =
        [Tractor(0, Tints.Red, Tints.Cream), Tractor(1, Tints.Teal, Tints.Orange), Tractor(2, Tints.Orange, Tints.White)];

    private static Toy Tractor(int make, Surface paint, Surface hubs) => new(
        $"Tractor{make}",
        [
            new(new(0, 1.2f, 0), new(3.3f, 1.1f, 1.1f), mesh => Body(mesh, Surface.Shiny(paint, 0.5f))),
            new(new(-1.1f, 2.3f, 0), new(0.3f, 1.1f, 0.3f), Chimney),
            .. Axle(0.95f, 0.95f, 0.5f, 0.88f, hubs),
            .. Axle(-1.25f, 0.52f, 0.32f, 0.72f, hubs),
        ])
    {
        Cry = Sfx.CarHorn,
        Distant = mesh =>
        {
            mesh.Box(new(0, 1.3f, 0), new(3.3f, 1, 1), paint);
            mesh.Box(new(1.4f, 2.05f, 0), new(0.18f, 0.8f, 0.8f), Tints.Yellow);
            mesh.Panel(new(-1.1f, 2.3f, 0), new(0.25f, 1.1f), Tints.Steel);
            // Wheels are drawn on the -z side only, the rear hub a little in front of its tyre.
            mesh.Roundel(new(0.95f, 0.95f, -1.1f), 0.95f, Tints.Rubber, 8);
            mesh.Roundel(new(0.95f, 0.95f, -1.16f), 0.55f, hubs, 6);
            mesh.Roundel(new(-1.25f, 0.52f, -0.88f), 0.52f, Tints.Rubber, 6);
        },
    };

    /// <summary>
    /// The track is the distance from the middle to one wheel, not between the two. Setting y to
    /// the radius rests the tyre on the ground; the collider, at 1.8 radii, is slightly smaller
    /// than the tyre.
    /// </summary>
    private static IEnumerable<Toy.Part> Axle(float x, float radius, float width, float track, Surface hubs) =>
        new[] { -track, track }.Select(z => new Toy.Part(
            new(x, radius, z), new(radius * 1.8f, radius * 1.8f, width), mesh => Wheel(mesh, radius, width, hubs)));

    private static void Body(MeshBuilder mesh, Surface paint)
    {
        mesh.BevelBox(new(-0.75f, 0.15f, 0), new(1.9f, 0.9f, 1), 0.18f, paint);
        mesh.Box(new(-0.1f, -0.45f, 0), new(3, 0.45f, 0.8f), Tints.Iron);
        mesh.Box(new(-1.72f, 0.1f, 0), new(0.1f, 0.6f, 0.66f), Tints.Steel);
        mesh.Box(new(0.95f, 0.1f, 0), new(1.2f, 0.7f, 1.2f), paint);
        mesh.Box(new(1.4f, 0.85f, 0), new(0.18f, 0.8f, 0.8f), Tints.Yellow);
        mesh.Rod(new(0.1f, 0.5f, 0), new(0.45f, 1.05f, 0), 0.05f, Tints.Iron, 3);
        using (mesh.At(new Vector3(0.45f, 1.05f, 0), new Vector3(0, 0, -35)))
            mesh.Cylinder(Vector3.Zero, 0.32f, 0.07f, Tints.Rubber, 6);
        // The second side is mirrored in z by a scale of -1. A half turn would also flip x, and
        // put the mudguard at -0.95 instead of over the rear wheel.
        for (int side = 0; side < 2; side++)
        {
            using MeshBuilder.Scope flank = mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 1 - 2 * side));
            mesh.Panel(new(-0.75f, 0.2f, -0.51f), new(1.3f, 0.2f), Tints.Cream);
            mesh.Box(new(0.95f, 0.8f, -0.86f), new(1.3f, 0.12f, 0.6f), paint);
        }
    }

    /// <summary>
    /// Spans y 1.75 to 2.85 on the tractor, so its foot is sunk 0.05 into the bonnet, whose top is
    /// at 1.8.
    /// </summary>
    private static void Chimney(MeshBuilder mesh) =>
        mesh.Lathe(new(0, -0.55f, 0), [new(0.08f, 0), new(0.08f, 0.4f), new(0.16f, 0.45f), new(0.16f, 1.1f)], Tints.Steel, 5);

    private static void Wheel(MeshBuilder mesh, float radius, float width, Surface hub)
    {
        // A cylinder stands along y, so it is tipped by 90 degrees to make its axle run along z.
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
            mesh.Cylinder(new(0, -width / 2, 0), radius, width, Tints.Rubber, 10);
        for (int side = 0; side < 2; side++)
        {
            using MeshBuilder.Scope face = mesh.At(0, 0, 0, side * 180);
            mesh.Roundel(new(0, 0, -width / 2 - 0.01f), radius * 0.58f, hub, 8);
            mesh.Roundel(new(0, 0, -width / 2 - 0.02f), radius * 0.18f, Tints.Iron, 5);
        }
    }
}
