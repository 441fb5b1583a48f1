/*
 * Lays out the desert beside one side of a stretch, and the skyline behind it. Ground and Line
 * both read side.Lot, so the paved area of lots 1 and 3 lies under the motel and the filling
 * station that Line puts there. Line first places what every lot shares, then the lot's own
 * buildings, then loose plants and rocks. Each prop draws from the side's dice in the order of the
 * calls, so a new draw changes everything after it.
 */
using Vantorra.Content.Cars;

namespace Vantorra.Content.Tracks.Roadside;

/// <summary>1970: cacti, red rock, telegraph wires and motels.</summary>
internal static class DesertHighway
{
    private static readonly Surface Dune = 0xeec182, Scrub = 0xa9a857;

    public static void Ground(Side side)
    {
        side.Field(Dune, Dune.Mixed(Tints.RedRock, 0.22f));
        if (side.Lot is 1 or 3)
            side.Strip(0, 17, Tints.Asphalt.Lighter(0.3f), 0.06f, 8, 30);
    }

    public static void Line(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        if (side.IsLeft)
            side.Run(1.2f, (from, to) => mesh.TelegraphLine(from, to, 3));
        side.Repeat(4, 0.3f, () => MarkerPost(mesh));
        // From 18 outwards, beyond the paving, which ends at 17.
        side.Scatter(1, 18, 30, () => mesh.Cactus(dice), 1.5f);
        switch (side.Lot)
        {
            case 0:
                side.Put(17, 22, () => mesh.Mesa(dice, 9, 15));
                break;
            case 1:
                side.Put(10.5f, 25, () => mesh.Motel(), 20);
                side.Put(3.4f, 36, () => mesh.PoleSign("MOTEL", Tints.Teal, Tints.White));
                side.Put(5, 14, () => mesh.ParkedCar(1970, Palette.Gold), 50);
                // Leaves before the scattering below, which would put cacti and rocks on the
                // paving; lot 3 does the same.
                return;
            case 2:
                side.Put(12, 28, () => mesh.Mesa(dice, 4.5f, 11));
                side.Put(15, 10, () => mesh.Mesa(dice, 5, 6));
                break;
            case 3:
                side.Put(8, 25, () => mesh.Shop("LAST GAS", Tints.Cream, Tints.Orange), 20);
                side.Scatter(3, 2.5f, 7, () => mesh.Barrel(), fromZ: 12, toZ: 18);
                side.Put(9, 35, () => mesh.WaterTower(Tints.Orange));
                return;
            case 4:
                side.Put(7.5f, 24, () => mesh.Billboard("GLEAM-O", "CAR WAX", Tints.Yellow, Tints.Iron), 15);
                break;
        }
        // Lot 5 has no case above, so it gets five cacti reaching out to 14 instead of one within
        // 5.
        side.Scatter(side.Lot == 5 ? 5 : 1, 2.5f, side.Lot == 5 ? 14 : 5, () => mesh.Cactus(dice), 1.2f);
        side.Scatter(4, 1.5f, 9, () => mesh.Rock(dice, Tints.RedRock), 1.2f);
        side.Scatter(3, 1, 7, () => mesh.Agave(dice, Scrub), 1.2f);
    }

    public static void Backdrop(Node parent, float distance) => Skyline.Add(parent, "Desert", distance, Skies.Desert, sky =>
    {
        sky.Sun(Color.Hex(0xfff8d8), -11, 10.5f, 2.2f);
        sky.Ridge(Color.Hex(0xe0a99a), x => Mesas(x, 11, 8.5f), step: 0.7f);
        sky.Ridge(Color.Hex(0xe39468), x => Mesas(x, 70, 6.3f), step: 0.7f);
    });

    /// <summary>
    /// A narrow band of noise, from 0.42 to about 0.56 (0.42 + 1/7), carries the height from 3 up
    /// to top, which makes steep walls instead of rolling hills.
    /// </summary>
    private static float Mesas(float x, float seed, float top) => Scalar.Lerp(3, top, (Terrain.Noise(x, seed, 4.5f) - 0.42f) * 7);

    private static void MarkerPost(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.24f, 1.1f, 0.16f), Tints.White);
        mesh.Panel(new(0, 0.85f, -0.09f), new(0.24f, 0.24f), Tints.Red);
    }
}
