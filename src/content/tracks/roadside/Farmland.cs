/*
 * Fills one side of a stretch with fields and farm buildings, and draws the hills behind. Ground
 * lays crops or concrete by side.Lot, and Line must agree with it: the diner of lot 2 stands on
 * the concrete, and the bales of lot 1 lie on the straw. Depths and z ranges are chosen per lot to
 * keep scattered props off the large buildings.
 */
using Vantorra.Content.Cars;

namespace Vantorra.Content.Tracks.Roadside;

/// <summary>1950: white fences, crops, barns and a diner.</summary>
internal static class Farmland
{
    public static void Ground(Side side)
    {
        side.Field(Tints.Grass, Tints.Grass.Mixed(Tints.DarkGrass, 0.6f));
        if (side.Lot is 1 or 4)
        {
            // Nine bands, each 1.8 wide, from 3 out to 19.2. Even rows carry the crop, straw on
            // lot 1 and leaves on lot 4, with bare dirt between them; the pines start at 21, clear
            // of the field.
            for (int row = 0; row < 9; row++)
                side.Strip(3 + row * 1.8f, 4.8f + row * 1.8f, row % 2 == 0 ? side.Lot == 1 ? Tints.Straw : Tints.Leaf : Tints.Dirt, 0.06f, 2, 38);
        }
        if (side.Lot == 2)
            side.Strip(0, 15, Tints.Concrete, 0.06f, 6, 30);
    }

    public static void Line(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        // The diner's lot stays open to the road, without fence or flowers.
        if (side.Lot != 2)
        {
            side.Run(0.5f, (from, to) => mesh.RailFence(from, to, Tints.White, 5));
            side.Scatter(3, 1.2f, 2.6f, () => mesh.Flowers(dice), 1.6f);
        }
        side.Scatter(3, 21, 36, () => mesh.Pine(dice), 1.4f);
        switch (side.Lot)
        {
            case 0:
                side.Put(9, 16, () => mesh.Barn(), 15);
                side.Put(8, 29, () => mesh.Silo());
                // Ending at z = 9 keeps the bales short of the barn at 16; lot 3 holds its fruit
                // trees back from the house in the same way.
                side.Scatter(2, 2.5f, 4, mesh.Bale, toZ: 9);
                break;
            case 1:
                side.Scatter(4, 4, 14, mesh.RoundBale);
                side.Put(8, 30, () => Windmill(mesh), 15);
                break;
            case 2:
                side.Put(9, 24, () => mesh.Diner(), 20);
                side.Put(2.5f, 35, () => mesh.PoleSign("EATS", Tints.Red, Tints.White));
                side.Put(4, 13, () => mesh.ParkedCar(1950, Palette.Teal), 60);
                break;
            case 3:
                side.Put(8, 24, () => mesh.House(dice), 25);
                side.Scatter(3, 3, 9, () => mesh.RoundTree(dice, fruit: Tints.Red), toZ: 16);
                side.Put(3.5f, 36, () => mesh.Poplar(dice));
                break;
            case 4:
                side.Put(6.5f, 10, () => mesh.Billboard("FIZZBANG", "ICE COLD", Tints.Red, Tints.White), 15);
                side.Put(10, 32, () => mesh.WaterTower());
                break;
            // Lot 5, the only one without a case: plain woodland.
            default:
                side.Scatter(8, 2.5f, 16, () => mesh.Pine(dice), 1.15f);
                side.Scatter(3, 1.5f, 5, () => mesh.Bush(dice));
                break;
        }
    }

    public static void Backdrop(Node parent, float distance) => Skyline.Add(parent, "Farmland", distance, Skies.Farmland, sky =>
    {
        sky.Clouds(Color.White);
        sky.Ridge(Color.Hex(0x9db7e0), x => 4.5f + 5 * Terrain.Noise(x, 3, 5), step: 2.5f);
        sky.Ridge(Color.Hex(0x9ccf9a), x => 3 + 3.2f * Terrain.Noise(x, 40, 8), step: 1);
    });

    private static void Windmill(MeshBuilder mesh)
    {
        mesh.Windmill();
        // The sails are modelled about their own hub, so the origin moves there first. This nests
        // inside the transform that Put has set, and the 25 degrees keep the sails from standing
        // square.
        using (mesh.At(FarmBuildings.WindmillHub, new Vector3(0, 0, 25)))
            mesh.WindmillSails();
    }
}
