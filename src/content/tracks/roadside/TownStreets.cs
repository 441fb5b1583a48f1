using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Tracks.Roadside;

/// <summary>
/// The towns that a bank job races through: a pavement, lamps and a row of buildings facing the road, on the era's own ground.
/// Each stretch stands on its own, so the row runs on into any other.
/// </summary>
public static class TownStreets
{
    private const float Pavement = 3.2f;

    private static readonly Action<Side>[] Grounds = [Farmland.Ground, DesertHighway.Ground, PalmCoast.Ground, RingRoad.Ground, NeonStrip.Ground];

    private static readonly string[] Trades = ["BANK", "BARBER", "HOTEL", "DRUGS", "TOYS", "RADIO", "BAKERY", "HATS", "SHOES", "BOOKS", "GROCER", "TAILOR"];

    private static readonly Surface[] Walls = [Tints.Brick, Tints.Cream, 0xf2b8a0, 0xa9d3c9, 0xf3d99b, 0xd9a0c8];

    public enum Kind { Shops, Houses, Motels }

    public static Action<Node, Stretch> Of(Kind kind, int era) => Roadsides.Lining($"Town/{kind}/{era}", side => Ground(side, era), side =>
    {
        side.Repeat(2, 0.9f, () => side.Mesh.StreetLamp(), 90);
        switch (kind)
        {
            case Kind.Shops:
                Shops(side);
                break;
            case Kind.Houses:
                Houses(side);
                break;
            default:
                Motels(side);
                break;
        }
    });

    private static void Ground(Side side, int era)
    {
        Grounds[era](side);
        side.Strip(0, Pavement, Tints.Concrete.Lighter(0.04f), lift: 0.03f);
        side.Strip(Pavement, Pavement + 0.25f, Tints.Concrete.Darker(0.18f), lift: 0.04f);
    }

    // Four shopfronts to a stretch, two of them storeys taller.
    private static void Shops(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        for (int i = 0; i < 4; i++)
        {
            string trade = Trades[(side.Lot * 4 + i) % Trades.Length];
            Surface walls = Walls[dice.Range(0, Walls.Length)], awning = Tints.Bright[dice.Range(0, Tints.Bright.Count)];
            int storeys = 1 + (i + side.Lot) % 3;
            side.Put(Pavement + 3.4f, 5 + i * 10, () => mesh.Shop(trade, walls, awning, storeys), 90);
        }

        side.Put(Pavement - 0.8f, 10, () => mesh.Hydrant(), 90);
        side.Put(Pavement - 0.9f, 30, () => mesh.Mailbox(), 90);
    }

    // Houses behind picket fences, with gardens between.
    private static void Houses(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        side.Run(Pavement + 0.6f, (from, to) => mesh.PicketFence(from, to));
        for (int i = 0; i < 3; i++)
            side.Put(Pavement + 6, 7 + i * 13, () => mesh.House(dice), 90);
        side.Scatter(3, Pavement + 1.5f, Pavement + 3, () => mesh.RoundTree(dice), 0.7f);
    }

    // A motel and a diner to a stretch, with a sign at the kerb.
    private static void Motels(Side side)
    {
        var mesh = side.Mesh;
        bool motelFirst = side.Lot % 2 == 0;
        side.Put(Pavement + 4, motelFirst ? 10 : 30, () => mesh.Motel(4, Walls[side.Lot % Walls.Length]), 90);
        side.Put(Pavement + 4, motelFirst ? 31 : 11, () => mesh.Diner(side.IsLeft ? "DINER" : "EATS"), 90);
        side.Put(Pavement - 0.6f, 20, () => mesh.PoleSign(side.IsLeft ? "VACANCY" : "OPEN", Tints.Red, Tints.White), 90);
    }
}
