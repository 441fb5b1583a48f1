/*
 * Stacks a bank from the ground up, each layer starting where the last one ends: steps to 0.75,
 * walls and columns to 4.75, the lettered block to 6.75, then the pediment and coin. A change to
 * one height therefore has to be carried through those above it.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery.Buildings;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>The bank: steps, columns and a pediment, under a gold coin.</summary>
internal static class SavingsBank
{
    private static readonly Surface Marble = 0xf6efe0, Copper = 0x58b89a, Gold = Surface.Shiny(0xffc233, 0.8f) with { Glow = 0.3f };

    public static void Model(MeshBuilder mesh)
    {
        // Each step is shallower and also shifted back, so the front edge retreats by 0.5 a step
        // and the rear by only 0.1.
        for (int step = 0; step < 3; step++)
            mesh.Block(new(0, step * 0.25f, step * 0.2f - 0.4f), new(12 - step * 0.5f, 0.25f, 8.4f - step * 0.6f), Tints.Concrete.Lighter(step * 0.15f));
        using (mesh.At(0, 0.75f, 0.6f))
        {
            mesh.Block(Vector3.Zero, new(10, 4, 5.2f), Marble.Darker(0.1f));
            mesh.OnWalls(new(10, 5.2f), (side, width) => mesh.Row(new(-width * 0.28f, 2, 0), new(width * 0.28f, 2, 0), side == 2 ? 3 : 2,
                _ => mesh.Window(Vector3.Zero, new(1.2f, 2.2f), Tints.White, rows: 3)));
            mesh.Box(new(0, 1.5f, -2.6f), new(2, 3, 0.2f), Gold);
        }
        // Columns at -4.5, -1.5, 1.5 and 4.5 leave the 2-wide door in view.
        mesh.Row(new(-4.5f, 0.75f, -3), new(4.5f, 0.75f, -3), 4, _ => mesh.Lathe(Vector3.Zero,
            [new(0.7f, 0), new(0.7f, 0.3f), new(0.5f, 0.35f), new(0.44f, 3.6f), new(0.7f, 3.75f), new(0.7f, 4)], Tints.White, 8));
        mesh.Block(new(0, 4.75f, -0.1f), new(10.8f, 2, 7), Marble);
        mesh.BothWays(new(0, 5.72f, -0.1f), () => mesh.Lettering("BANK", new(0, 0, -3.56f), 1.45f, 0x2c5f8f));
        mesh.Extrude(new(0, 6.75f, -0.1f), [new(-5.4f, 0), new(0, 1.6f), new(5.4f, 0)], 7, Marble.Darker(0.06f));
        mesh.Mirror(() => mesh.Extrude(new(0, 6.75f, -0.1f), [new(0, 1.6f), new(5.8f, -0.1f), new(5.8f, 0.25f), new(0, 1.95f)], 7.4f, Copper));

        // The coin's lowest point is 8.4, below the copper ridge at 8.7, so it sits into the roof.
        mesh.Drum(new(0, 10.5f, -0.6f), 2.1f, 0.7f, Gold);
        mesh.BothWays(new(0, 10.5f, -0.6f), () =>
        {
            mesh.Roundel(new(0, 0, -0.39f), 1.65f, Gold.Darker(0.18f), 16);
            mesh.Lettering("$", new(0, 0, -0.44f), 2.1f, Surface.Glowing(Tints.Cream));
        });
    }
}
