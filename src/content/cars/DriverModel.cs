using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars;

/// <summary>The figure at the wheel, in a cap and dark glasses. Its origin is the middle of its head.</summary>
internal static class DriverModel
{
    // A little glow keeps the figure bright in the shadow of a roof.
    private static readonly Surface Skin = Surface.Glowing(0xffbf94, 0.55f), Jacket = Surface.Glowing(0xffd45a, 0.35f);
    private static readonly Surface Cap = Surface.Glowing(0xe8563f, 0.4f), Hair = 0x4a2c1c, Shades = 0x15161f;

    public static void Model(MeshBuilder mesh)
    {
        using var centimetres = mesh.At(0, 0, 0, scale: 0.01f);
        mesh.Ball(Vector3.Zero, 15, Skin, smooth: true);
        mesh.Ball(new Vector3(0, 1, -4), 14.5f, Hair, sides: 6, smooth: true);
        mesh.Ball(new Vector3(0, 9, 0), new Vector3(15.5f, 9, 16), Cap, smooth: true);
        mesh.Box(new Vector3(0, 8, 17), new Vector3(20, 2, 12), Cap);
        mesh.Box(new Vector3(0, 2, 12), new Vector3(22, 6, 6), Shades);
        mesh.BevelBox(new Vector3(0, -32, -2), new Vector3(42, 38, 24), 7, Jacket);
        mesh.Mirror(() =>
        {
            mesh.Rod(new Vector3(19, -22, 0), new Vector3(14, -26, 36), 5.5f, Jacket, sides: 5);
            mesh.Ball(new Vector3(14, -25, 39), 6, Skin, sides: 5, smooth: true);
        });
    }
}
