/*
 * Builds a city ring road beside one side of a stretch: barrier, lamp, trees and towers, with more
 * towers on the skyline. Line places what all lots share, then picks the nearer building by
 * side.Lot. Even lots have cases of their own and odd ones fall to the default; as the two sides
 * are three lots apart, each stretch has one of each kind.
 */
namespace Vantorra.Content.Tracks.Roadside;

/// <summary>2010: crash barriers, lamp masts and glass towers.</summary>
internal static class RingRoad
{
    private static readonly Surface SignGreen = 0x1f8a5b;

    public static void Ground(Side side)
    {
        // Grass up to 4 and concrete from there on, meeting without overlap; the trees, at 2.6 to
        // 3.2, stay on the grass.
        side.Field(Tints.Grass, Tints.DarkGrass, far: 4);
        side.Field(Tints.Concrete, Tints.Concrete.Darker(0.08f), near: 4);
    }

    public static void Line(Side side)
    {
        var (mesh, dice) = (side.Mesh, side.Dice);
        side.Run(0.3f, (from, to) => mesh.GuardRail(from, to));
        side.Repeat(1, 1, () => mesh.HighwayLamp(), 90);
        side.Scatter(2, 2.6f, 3.2f, () => mesh.RoundTree(dice), 0.8f);
        // Spans 20 to 34 outwards, so it rises behind the nearer buildings; those of the default
        // lots end at 17.5.
        side.Put(27, 20, () => mesh.Tower(dice, new(14, dice.Range(22f, 38), 18)));
        switch (side.Lot)
        {
            case 0:
                side.Put(9.5f, 20, () => mesh.Shop("COFFEE", Tints.Brick, SignGreen, storeys: 3), 20);
                break;
            case 2:
                side.Put(9, 12, () => mesh.Billboard("POP-O-JET", "TOASTERS", Tints.Blue, Tints.White), 15, 1.1f);
                // Starting at z = 18 keeps the poplars from standing before the billboard at 12.
                side.Scatter(3, 7, 16, () => mesh.Poplar(dice), fromZ: 18);
                break;
            case 4:
                side.Put(4.4f, 6, () => RouteSign(mesh, side.IsLeft ? "AIRPORT" : "CENTRE"));
                side.Put(13, 26, () => mesh.Tower(dice, new(11, 10, 16)));
                break;
            default:
                side.Put(12.5f, 20, () => mesh.Tower(dice, new(10, dice.Range(13f, 24), 17)));
                break;
        }
    }

    public static void Backdrop(Node parent, float distance) => Skyline.Add(parent, "City", distance, Skies.City, sky =>
    {
        sky.Clouds(Color.White);
        sky.Towers(Color.Hex(0xb4d2f0), 9);
        sky.Towers(Color.Hex(0x9bbce4), 5.5f);
    });

    private static void RouteSign(MeshBuilder mesh, string place)
    {
        // The posts stand 0.3 behind the board, so they do not cut through the lettering.
        mesh.Mirror(() => mesh.Rod(new(2, 0, 0.3f), new(2, 7, 0.3f), 0.16f, Tints.Steel));
        mesh.Signboard(new(0, 6.4f, 0), new(6, 2.2f), place, SignGreen, Tints.White, Tints.White);
    }
}
