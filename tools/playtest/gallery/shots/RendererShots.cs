/*
 * Builds a small yard by hand, so that changes in the renderer can be seen without any game scene.
 * Surfaces sets the fog, shadows and camera, then adds the ground, the trees and one ball for each
 * material. Ball, Ground and Trees only fill the mesh builder that they are given.
 */
using Vantorra.Content;
using Vantorra.Content.Modelling;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>A yard with every kind of surface and light that the renderer knows.</summary>
public static class RendererShots
{
    [Shot("surfaces")]
    public static void Surfaces(Robot robot) => robot.Show(scene =>
    {
        scene.Atmosphere = new Atmosphere { Fog = new Fog { Enabled = true, Start = 40, End = 220 } };
        Quality.Current.ShadowDistance = 24;
        scene.Root.Child("Camera", new Vector3(0, 11, -19), new Vector3(19, 0, 0)).Add(new Camera());
        scene.Root.Model("Surfaces/Ground", Ground, castsShadows: false);
        scene.Root.Model("Surfaces/Trees", Trees);
        Material[] materials =
        [
            new() { Color = Palette.Alert, Gloss = 1 },
            new() { Color = Palette.Gold },
            new() { Color = Palette.Teal.WithAlpha(0.6f), Gloss = 1, Blend = Blend.Alpha },
            new() { Color = Palette.Panel, Gloss = 1 },
            Material.Light with { Color = Palette.Gold.WithAlpha(0.3f) },
            new() { Color = Palette.Cream, DoubleSided = true, ClipPlanePoint = Vector4.Zero },
        ];
        foreach (var (i, material) in materials.Index())
        {
            // Three to a row by whole-number division: ball 5 has column 2 and row 1, so x is 2 *
            // 3.2 - 3.2 = 3.2 and z is 4.5 - 6 = -1.5.
            var place = new Vector3(i % 3 * 3.2f - 3.2f, 1.2f, i / 3 * 4.5f - 6);
            Node ball = scene.Root.Model("Surfaces/Ball", Ball, place, new Vector3(0, 120, 0), material: material);
            // Odd balls are mirrored along X, which turns their triangles inside out unless the
            // renderer allows for it.
            ball.LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
        }
    });

    private static void Ball(MeshBuilder mesh) => mesh.Ball(default, 1.2f, Color.White, 20, smooth: true);

    private static void Ground(MeshBuilder mesh)
    {
        mesh.Patch(new Vector3(0, 0, -10), new Vector2(80, 26), 0xe8c896);
        // The patches meet without overlap: the yard ends at z = -10 + 13 = 3, where the grass
        // begins at 200 - 197, and grass and water join at x = -2.
        mesh.Patch(new Vector3(-200, 0, 200), new Vector2(396, 394), 0x8cc152);
        mesh.Patch(new Vector3(198, 0, 200), new Vector2(400, 394), new Surface(Color.Hex(0x3fa0dc)) { Water = 1 });
    }

    private static void Trees(MeshBuilder mesh)
    {
        for (int i = 0; i < 16; i++)
        {
            // The offset holds until the end of this pass, so each tree is built around its own
            // origin. Trees alternate between x = -4.5 and -7.5, six apart in depth.
            using var place = mesh.At(-4.5f - i % 2 * 3, 0, 6 + i * 6);
            mesh.Cylinder(default, 0.3f, 1.5f, 0x7a4a30);
            // Higher tiers are narrower, 2, 1.5 and 1, and sway more, 0, 1/3 and 2/3, so the foot
            // of the tree stays still.
            for (int tier = 0; tier < 3; tier++)
                mesh.Cone(new Vector3(0, 1.3f + tier * 1.2f, 0), 2 - tier * 0.5f, 2.4f, new Surface(Color.Hex(0x2f9460)) { Sway = tier / 3f });
        }
    }
}
