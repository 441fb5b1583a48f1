/*
 * Builds a timber bar: walls and a tapered roof first, then a pass round the walls for boards,
 * corner posts and windows, then the front door and awning. The neon sign is built twice, back to
 * back, and Mug draws the emblem round its own origin inside a frame that lifts and tilts it.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>The bar: a timber house under a neon sign and a foaming mug.</summary>
internal static class Roadhouse
{
    private static readonly Surface Timber = 0xd98a4a, Shingles = 0x2f8f9d;

    public static void Model(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(11, 4.4f, 6.4f), Timber);
        mesh.Block(new(0, 4.4f, 0), new(11.8f, 0.3f, 7.2f), Tints.Cream);
        mesh.Taper(new(0, 4.7f, 0), new(11.8f, 7.2f), new(9.6f, 3.6f), 1.2f, Shingles);
        mesh.OnWalls(new(11, 6.4f), (side, width) =>
        {
            mesh.Boards(new(width, 4.4f), Timber);
            mesh.Block(new(width / 2, 0, 0), new(0.4f, 4.4f, 0.4f), Tints.DarkWood);
            // Positions scale with the wall, so the middle stays free on each side; the front
            // needs that for its door.
            mesh.Mirror(() => mesh.Window(new(width * 0.28f, 1.9f, 0), new(width * 0.24f, 1.5f), Tints.Cream, Tints.Lamplight));
        });
        mesh.Door(new(0, 0, -3.2f), Tints.Red);
        mesh.Awning(new(0, 4, -3.2f), 10.6f, Tints.Red, reach: 1.1f);
        mesh.Each(() => mesh.Barrel(Tints.Wood), (-6.2f, -2.6f, 1.4f), (-6.3f, -1.2f, 1.4f), (6.3f, -2.4f, 1.4f));

        mesh.BothWays(new(-1.9f, 7.6f, -0.9f), () => mesh.NeonSign(new(0, 0, -0.1f), new(6, 3), "BAR", Tints.Yellow, Tints.NeonPink));
        using (mesh.At(new(3.5f, 5.8f, 0.2f), new(0, 0, -7)))
            Mug(mesh);
    }

    private static void Mug(MeshBuilder mesh)
    {
        Surface ale = Surface.Shiny(0xffb428, 0.7f) with { Glow = 0.3f }, foam = Surface.Glowing(Tints.White, 0.45f);
        // Four profile points make three bands. Band 0 is the cream base, and the rest alternate
        // in shade round the glass.
        mesh.Lathe(Vector3.Zero, [new(1.65f, 0), new(1.65f, 0.4f), new(1.5f, 0.45f), new(1.55f, 3.8f)],
            (band, i) => band == 0 ? Tints.Cream : ale.Darker(i % 2 * 0.12f));
        // Both ends of the handle sit at 1.4, inside the mug's radius of about 1.5, which buries
        // them.
        mesh.Tube([new(1.4f, 3.1f, 0), new(2.4f, 3.1f, 0), new(2.75f, 2.1f, 0), new(2.4f, 1, 0), new(1.4f, 1, 0)], 0.3f, Tints.Cream);
        // The heights repeat 3.9, 3.76 and 3.62, so the froth looks uneven without dice.
        mesh.Ring(1.05f, 6, i => mesh.Ball(new(0, 3.9f - i % 3 * 0.14f, 0), 0.8f, foam, 6, smooth: true));
        mesh.Ball(new(0, 4.3f, 0), 1, foam, 8, smooth: true);
    }
}
