/*
 * Draws a board with rows of hand tools and a coiled cable. ToolWall places everything in the
 * board's own space, and each tool is drawn downwards from the point where Row hangs it.
 */
using Vantorra.Content.Modelling;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>Hand tools, hanging from their origin and facing -z.</summary>
internal static class ToolModels
{
    /// <summary>A pegboard, centred on the origin, with its tools.</summary>
    public static void ToolWall(this MeshBuilder mesh)
    {
        mesh.Box(default, new Vector3(5.4f, 3.8f, 0.12f), DarkWood);
        // The front of the board is at z = -0.06; the panel and the peg holes each lie 0.01
        // farther out, or they would flicker against the surface behind.
        mesh.Panel(new Vector3(0, 0, -0.07f), new Vector2(5.15f, 3.55f), 0x35506e);
        for (int x = -6; x <= 6; x++)
        {
            for (int y = -4; y <= 4; y++)
                mesh.Panel(new Vector3(x * 0.38f, y * 0.38f, -0.08f), new Vector2(0.06f), Rubber);
        }
        // The spanners get shorter from left to right, from 1.3 down to 0.7.
        mesh.Row(new Vector3(-2.1f, 1.3f, -0.15f), new Vector3(0.1f, 1.3f, -0.15f), 5, i => Spanner(mesh, 1.3f - i * 0.15f));
        mesh.Row(new Vector3(0.3f, -0.3f, -0.15f), new Vector3(2.1f, -0.3f, -0.15f), 5, i => Screwdriver(mesh, Bright[i]));
        mesh.Row(new Vector3(1, 1.35f, -0.2f), new Vector3(1.95f, 1.35f, -0.2f), 2, i => Hammer(mesh, i == 0 ? Steel : Orange));
        using var coil = mesh.At(new Vector3(-1.2f, -0.95f, -0.2f), new Vector3(90, 0, 0));
        mesh.Torus(default, 0.55f, 0.07f, Orange);
        // The rings touch: the inner one ends at 0.41 + 0.07 = 0.48, where the outer one begins.
        mesh.Torus(default, 0.41f, 0.07f, Orange);
    }

    private static void Spanner(MeshBuilder mesh, float length)
    {
        // The shank is 0.2 shorter than the spanner, and so leaves 0.1 at each end for the jaw and
        // the ring to cover.
        mesh.Box(Vectors.Up * -length / 2, new Vector3(0.12f, length - 0.2f, 0.05f), Steel);
        // Only the right half of the jaw is outlined; its mirror image completes it and leaves a
        // gap 0.14 wide between the prongs.
        mesh.Mirror(() => mesh.Extrude(default, [new(0, -0.18f), new(0.19f, -0.05f), new(0.17f, 0.2f), new(0.07f, 0.22f), new(0.07f, 0), new(0, -0.02f)], 0.07f, Steel));
        using var ring = mesh.At(Vectors.Up * -length, new Vector3(90, 0, 0));
        mesh.Torus(default, 0.11f, 0.045f, Steel, sides: 8, roundness: 4);
    }

    private static void Screwdriver(MeshBuilder mesh, Surface handle)
    {
        mesh.Rod(default, Vectors.Up * -0.5f, 0.1f, handle, sides: 6);
        // The shaft starts at the origin inside the handle, so 0.65 of it shows below.
        mesh.Rod(default, Vectors.Up * -1.15f, 0.035f, Steel);
    }

    private static void Hammer(MeshBuilder mesh, Surface head)
    {
        mesh.Rod(default, Vectors.Up * -1.25f, 0.065f, Wood, sides: 6);
        mesh.BevelBox(default, new Vector3(0.65f, 0.28f, 0.24f), 0.05f, head);
    }
}
