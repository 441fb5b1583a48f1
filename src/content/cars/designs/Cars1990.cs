/*
 * Supplies a list of boxy and low-nosed car shapes, each made of plain measurements plus a
 * callback that fits lamps, wings and trim. Body, cabin and wheel numbers set the base shape; some
 * designs then add side pods, an exhaust position or an engine position in an initialiser after
 * the constructor call. Loops appear where one detail repeats with a steady shift. Parts are
 * matched to the base by hand, so a changed section, axle or roof height must be carried into the
 * calls that rely on it.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Turbos, plastic and wings.</summary>
internal static class Cars1990
{
    /// <summary>
    /// The array keeps the order written here. Two reads give separate arrays holding separately
    /// built designs, so do not compare designs from different reads by reference.
    /// </summary>
    public static CarDesign[] All => [Comet, Nightjar, GravelKing, Ronin, Stiletto, Monsoon];

    /// <summary>
    /// The pods at x 88 cover z 192 to 58 and -48 to -192, around the axles at 126 and -118. With
    /// half-widths up to 23 they reach x 111, beyond the main body's 97, and so form square arches.
    /// If an axle moves, its pod has to follow.
    /// </summary>
    private static CarDesign Comet => new("Comet GT",
        new((205, 92, 94, 2), (100, 106, 97, 4), (-198, 110, 96, 2)) { Round = 11, NoseRound = 18, TailRound = 12, Floor = 23 },
        new(92, 42, -142, -190, 162) { Half = 85, Bow = 14, Dome = 6, Quarter = 0.22f, Posts = [0.46f], Frame = Carbon, Seats = Scarlet },
        new(126, -118, WheelStyle.Rally, 40) { Width = 36, Flare = 1 }, car =>
        {
            car.Panel(Front, Black, 0, 74, 160, 20, 3, Scarlet);
            car.Panel(Front, Beam, 60, 74, 34, 15, 2);
            car.Lamp(Front, Amber, 30, 74, 7);
            car.Bumper(Front, Carbon, 46, 11);
            car.Bumper(Rear, Carbon, 46, 11);
            car.Blade(Front, Carbon);
            // A length of 100 around z 0 gives 50 to -50, which fills the space between the front
            // and rear pods.
            car.Panel(Side, Carbon, 0, 56, 100, 9);
            car.Panel(Side, Ivory, 0, 65, 100, 4);
            car.Panel(Top, Carbon, 0, -12, 84, 48, 5);
            car.Wing(Paint, -148, 162, 66, 40);
            car.Pipe(Carbon, 1.5f, (0, 166, -100), (0, 204, -128));
            car.Panel(Rear, Ruby, 62, 84, 42, 18, 2, Carbon);
            car.Plate(82);
        })
    {
        Pods =
        [
            new((192, 86, 18, 2), (160, 98, 22, 4), (80, 98, 22, 4), (58, 92, 12, 2))
            { X = 88, Faceted = true, Round = 8, NoseRound = 8, TailRound = 8 },
            new((-48, 94, 12, 2), (-72, 100, 23, 4), (-192, 100, 23, 4)) { X = 88, Faceted = true, Round = 8, NoseRound = 8, TailRound = 8 },
        ],
    };

    private static CarDesign Nightjar => new("Nightjar",
        new((238, 66, 94, 2), (145, 97, 101, 0), (40, 100, 102, 4), (-130, 104, 102, 2), (-228, 100, 97, 1))
        { Round = 15, TailRound = 18, Floor = 23 },
        new(62, 6, -66, -176, 142)
        { Half = 84, Bow = 26, Bulge = 0.4f, Quarter = 0.12f, Posts = [0.55f], Frame = Carbon, Pillars = Carbon, Seats = Carbon },
        new(144, -130, WheelStyle.Gold, 40), car =>
        {
            car.Scoop(56, 208, 44, 24, 52, Beam);
            car.Panel(Front, Black, 0, 40, 90, 12, 4);
            car.Panel(Front, Amber, 60, 52, 28, 7, 2);
            car.Blade(Front, Carbon, 5);
            car.Bumper(Rear, Paint, 48, 11);
            car.Panel(Side, Carbon, 0, 62, 460, 5);
            car.Panel(Top, Carbon, 30, -28, 46, 46, 5);
            car.Panel(Rear, Ruby, 0, 82, 164, 13, 4, Carbon);
            car.Plate(67);
            car.Wing(Paint, -214, 110, 90, 26, struts: 70);
        });

    private static CarDesign GravelKing => new("Gravel King",
        new((228, 96, 98, 2), (130, 110, 102, 4), (-130, 114, 102, 3), (-225, 114, 97, 1)) { Round = 15, TailRound = 16, Floor = 32 },
        new(88, 36, -86, -146, 164) { Frame = Carbon, Seats = Scarlet }, new(142, -130, WheelStyle.Gold, 44) { Flare = 8, Width = 36 }, car =>
        {
            car.Panel(Front, Beam, 64, 78, 36, 13, 4, Carbon);
            car.Panel(Front, Black, 0, 52, 96, 20, 5);
            car.Box(Carbon, (0, 96, 218), (112, 24, 24), Piece.Bonnet);
            // The lamps belong to the box above: its front face is at z 230, just behind them, and
            // the outer lamp's edge at x 44 + 12 = 56 matches half the box width of 112.
            car.Lamp(new Vector3(15, 98, 235), Front, Beam, 12);
            car.Lamp(new Vector3(44, 96, 233), Front, Beam, 12);
            car.Blade(Front, Steel, 6);
            car.Bumper(Rear, Paint, 52, 11);
            // The two flaps stand 54 behind their axles: 142 - 54 = 88 for the front and -130 - 54
            // = -184 for the rear. Shift them with the wheels.
            car.Box(Scarlet, (98, 30, 88), (42, 40, 4));
            car.Box(Scarlet, (98, 30, -184), (42, 40, 4));
            car.Mark(Side, Brass, (70, 50), (-70, 96), (-70, 72), (0, 50));
            car.Mark(Side, Ivory, (84, 58), (-20, 98), (-56, 98), (66, 58));
            car.Scoop(0, 14, 40, 9, 50, piece: Piece.Cabin);
            car.Wing(Paint, -208, 148, 92, 38, struts: 62, tips: Ivory);
            car.Panel(Rear, Ruby, 62, 92, 44, 16, 4, Carbon);
            car.Plate(88);
        })
    { Exhaust = (58, 36, 9) };

    private static CarDesign Ronin => new("Ronin",
        new((238, 74, 94, 2), (145, 100, 103, 2), (20, 98, 101, 7), (-130, 107, 107, 3), (-228, 100, 98, 2))
        { Round = 28, NoseRound = 48, TailRound = 34, Floor = 21 },
        new(56, 2, -66, -162, 140) { Half = 80, Bow = 30, Bulge = 0.55f, Dome = 11, Quarter = 0.2f, Posts = [0.56f], Frame = Carbon, Taper = 0.88f },
        new(146, -130, WheelStyle.Alloy) { Width = 36 }, car =>
        {
            car.Panel(Top, Xenon, 58, 212, 38, 20, 9, Carbon);
            car.Panel(Front, Black, 0, 44, 76, 22, 10);
            car.Panel(Front, Black, 58, 42, 20, 14, 5);
            car.Blade(Front, Paint, 4);
            car.Blade(Rear, Carbon, 2);
            car.Mark(Side, Black, (-56, 66), (-76, 72), (-74, 44));
            // Forms a hoop spoiler from a bent tube. The points start on the centre line at height
            // 142, go outwards, then drop to 96 at x 84, which is below the body's section heights
            // there, so the foot ends in the bodywork and not above it.
            car.Pipe(Paint, 7, (0, 142, -212), (50, 141, -211), (74, 134, -206), (84, 118, -198), (84, 96, -184));
            car.Panel(Rear, Carbon, 0, 78, 160, 24, 11);
            car.Lamp(Rear, Ruby, 64, 78, 8);
            car.Lamp(Rear, Ruby, 44, 78, 8);
            car.Lamp(Rear, Amber, 24, 78, 8);
            car.Plate(52);
        })
    { Exhaust = (58, 32, 9) };

    private static CarDesign Stiletto => new("Stiletto",
        new((240, 56, 96, 0), (140, 94, 102, -6), (40, 92, 104, 3), (-130, 102, 116, 0), (-228, 98, 114, 0))
        { Round = 9, NoseRound = 18, TailRound = 8, Floor = 20 },
        new(92, 22, -50, -84, 130) { Half = 86, Lean = 22, Dome = 5, Bulge = 0.1f, Quarter = 0.16f, Posts = [], Frame = Carbon, Seats = Ivory },
        new(140, -134, WheelStyle.Alloy, 39) { RearRadius = 41, Width = 38, Flare = 2 }, car =>
        {
            car.Mark(Side, Black, (70, 72), (-80, 84), (-80, 38), (70, 42));
            // Runs four strakes over the black side opening. The front heights are squeezed by y *
            // 0.7 + 15, so 46 and 76 become 47.2 and 68.2, because the opening is only 42 to 72
            // tall at that end but 38 to 84 at the rear. x grows from 101 to 114 to follow the
            // widening body.
            foreach (float y in (float[])[46, 56, 66, 76])
                car.Pipe(Paint, 3.2f, (101, y * 0.7f + 15, 72), (108, y - 1, -5), (114, y, -84));
            car.Fin(Paint, 76, 16, -0.4f, (-52, 98), (-46, 130), (-180, 98));
            car.Rows(Top, Black, 0, -150, 110, 110, 7, fill: 0.55f);
            car.Panel(Top, Shade, 62, 200, 40, 28, 2);
            car.Panel(Front, Beam, 62, 43, 38, 9, 2);
            car.Panel(Front, Black, 0, 42, 78, 11);
            car.Blade(Front, Carbon, 5);
            car.Blade(Rear, Carbon, 3);
            car.Panel(Rear, Ruby, 76, 74, 50, 22);
            // The bars share the lamps' height of 74 but are taller and wider, 32 by 210, so they
            // cross both the lamps and the panel between them.
            car.Rows(Rear, Black, 0, 74, 210, 32, 4, fill: 0.45f);
            car.Plate(47);
        });

    private static CarDesign Monsoon => new("Monsoon",
        new((218, 62, 92, -6), (135, 97, 102, -18), (40, 92, 100, 0), (-135, 104, 108, -2), (-235, 92, 102, 0))
        { Round = 22, NoseRound = 40, TailRound = 18, Floor = 20 },
        new(138, 60, -4, -176, 130)
        { Half = 74, Lean = 24, Bow = 40, Bulge = 0.55f, Dome = 10, Quarter = 0.46f, Posts = [], Taper = 0.66f, Frame = Carbon },
        new(134, -140, WheelStyle.Alloy, 40) { RearRadius = 43, Width = 38 }, car =>
        {
            car.Snorkel(30, -170);
            car.Panel(Top, Xenon, 66, 186, 24, 30, 11, Carbon);
            car.Panel(Front, Black, 34, 40, 40, 13, 6);
            car.Blade(Front, Carbon, 4);
            car.Blade(Rear, Carbon, 3);
            // Draws three parallel slashes that lean back as they rise. For z -22 the line goes
            // from z 8 at height 42 to z -52 at height 78; the 22-unit step keeps the spacing
            // even.
            foreach (float z in (float[])[0, -22, -44])
                car.Line(Side, Black, 8, (z + 30, 42), (z - 30, 78));
            car.Rows(Top, Black, 66, -190, 30, 44, 4);
            car.Panel(Rear, Black, 0, 68, 176, 28, 10);
            car.Lamp(Rear, Ruby, 72, 69, 9);
            car.Lamp(Rear, Ruby, 50, 69, 9);
            car.Plate(68);
            car.Wing(Paint, -226, 96, 84, 22);
        })
    { Exhaust = (12, 44, 7), EngineZ = 166 };
}
