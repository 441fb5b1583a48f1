/*
 * Builds a coast whose two sides differ: sand and sea on the left, hotels and shops on the right.
 * Ground and Line both branch on side.IsLeft, and Line hands over to Beach or Promenade. Ground
 * and Beach each work out the waterline from Shore, so parasols stay on sand and boats on water.
 * Backdrop keeps its hills to the right, which leaves the sea open under the sun.
 */
namespace Vantorra.Content.Tracks.Roadside;

/// <summary>1990: the beach on the left and pastel hotels on the right, into the sunset.</summary>
internal static class PalmCoast
{
    /// <summary>From the middle of the road.</summary>
    private const float Shore = 13.5f;

    private static readonly Surface[] Pastels = [0xffb3c7, 0x9be3d8, 0xffe3a3, 0xc8b6f2];

    public static void Ground(Side side)
    {
        if (!side.IsLeft)
        {
            side.Strip(0, 3, Pastels[0].Lighter(0.4f));
            side.Field(Tints.Grass, Tints.DarkGrass, near: 3);
            return;
        }
        // Turns the fixed distance into one measured from the side's own edge. With a half width
        // of 8 the sand is 5.5 deep, with 11 only 2.5, so the waterline runs straight on between
        // stretches of different widths.
        float shore = side.Beyond(Shore);
        side.Field(Tints.Sand, Tints.Sand.Lighter(0.25f), far: shore);
        side.Strip(shore, shore + 0.6f, Tints.Foam);
        side.Strip(shore + 0.6f, shore + 5, Tints.Shallows);
        side.Strip(shore + 5, 200, Tints.Sea);
    }

    public static void Line(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        side.Repeat(side.IsLeft ? 2 : 3, 1.2f, () => mesh.Palm(dice), side.IsLeft ? 180 : 0, 1.15f);
        if (side.IsLeft)
            Beach(side);
        else
            Promenade(side);
    }

    public static void Backdrop(Node parent, float distance) => Skyline.Add(parent, "Coast", distance, Skies.Coast, sky =>
    {
        sky.Sun(Color.Hex(0xfff0b0), -7, 5.2f, 4.6f);
        sky.Clouds(Color.Hex(0xffc9c0));
        // The factor is 0 up to x = -1, a half at 3.5 and 1 from 8 onwards, so the headland rises
        // out of the sea from left to right.
        sky.Ridge(Color.Hex(0xd98aa8), x => Scalar.Clamp01((x + 1) / 9) * (5 + 4 * Terrain.Noise(x, 5, 5)));
    });

    private static void Beach(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        float shore = side.Beyond(Shore);
        // MathF.Max keeps the far limit above the near one where a wide stretch leaves little
        // sand.
        side.Scatter(2, 2.4f, MathF.Max(2.5f, shore - 2), () =>
        {
            mesh.Parasol(dice.Pick(Tints.Bright));
            mesh.Patch(new(1.2f, 0.08f, 0), new(1.1f, 2.2f), dice.Pick(Tints.Bright));
        });
        if (side.Lot % 2 == 0)
            side.Scatter(1, shore + 5, shore + 16, () => SailingBoat(mesh, dice.Pick(Pastels)), 1.2f);
        else
            side.Scatter(1, 2.5f, MathF.Max(2.6f, shore - 1), () => mesh.Person(dice));
    }

    private static void Promenade(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        side.Scatter(3, 3.5f, 4.5f, () => mesh.Bush(dice, blossom: Tints.Pink));
        side.Put(24, 20, () => mesh.Tower(dice, new(11, dice.Range(14f, 24), 14), dice.Pick(Pastels), lit: 0.3f));
        // Lots 0 and 3 get a shop, the others a hotel. Only lots 1 and 4 carry the sign below.
        if (side.Lot % 3 == 0)
            side.Put(9, 22, () => mesh.Shop(side.Lot == 0 ? "SURF" : "VIDEO", dice.Pick(Pastels), Tints.Teal, storeys: 2), 25);
        else
            side.Put(11, 24, () => mesh.Tower(dice, new(10, 9.6f, 12), dice.Pick(Pastels), lit: 0.35f, neon: Tints.NeonPink));
        if (side.Lot % 3 == 1)
            side.Put(11, 17.7f, () => mesh.NeonSign(new(0, 11.4f, 0), new(9, 2.6f), "HOTEL", Tints.NeonPink, Tints.NeonBlue));
    }

    private static void SailingBoat(MeshBuilder mesh, Surface sail)
    {
        mesh.Taper(Vector3.Zero, new(3, 0.9f), new(4.4f, 1.5f), 0.7f, Tints.White);
        mesh.Rod(new(0, 0.7f, 0), new(0, 5.6f, 0), 0.07f, Tints.Wood);
        mesh.Sheet(sail, new(0.1f, 1.1f, 0), new(0.1f, 5.5f, 0), new(2.2f, 1.1f, 0.5f));
        mesh.Sheet(Tints.White, new(-0.1f, 1.1f, 0), new(-0.1f, 4.8f, 0), new(-1.9f, 1, -0.4f));
    }
}
