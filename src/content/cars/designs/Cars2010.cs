/*
 * Provides car shapes with low noses, thin light strips and large aerodynamic parts as a list of
 * ready-made designs. The section, cabin and wheel numbers give the base shape, and a callback
 * lays the detail over it. Lamps are often made in two steps, a dark panel or outline and then a
 * smaller bright shape inside it, so such a pair has to move together. Wings, end plates and
 * supports are separate calls joined only by matching numbers.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Carbon, creases and thin bright lamps.</summary>
internal static class Cars2010
{
    /// <summary>
    /// A new design must be added here to be offered, since the properties are private. Reading the
    /// list rebuilds all six designs, so avoid doing it in a loop.
    /// </summary>
    public static CarDesign[] All => [Vandal, Kestrel, Marauder, Tempest, Solstorm, ApexOne];

    private static CarDesign Vandal => new("Vandal",
        new((244, 102, 105, 3), (150, 114, 110, 5), (-20, 114, 106, 5), (-135, 122, 112, 1), (-236, 118, 104, 1))
        { Round = 13, NoseRound = 22, TailRound = 14, Rake = 6, Floor = 22 },
        new(62, 14, -92, -168, 150) { Half = 88, Roof = Carbon, Frame = Carbon, Quarter = 0.32f, Posts = [], Dome = 7, Seats = Scarlet },
        new(152, -136, WheelStyle.Forged, 47) { Width = 40, Flare = 6, Lip = Carbon }, car =>
        {
            car.Stripe(Carbon, 0, 64);
            // The centre stripe is 64 wide and ends at x 32; this one covers 35 to 39, which
            // leaves 3 units of paint between them.
            car.Stripe(Ivory, 37, 4);
            car.Panel(Front, Black, 0, 82, 176, 18, 5);
            car.Panel(Front, Xenon, 66, 82, 36, 8, 3);
            // Half an outline, closed along x 0, that widens from 48 at the top to 62 at the
            // bottom. The amber strip at x 76 stays outside it.
            car.Mark(Front, Black, (0, 64), (48, 64), (62, 34), (0, 34));
            car.Panel(Front, Amber, 76, 48, 6, 20);
            car.Scoop(58, 196, 24, 7, 60);
            car.Blade(Front, Carbon, 12);
            car.Blade(Rear, Carbon, 4);
            car.Panel(Side, Carbon, 0, 28, 200, 14);
            car.Panel(Rear, Black, 46, 92, 70, 11, 5, Ruby);
            car.Plate(62);
            car.Wing(Carbon, -228, 122, 96, 26);
        })
    { Exhaust = (68, 36, 9) };

    /// <summary>
    /// Open marks the roofless car. The short cabin ends at z -56, and the fins and hoop-like wing
    /// behind it start at about that point, so they depend on where the cabin stops.
    /// </summary>
    private static CarDesign Kestrel => new("Kestrel",
        new((205, 66, 88, -8), (128, 99, 99, -16), (20, 90, 90, 4), (-118, 108, 105, -4), (-198, 98, 96, 0))
        { Round = 22, NoseRound = 42, TailRound = 20, Floor = 20 },
        new(84, 32, 0, -56, 130) { Open = true, Half = 74, Lean = 16, Bow = 30, Frame = Carbon, Seats = Brass },
        new(126, -118, WheelStyle.Alloy, 41) { RearRadius = 44, Width = 36 }, car =>
        {
            car.Fin(Carbon, 74, 14, -0.42f, (-50, 96), (-58, 140), (-82, 140), (-140, 100));
            // Sits between the fins above: z -70 is midway between their top corners at -58 and
            // -82, and height 136 is 4 under their top edge at 140.
            car.Wing(Carbon, -70, 136, 58, 28);
            car.Mark(Side, Black, (30, 60), (-66, 88), (-66, 36));
            car.Scoop(86, -48, 30, 12, 70, piece: Piece.Hull);
            car.Mark(Top, Carbon, (48, 194), (72, 182), (84, 140), (64, 152));
            // All four corners lie inside the carbon outline drawn just before, which leaves a
            // dark surround around the light.
            car.Mark(Top, Xenon, (54, 189), (69, 180), (77, 152), (66, 158));
            car.Panel(Top, Black, 20, 158, 26, 22, 5);
            car.Panel(Front, Black, 0, 41, 84, 17, 8);
            car.Blade(Front, Carbon);
            car.Blade(Rear, Carbon, 5);
            car.Rows(Top, Black, 0, -138, 70, 60, 4);
            car.Lamp(Rear, Ruby, 66, 76, 10);
            car.Lamp(Rear, Ruby, 42, 76, 8);
            car.Plate(62);
            car.Wing(Paint, -194, 100, 80, 22);
        })
    { Exhaust = (10, 40, 7), EngineZ = 118 };

    private static CarDesign Marauder => new("Marauder",
        new((255, 78, 96, 2), (160, 104, 106, 0), (10, 102, 102, 7), (-140, 112, 111, 0), (-232, 102, 98, 2))
        { Round = 22, NoseRound = 40, TailRound = 26, Floor = 21 },
        new(30, -28, -92, -204, 142) { Half = 82, Lean = 20, Bow = 28, Bulge = 0.45f, Quarter = 0.3f, Posts = [], Taper = 0.8f, Slope = 4 },
        new(164, -138, WheelStyle.Alloy, 45) { Width = 38 }, car =>
        {
            car.Grille(52, 104, 32, 14, rows: 4);
            car.Mark(Top, Xenon, (56, 240), (76, 230), (90, 192), (72, 204));
            car.Panel(Top, Black, 44, 130, 9, 60, 4);
            car.Mark(Side, Black, (104, 80), (50, 76), (104, 62));
            // Starts 2 ahead of the black triangle's front edge and runs 30 past its tip at z 50,
            // at the tip's own height of 76, so the chrome continues the point.
            car.Line(Side, Chrome, 3, (106, 76), (20, 76));
            car.Panel(Side, Carbon, 10, 26, 210, 14);
            car.Blade(Front, Carbon, 6);
            car.Blade(Rear, Carbon, 3);
            car.Panel(Rear, Carbon, 0, 80, 176, 22, 10);
            car.Line(Rear, Ruby, 7, (0, 84), (60, 84), (80, 76));
            car.Plate(56);
            car.Wing(Paint, -222, 104, 76, 20);
        })
    { Exhaust = (60, 36, 8) };

    private static CarDesign Tempest => new("Tempest",
        new((250, 50, 80, -2), (195, 82, 104, -12), (138, 101, 108, -16), (40, 92, 98, 2), (-70, 104, 112, -2), (-140, 112, 114, -6), (-232, 98, 102, 0))
        { Faceted = true, Round = 16, NoseRound = 22, TailRound = 12, Floor = 19 },
        new(122, 34, -42, -186, 130)
        { Half = 80, Lean = 28, Bow = 30, Bulge = 0, Dome = 4, Quarter = 0.42f, Posts = [], Taper = 0.7f, Frame = Carbon, Roof = Carbon },
        new(140, -138, WheelStyle.Forged, 42) { RearRadius = 45, Width = 40 }, car =>
        {
            car.Mark(Top, Black, (44, 232), (76, 222), (92, 184), (62, 196));
            car.Line(Top, Xenon, 5, (52, 227), (70, 208), (86, 190));
            car.Mark(Front, Black, (20, 28), (30, 44), (84, 50), (80, 28));
            car.Line(Top, Carbon, 5, (14, 244), (44, 140));
            car.Mark(Side, Black, (10, 50), (-84, 92), (-76, 34));
            car.Mark(Side, Carbon, (90, 20), (90, 30), (-84, 38), (-84, 20));
            car.Blade(Front, Carbon, 12);
            car.Blade(Rear, Carbon, 8);
            car.Rows(Top, Carbon, 0, -120, 70, 110, 4, fill: 0.4f);
            car.Mark(Rear, Black, (0, 88), (94, 88), (76, 46), (0, 46));
            car.Line(Rear, Ruby, 6, (28, 76), (64, 76), (86, 84));
            // Starts from (64, 76), a corner of the line above, so the two strokes join into a
            // fork. Move that point in both calls.
            car.Line(Rear, Ruby, 6, (64, 76), (78, 62));
            car.Fin(Carbon, 84, 8, 0.5f, (-170, 100), (-226, 130), (-246, 130), (-226, 94));
        })
    { Exhaust = (0, 56, 13), EngineZ = 160 };

    private static CarDesign Solstorm => new("Solstorm",
        new((236, 58, 94, -6), (140, 100, 107, -24), (30, 86, 98, 2), (-130, 108, 112, -14), (-240, 82, 92, 0))
        { Round = 26, NoseRound = 48, TailRound = 34, Floor = 19 },
        new(116, 46, -14, -196, 126)
        { Half = 68, Lean = 22, Bow = 44, Bulge = 0.75f, Dome = 12, Quarter = 0.36f, Posts = [], Taper = 0.45f, Frame = Carbon, Pillars = Carbon },
        new(140, -132, WheelStyle.Gold, 42) { RearRadius = 45, Width = 40 }, car =>
        {
            car.Stripe(Ivory, 0, 16);
            car.Panel(Top, Carbon, 74, 196, 24, 44, 12);
            car.Rows(Top, Xenon, 74, 196, 14, 36, 3, fill: 0.6f);
            car.Panel(Front, Black, 0, 36, 130, 13, 6);
            car.Mark(Side, Carbon, (88, 78), (88, 20), (-80, 20), (-80, 60));
            car.Line(Side, Brass, 3, (88, 78), (-80, 60));
            car.Blade(Front, Carbon, 12);
            car.Blade(Rear, Carbon, 8);
            car.Wing(Carbon, -228, 138, 104, 44, tips: Paint);
            // This bent tube is the wing's support, and the wing call passes no struts of its own.
            // It rises from height 90, inside the body, to 156, then hooks back down to 142 at z
            // -230, meeting the wing at height 138 and z -228 from above.
            car.Pipe(Chrome, 3.8f, (36, 90, -168), (36, 136, -182), (36, 156, -200), (36, 156, -218), (36, 142, -230));
            car.Panel(Rear, Black, 0, 60, 150, 26, 12);
            car.Panel(Rear, Black, 56, 61, 22, 11, 5, Ruby);
        })
    { Exhaust = (11, 60, 8), EngineZ = 150 };

    /// <summary>
    /// The narrow main body is joined by pods at x 82 that surround the axles at 146 and -140.
    /// Lamps and vents placed at x 82 in the callback sit on the front pod, so a change to the
    /// pods' X has to be repeated there.
    /// </summary>
    private static CarDesign ApexOne => new("Apex One",
        new((250, 42, 46, 2), (150, 68, 62, 4), (60, 78, 92, 4), (-120, 82, 96, 4), (-240, 66, 94, 0)) { Round = 14, Floor = 18, TailRound = 10 },
        new(112, 54, 0, -170, 122)
        { Half = 56, Bow = 38, Bulge = 0.8f, Dome = 13, Quarter = 0.5f, Posts = [], Taper = 0.4f, Frame = Carbon, RearScreen = Paint, Roof = Ivory },
        new(146, -140, WheelStyle.Forged, 42) { Width = 36, Flare = 1 }, car =>
        {
            car.Fin(Ivory, 0, 7, 0, (0, 128), (-20, 146), (-240, 146), (-236, 70), (-150, 78));
            car.Wing(Carbon, -238, 134, 108, 42);
            // End plate for the wing above: x 108 equals the wing's half-span, and the plate
            // reaches from height 60 to 150, which takes in the wing at 134.
            car.Fin(Paint, 108, 5, 0, (-190, 70), (-212, 150), (-264, 150), (-250, 60));
            car.Panel(Front, Carbon, 82, 64, 28, 42, 10);
            car.Rows(Front, Xenon, 82, 64, 18, 36, 3, fill: 0.6f);
            car.Rows(Top, Black, 82, 140, 28, 50, 4);
            car.Panel(Top, Ivory, 0, 185, 44, 130);
            car.Roundel(Side, 0, 50, 38);
            // The splitter is 214 wide, so it reaches x 107 on each side, exactly the front pod's
            // outer edge at its nose (82 + 25).
            car.Box(Carbon, (0, 19, 222), (214, 5, 70), Piece.FrontBumper);
            car.Blade(Rear, Carbon, 8);
            car.Panel(Rear, Black, 0, 44, 130, 26);
            car.Panel(Rear, Ruby, 84, 56, 9, 40, 3);
        })
    {
        Pods =
        [
            new((238, 66, 25, 2), (190, 96, 28, 3), (135, 102, 28, 3), (62, 76, 22, 2)) { X = 82, Floor = 20, Round = 16 },
            new((-50, 76, 22, 2), (-138, 102, 28, 3), (-242, 84, 24, 2)) { X = 82, Floor = 20, Round = 16, TailRound = 10 },
        ],
        Exhaust = (26, 48, 7),
    };
}
