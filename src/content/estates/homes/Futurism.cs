/*
 * Supplies the pearly surface, vaulted garage and floating gem that DomeHouse and SkyVilla share.
 * Hangar adds to a mesh under construction, while Hologram makes a node of its own because it
 * moves.
 */
namespace Vantorra.Content.Estates.Homes;

/// <summary>What the two homes of 2030 have in common.</summary>
internal static class Futurism
{
    public static readonly Surface Pearl = Surface.Glowing(Surface.Shiny(0xf0eeff, 0.5f), 0.12f);

    /// <summary>A vaulted garage whose door, at <paramref name="foot"/>, has a rim of light.</summary>
    public static void Hangar(this MeshBuilder mesh, Vector3 foot, Surface light)
    {
        using MeshBuilder.Scope spot = mesh.At(foot);
        mesh.Extrude(new(0, 0, 2.9f), Arch(1), 5.6f, Pearl);
        // The layers step forward as they shrink: the shell starts at z 0.1, the light at 0.05 and
        // the dark door at 0. The light therefore shows only as a rim between shares 0.81 and
        // 0.88.
        mesh.Extrude(new(0, 0, 0.1f), Arch(0.88f), 0.1f, light);
        mesh.Extrude(new(0, 0, 0.05f), Arch(0.81f), 0.1f, Surface.Shiny(0x2c2c66));
        // The bars narrow with the arch: 3.2, 3.06, 2.64 and 1.94 wide.
        mesh.Row(new(0, 0.5f, -0.03f), new(0, 2, -0.03f), 4, i => mesh.Panel(Vector3.Zero, new(3.2f - i * i * 0.14f, 0.05f), light));
        mesh.Row(new(0, 0, 2), new(0, 0, 4), 2, _ => mesh.Extrude(Vector3.Zero, Arch(1.02f), 0.14f, light));

        // Eleven points go from 0 to 180 degrees. The power 0.6 squares the shoulders: at 18
        // degrees the height is about 1.63, not 1.02. Abs guards against a tiny negative sine at
        // 180, which the power would turn into NaN.
        static Vector2[] Arch(float share) =>
            [.. Enumerable.Range(0, 11).Select(i =>
                new Vector2(2.4f * Scalar.CosDegrees(18 * i), 3.3f * MathF.Pow(MathF.Abs(Scalar.SinDegrees(18 * i)), 0.6f)) * share)];
    }

    /// <summary>A gem that hangs in the air and turns.</summary>
    public static void Hologram(this Node parent, string name, Vector3 position, float size, Surface light) =>
        parent.Model(name, mesh =>
        {
            mesh.Lathe(Vector3.Zero, [new(0, -size), new(size * 0.65f, 0), new(0, size)], (band, i) => light.Lighter((band + i) % 2 * 0.45f), 6);
            using (mesh.At(Vector3.Zero, new Vector3(20, 0, 0)))
                mesh.Torus(Vector3.Zero, size * 1.1f, size * 0.05f, Surface.Glowing(Tints.White), 16, 3);
        }, position, castsShadows: false).Spinning(new Vector3(0, 50, 0)).Drifting(Vectors.Up * 0.12f, 4);
}
