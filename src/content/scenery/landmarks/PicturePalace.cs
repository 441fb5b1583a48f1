/*
 * Builds a cinema from the walls outwards: the block and its trim, the posters, the entrance, the
 * marquee and last the camera on the roof. Poster and FilmCamera draw round their own origin, so
 * Model moves the frame to each spot first. Flat layers are set at slightly different depths
 * throughout, as they would flicker if they shared a plane.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>The cinema: a lit marquee, posters on every wall, and a film camera on the roof.</summary>
internal static class PicturePalace
{
    private static readonly Surface Walls = 0x9a6ad8, Trim = 0xffd9ec;

    public static void Model(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(11, 6, 6.4f), Walls);
        mesh.Block(new(0, 6, 0), new(11.5f, 0.4f, 6.9f), Trim);
        mesh.Patch(new(0, 6.44f, 0), new(10.5f, 5.9f), Tints.Pink);
        mesh.OnWalls(new(11, 6.4f), (side, width) =>
        {
            // Each wall adds the pillar at one of its ends, so the four walls together fill the
            // four corners.
            mesh.Block(new(width / 2, 0, 0), new(1, 7, 1), Trim);
            mesh.Cone(new(width / 2, 7, 0), 0.6f, 0.9f, Tints.Yellow, 4);
            // The front is left to the entrance. The highest index is reached on side 2, where i =
            // 2 gives 4, and on side 3, where i = 1 does, so Tints.Bright needs at least five
            // colours.
            if (side > 0)
                mesh.Row(new(-width * 0.26f, 3, 0), new(width * 0.26f, 3, 0), 3 - side % 2, i => Poster(mesh, Tints.Bright[side + i], 1.15f));
        });
        mesh.Row(new(-3.7f, 1.5f, -3.2f), new(3.7f, 1.5f, -3.2f), 2, i => Poster(mesh, i == 0 ? Tints.Teal : Tints.Orange, 0.8f));
        mesh.Panel(new(0, 1.4f, -3.25f), new(4.2f, 2.8f), Tints.Lamplight);
        mesh.Row(new(-2.1f, 0, -3.3f), new(2.1f, 0, -3.3f), 4, _ => mesh.Block(Vector3.Zero, new(0.24f, 2.9f, 0.12f), Tints.Red));
        mesh.Block(new(0, 0, -4.1f), new(3.4f, 0.16f, 1.8f), Tints.Red);

        mesh.Box(new(0, 4.9f, -3.6f), new(9.8f, 3, 0.9f), Tints.Red);
        mesh.Signboard(new(0, 4.9f, -4), new(9, 2.1f), "CINEMA", Surface.Glowing(Tints.Cream, 0.8f), Tints.Red, Tints.Red);
        foreach (float y in (float[])[3.55f, 6.25f])
            mesh.Row(new(-4.6f, y, -4.14f), new(4.6f, y, -4.14f), 13, _ => mesh.Roundel(Vector3.Zero, 0.19f, Tints.Lamplight, 6));
        using (mesh.At(-0.5f, 6.4f, 0.3f))
            FilmCamera(mesh);
    }

    /// <summary>
    /// The scale lasts until the method returns, so it covers all three layers and their spacing
    /// too.
    /// </summary>
    private static void Poster(MeshBuilder mesh, Surface paper, float scale)
    {
        using MeshBuilder.Scope sized = mesh.At(0, 0, 0, 0, scale);
        mesh.Panel(new(0, 0, -0.05f), new(1.9f, 2.8f), Tints.Yellow);
        mesh.Panel(new(0, 0, -0.1f), new(1.55f, 2.45f), paper.Darker(0.3f), paper);
        mesh.Roundel(new(0, 0.35f, -0.15f), 0.48f, Tints.Cream, 8);
    }

    private static void FilmCamera(MeshBuilder mesh)
    {
        Surface body = Surface.Shiny(0x4a5178, 0.4f);
        mesh.Block(Vector3.Zero, new(1.4f, 0.8f, 1.4f), Tints.Steel);
        mesh.BevelBox(new(0, 1.8f, 0), new(4.6f, 2.3f, 1.9f), 0.3f, body);
        // The quarter turn lays the cylinder along +x, and starting at 2.2 sinks its narrow end
        // into the body, which ends at 2.3.
        using (mesh.At(new(2.2f, 1.8f, 0), new(0, 0, -90)))
            mesh.Cylinder(Vector3.Zero, 0.5f, 1.9f, Tints.Yellow, 8, topRadius: 1.2f);
        mesh.Mirror(() =>
        {
            mesh.Drum(new(1.45f, 4.1f, 0), 1.45f, 0.7f, Tints.White);
            mesh.BothWays(new(1.45f, 4.1f, 0), () =>
            {
                // Circle lies flat in x and z, so its z is used as height on the upright reel. The
                // reel's face is at 0.35, just behind the holes at 0.39.
                foreach (Vector3 hole in Sweeps.Circle(Vector3.Zero, 0.85f, 5))
                    mesh.Roundel(new(hole.X, hole.Z, -0.39f), 0.33f, body, 6);
            });
        });
    }
}
