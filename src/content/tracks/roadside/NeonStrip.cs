/*
 * Builds a neon city on one side of a stretch, and its skyline. Ground draws a glowing grid over a
 * dark deck; Line adds a light rail, leaning lamps and a far tower, then chooses by the parity of
 * side.Lot. The two sides' lots are three apart, so one is even and the other odd: every stretch
 * has a tower with a sign on one side and a dome with palms on the other.
 */
namespace Vantorra.Content.Tracks.Roadside;

/// <summary>2030: a glowing grid between dark towers, under a huge low moon.</summary>
internal static class NeonStrip
{
    private static readonly Surface Deck = 0x2b2866, GridLine = Surface.Glowing(0x7a5cf0, 0.8f);
    private static readonly Surface[] Walls = [0x3c3a86, 0x4b3a8f, 0x2f4590];
    /// <summary>
    /// One for each of the six lots, as side.Lot is the index.
    /// </summary>
    private static readonly string[] Signs = ["NOODLES", "HOVER", "ARCADE", "VOLT", "ORBIT", "24/7"];

    public static void Ground(Side side)
    {
        side.Field(Deck, Deck.Lighter(0.05f));
        for (int line = 1; line <= 4; line++)
        {
            side.Strip(line * 5, line * 5 + 0.2f, GridLine, 0.05f);
            // Each cross line ends on its multiple of 10, so none lies at z = 0, where the stretch
            // before ends.
            side.Strip(0, 40, GridLine, 0.05f, line * 10 - 0.5f, line * 10);
        }
    }

    public static void Line(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        var (neon, other) = side.IsLeft ? (Tints.NeonPink, Tints.NeonBlue) : (Tints.NeonBlue, Tints.NeonPink);
        side.Run(0.3f, (from, to) => mesh.Rod(from + Vectors.Up * 0.8f, to + Vectors.Up * 0.8f, 0.13f, neon));
        side.Repeat(4, 0.3f, () => mesh.Block(Vector3.Zero, new(0.3f, 0.75f, 0.5f), Tints.Iron));
        side.Repeat(1, 1.3f, () => LightBlade(mesh, neon), 90);
        side.Put(28, 20, () => mesh.Tower(dice, new(13, dice.Range(24f, 42), 16), dice.Pick(Walls), lit: 0.35f, neon));
        if (side.Lot % 2 == 0)
        {
            side.Put(12.5f, 24, () => mesh.Tower(dice, new(10, dice.Range(14f, 24), 14), dice.Pick(Walls), lit: 0.45f, other));
            // The tower is 14 deep about z = 24, so its front is at 17, and the sign hangs 0.4
            // before it.
            side.Put(10.5f, 16.6f, () => mesh.NeonSign(new(0, 8, 0), new(10, 3), Signs[side.Lot], other, neon));
            return;
        }
        side.Scatter(2, 3.5f, 5, () => mesh.Palm(dice, Surface.Glowing(other, 0.7f)), toZ: 20);
        side.Put(11, 28, () =>
        {
            // Centred on the ground, so only the upper half shows as a dome. At the ring's height
            // of 2.2 the ball is about 5.04 in radius, so the ring of 5.4 stands out from it.
            mesh.Ball(Vector3.Zero, 5.5f, Surface.Shiny(dice.Pick(Walls).Lighter(0.2f)), 12);
            mesh.Torus(Vectors.Up * 2.2f, 5.4f, 0.18f, neon, 12, 3);
            mesh.NeonSign(new(0, 7, 0), new(7, 2.4f), Signs[side.Lot], neon, other);
        });
    }

    public static void Backdrop(Node parent, float distance) => Skyline.Add(parent, "Neon", distance, Skies.Neon, sky =>
    {
        sky.Sun(Color.Hex(0xffd3e6), 1, 8, 4.6f);
        sky.Towers(Color.Hex(0x8a4fb0), 8, Tints.NeonBlue.Color);
        sky.Towers(Color.Hex(0x6a3ca0), 4.5f, Tints.Lamplight.Color);
    });

    private static void LightBlade(MeshBuilder mesh, Surface neon)
    {
        // Leans towards -z as modelled; the 90 degrees given by Line turn that lean towards the
        // road. The rod follows the slanting front edge.
        mesh.Taper(Vector3.Zero, new(0.5f, 0.9f), new(0.25f, 0.25f), 7, Tints.White, lean: new(0, -1.2f));
        mesh.Rod(new(0, 1, -0.65f), new(0, 7.2f, -1.4f), 0.14f, neon);
    }
}
