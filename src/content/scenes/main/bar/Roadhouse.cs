/*
 * Models the roadhouse round the foot of its door, with the front near z = 0, the rooms behind it
 * and the porch towards -z. Building makes everything that stays lit, while TiredNeon makes the
 * sign's second line as a mesh of its own, so that Forecourt can let it flicker alone. Both must
 * be placed at the same point, or the line leaves its board.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>A boarded bar with a stepped front and a lit porch. The origin is at the foot of its door, which faces -z.</summary>
internal static class Roadhouse
{
    /// <summary>
    /// Public because Forecourt stands its regulars at this height.
    /// </summary>
    public const float Deck = 0.3f;

    private const float Width = 9.6f, Eaves = 3.2f, Porch = 2;

    private static readonly Surface Planks = 0x9a4a3c, Firelight = Surface.Glowing(0xffc867);

    public static void Building(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0, 3.2f), new(Width, Eaves + 0.5f, 6), Planks);
        // The right half of the front's outline, from the ground up. The next line adds the same
        // corners in reverse with x negated, which goes down the left side and gives one closed
        // shape of eight corners.
        Vector2[] step = [new(4.8f, 0), new(4.8f, 4.3f), new(3.4f, 4.3f), new(3.4f, 5.5f)];
        mesh.Extrude(new(0, 0, 0.15f), [.. step, .. step.Reverse().Select(corner => corner with { X = -corner.X })], 0.3f, Planks);
        mesh.Boards(new(Width, 4.3f), Planks);
        mesh.Panel(new(0, 1.4f, -0.06f), new(1.7f, 2.3f), Tints.Cream);
        mesh.Panel(new(0, 1.35f, -0.09f), new(1.4f, 2.1f), Tints.Lamplight, Surface.Glowing(0xff9a4a));
        // Written for the right side only. The neon tube and the string of lights end at x = 0, so
        // that they join their mirrored halves there.
        mesh.Mirror(() =>
        {
            mesh.Box(new(0.36f, 1.3f, -0.14f), new(0.66f, 0.85f, 0.06f), Tints.Teal);
            mesh.Window(new(2.8f, 1.85f, 0), new(2.6f, 1.3f), Tints.Cream, Firelight, columns: 3, rows: 1);
            mesh.Row(new(1.8f, 1.22f, -0.16f), new(3.8f, 1.22f, -0.16f), 7, i => Bottle(mesh, i));
            // Follows the stepped outline 0.05 outside its edge, so a change to the step corners
            // needs the same change here.
            mesh.Tube([new(4.85f, 3.5f, -0.08f), new(4.85f, 4.35f, -0.08f), new(3.45f, 4.35f, -0.08f), new(3.45f, 5.55f, -0.08f), new(0, 5.55f, -0.08f)],
                0.06f, Tints.NeonBlue, 4);
            // The inner posts stand at 1.2 on either side, which leaves 2.4 free for the front
            // step, 2.2 wide.
            mesh.Row(new(1.2f, 0, 0.15f - Porch), new(4.7f, 0, 0.15f - Porch), 2, _ => mesh.Block(Vector3.Zero, new(0.18f, Eaves - 0.3f, 0.18f), Tints.Cream));
            mesh.Railing(new(1.2f, Deck, 0.15f - Porch), new(4.7f, Deck, 0.15f - Porch), Tints.Cream, spacing: 0.5f, height: 0.7f);
            mesh.StringLights(new(0, Eaves - 0.35f, -Porch - 0.1f), new(4.9f, Eaves - 0.35f, -Porch - 0.1f), sag: 0.3f);
        });
        mesh.Block(new(0, 0, -Porch / 2), new(Width + 0.2f, Deck, Porch), Tints.Wood);
        mesh.Block(new(0, 0, -Porch - 0.25f), new(2.2f, Deck / 2, 0.5f), Tints.Wood);
        // Twenty planks have nineteen gaps between centres over 9.5 units, so they lie 0.5 apart,
        // exactly their width. Another count or span would open gaps or make them overlap.
        using (mesh.At(new Vector3(0, Eaves - 0.05f, -Porch / 2), new Vector3(-11, 0, 0)))
            mesh.Row(new(-4.75f, 0, 0), new(4.75f, 0, 0), 20,
                i => mesh.Box(Vector3.Zero, new(0.5f, 0.1f, Porch + 0.2f), i % 2 == 0 ? Tints.Teal : Tints.Cream));
        mesh.Box(new(0, 4.5f, -0.08f), new(6.3f, 1.6f, 0.12f), Palette.Ink);
        // Held to 5.8 wide so that it stays on the board, which is 6.3 wide and reaches from 3.7
        // to 5.3 in height. TiredNeon's line at 4.02 shares that board.
        mesh.Lettering("LUCKY LUG NUT", new(0, 4.75f, -0.2f), 0.72f, Tints.NeonPink, maxWidth: 5.8f);
        mesh.Block(new(-4, 3.5f, 3), new(0.8f, 1.9f, 0.8f), Tints.Brick);
    }

    /// <summary>The sign's second line, whose tube is on its way out.</summary>
    public static void TiredNeon(MeshBuilder mesh) =>
        mesh.Lettering("EATS - BEATS - BETS", new(0, 4.02f, -0.2f), 0.34f, Surface.Glowing(Tints.Yellow), maxWidth: 5.4f);

    /// <summary>
    /// The place also picks the colour, so Tints.Bright needs at least as many entries as the row
    /// has bottles, now seven.
    /// </summary>
    private static void Bottle(MeshBuilder mesh, int place) =>
        mesh.Lathe(Vector3.Zero, [new(0.08f, 0), new(0.08f, 0.28f), new(0.03f, 0.36f), new(0.03f, 0.5f)], Tints.Bright[place].Darker(0.35f), 5);
}
