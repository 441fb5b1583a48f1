/*
 * Describes twelve cars as data: a body, a cabin, wheels, and a callback that dresses the finished
 * coachwork. Body stations give z, shoulder height, half width and crown, and must run from nose
 * to tail with falling z, because Shell takes its ends from the first and last and searches the
 * spans in that order. Markings are placed by x and height in Front and Rear, z and height in
 * Side, and x and z in Top. Within a callback order matters, as a later coat lies over an earlier
 * one.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Chrome, fins and whitewalls.</summary>
internal static class Cars1950
{
    /// <summary>
    /// Each name here is a property, so every read of the list builds the designs anew. They are
    /// private, and a new one has to be added here to be seen.
    /// </summary>
    public static CarDesign[] All => [Flytooth, Watt, Tiny, Lemon, Scarab, FreshAir, Dumbledor, Thunderbolt, Barette, Wenz, Cornerback, Porky];

    /// <summary>
    /// The body is 490 cm long, from z 245 to -245, and widest at z 0, where half the width is 105.
    /// </summary>
    private static CarDesign Flytooth => new("Flytooth",
        new((245, 104, 100, 2), (150, 110, 104, 9), (0, 108, 105, 6), (-150, 108, 104, 6), (-245, 98, 96, 2)),
        new(82, 46, -92, -142, 160) { Roof = Ivory, Dome = 13, Bow = 26 }, new(152, -140, WheelStyle.Whitewall), car =>
        {
            car.Panel(Front, Black, 0, 63, 122, 28, 13, Chrome);
            // The teeth stand 16 cm apart at z 247, just ahead of the nose at 245, in front of the
            // black mouth drawn before them.
            foreach (float x in (float[])[0, 16, 32, 48])
                car.Blister(Chrome, (x, 64, 247), (5.5f, 15, 7));
            car.Lamp(Front, Beam, 75, 86, 14);
            car.Bumper(Front, Chrome, 40, 8);
            car.Bumper(Rear, Chrome, 42, 8, overriders: 38);
            car.Mark(Side, Ivory, (60, 90), (-245, 94), (-245, 58), (-70, 66));
            // Between (60, 90) and (-70, 66) the strip follows the slanting edge of the ivory
            // shape above, covering 2 cm on either side of it. Move the two together.
            car.Line(Side, Chrome, 4, (215, 90), (60, 90), (-70, 66), (-92, 65));
            car.Fin(Paint, 86, 24, 0.1f, (-105, 100), (-190, 122), (-254, 138), (-240, 84));
            // Follows the upper edge of the fin about 1 cm above it: 123 against 122 at z -190,
            // and 139 against 138 at the tip.
            car.Pipe(Chrome, 3, (87, 103, -110), (90, 123, -190), (91, 139, -255));
            car.Lamp(new Vector3(88, 104, -251), Rear, Ruby, 11);
            car.Panel(Top, Chrome, 0, 175, 5, 120);
            car.Line(Top, Chrome, 4, (0, -222), (30, -196));
            car.Plate(66);
        });

    /// <summary>
    /// A Quarter of 0.04 leaves only the last 4% of the side to the rear pillar, so the glass
    /// behind the second post reaches almost to the back.
    /// </summary>
    private static CarDesign Watt => new("Watt 300",
        new((225, 98, 90, 12), (140, 106, 98, 16), (60, 112, 100, 8), (-225, 112, 98, 2)) { TailRound = 14, Round = 16 },
        new(72, 48, -208, -220, 178)
        { Half = 88, Lean = 10, Bow = 12, Pillars = Ash, Frame = Ash, Posts = [0.33f, 0.66f], Quarter = 0.04f, Roof = Ivory },
        new(142, -132, WheelStyle.Hubcap), car =>
        {
            car.Grille(70, 76, 40, 14, rows: 4);
            car.Lamp(Front, Beam, 64, 78, 13);
            car.Bumper(Front, Chrome, 38, overriders: 36);
            car.Bumper(Rear, Chrome, 38);
            // The panel spans z -210 to 66 and heights 52 to 100. The timber below is fitted to
            // these edges, so a change here has to be carried into both calls.
            car.Panel(Side, Walnut, -72, 76, 276, 48);
            // Three rows over 72 cm have their centres at 52, 76 and 100, so the outer bars
            // straddle the panel's lower and upper edges. Each is 72 / 3 * 0.28, or about 6.7 cm,
            // high.
            car.Rows(Side, Ash, -72, 76, 280, 72, 3, fill: 0.28f);
            // Four columns over 366 cm stand 91.5 cm apart, at z -209.25, -117.75, -26.25 and
            // 65.25, which puts the outer two on the ends of the panel.
            car.Columns(Side, Ash, -72, 76, 366, 52, 4, fill: 0.09f);
            car.Panel(Rear, Walnut, 0, 80, 130, 38, rim: Ash);
            car.Lamp(Rear, Ruby, 76, 80, 8);
            car.Plate(76);
            car.Pipe(Chrome, 2.5f, (55, 182, 10), (55, 196, 0), (55, 196, -165), (55, 180, -175));
            car.Box(Leather, (0, 197, -105), (84, 22, 62), Piece.Cabin);
            // The strap is 2 cm larger than the case in height and depth, so that it shows on the
            // outside. Both belong to the cabin and come away with it.
            car.Box(Walnut, (22, 197, -105), (7, 24, 64), Piece.Cabin);
        });

    /// <summary>
    /// With no posts the side is a single window, from 0.035 to 0.9 of its length, and the rear
    /// pillar takes the rest.
    /// </summary>
    private static CarDesign Tiny => new("Tiny",
        new((165, 88, 80, 6), (95, 100, 94, 10), (0, 102, 96, 6), (-100, 98, 88, 6), (-160, 80, 70, 4))
        { Round = 28, NoseRound = 45, TailRound = 40, Floor = 22 },
        new(92, 44, -52, -112, 162)
        { Half = 78, Lean = 20, Bow = 40, Bulge = 0.9f, Dome = 17, Quarter = 0.1f, Posts = [], Roof = Ivory, Seats = Scarlet },
        new(92, -90, WheelStyle.Whitewall, 34) { Width = 26 }, car =>
        {
            // Placed by a point in space, as the corners are cut back too far for the nose to
            // reach x 56: at its very end half the width is 80 - 0.7 * 45, or 48.5.
            car.Lamp(new Vector3(56, 96, 158), Front, Beam, 16);
            car.Line(Front, Chrome, 5, (0, 56), (18, 59), (32, 68));
            car.Bumper(Front, Chrome, 38, 6);
            car.Bumper(Rear, Chrome, 38, 6);
            // Reaches from 22, the height of the floor, up to 58, and runs the full length of the
            // body.
            car.Panel(Side, Ivory, 0, 40, 330, 36);
            // Centred on z -4, halfway between the cabin's 44 and -52, which is the middle of the
            // roof.
            car.Panel(Top, Carbon, 0, -4, 62, 56, 10);
            car.Rows(Top, Black, 0, -132, 50, 24, 3);
            car.Lamp(Rear, Ruby, 46, 64, 9);
            car.Plate(57);
        })
    { Exhaust = (0, 27, 5) };

    private static CarDesign Lemon => new("Lemon VC",
        new((205, 84, 48, 10), (140, 106, 62, 12), (65, 114, 82, 6), (-110, 114, 84, 4), (-205, 62, 76, 2)) { Round = 20, Floor = 30 },
        new(68, 40, -74, -168, 176)
        { Half = 76, Lean = 12, Bow = 10, Bulge = 0.7f, Dome = 12, Slope = 10, Quarter = 0.26f, Posts = [0.38f], Seats = Cloth },
        new(140, -125, WheelStyle.Hubcap, 38) { Width = 24, Skirted = true, Flare = 1, Lip = Carbon }, car =>
        {
            car.Grille(66, 50, 36, 12, rows: 4);
            car.Lamp(new Vector3(62, 112, 184), Front, Beam, 13);
            // The bar ends at x 62, straight below the lamp, so the two must move together.
            car.Pipe(Steel, 2.5f, (0, 100, 168), (62, 100, 168));
            car.Columns(Top, Shade, 0, 135, 66, 110, 5, fill: 0.2f);
            car.Panel(Top, Cloth, 0, -48, 116, 170, 6);
            car.Pipe(Cloth.Darker(0.2f), 8, (0, 177, -62), (50, 172, -62));
            // Two thin seams across the cloth, at z -32 and 4, each 36 * 0.06, or about 2.2 cm,
            // wide. They come after the cloth panel, which would otherwise cover them.
            car.Rows(Top, Cloth.Darker(0.3f), 0, -14, 92, 72, 2, fill: 0.06f);
            car.Bumper(Front, Steel, 40, 5);
            car.Bumper(Rear, Steel, 38, 5);
            car.Lamp(new Vector3(54, 66, -203), Rear, Ruby, 8);
            car.Panel(Top, Chrome, 0, -182, 26, 5);
        })
    {
        // The wings are shells of their own. An X other than 0 makes Shell build each as a
        // mirrored pair. Both pairs reach the same width, 70 + 28 and 74 + 24, or 98, against 84
        // for the body, and their highest stations stand close to the wheels at z 140 and -125.
        Pods =
        [
            new((208, 74, 24, 3), (140, 98, 28, 4), (95, 84, 26, 3), (50, 50, 22, 2)) { X = 70, Floor = 30, Surface = Carbon },
            new((-55, 62, 18, 2), (-122, 92, 24, 4), (-200, 56, 18, 2)) { X = 74, Floor = 36, Surface = Carbon },
        ],
        Exhaust = (40, 28, 4),
    };

    private static CarDesign Scarab => new("Scarab",
        new((212, 58, 50, 6), (150, 98, 62, 12), (70, 112, 80, 6), (-100, 112, 80, 6), (-165, 92, 66, 10), (-215, 54, 54, 4)) { Round = 26 },
        new(74, 40, -60, -142, 160) { Half = 72, Lean = 14, Bulge = 0.75f, Dome = 16, Slope = 8, Quarter = 0.24f, Posts = [0.44f], Taper = 0.85f },
        new(132, -128, WheelStyle.Whitewall, 39) { Width = 28, Flare = 1 }, car =>
        {
            car.Lamp(new Vector3(72, 82, 200), Front, Beam, 14);
            // The board overlaps both wings lengthwise: the front one ends at z 56 and the rear
            // one begins at -54, so no gap is left between them.
            car.Box(Rubber, (88, 31, 2), (30, 6, 150));
            // Runs along the outer edge of the board, at x 88 + 30 / 2 = 103.
            car.Pipe(Chrome, 2.5f, (103, 32, 76), (103, 32, -72));
            car.Panel(Top, Chrome, 0, 145, 4, 125);
            car.Bumper(Front, Chrome, 36, 6, overriders: 30);
            car.Bumper(Rear, Chrome, 36, 6, overriders: 30);
            car.Columns(Top, Black, 0, -160, 70, 18, 7);
            car.Lamp(new Vector3(74, 72, -200), Rear, Ruby, 10);
            car.Plate(62);
        })
    {
        // Front and rear wings both reach x 73 + 31 = 104, while the body between them stops at
        // 80. That leaves the room which the running board fills.
        Pods =
        [
            new((206, 68, 26, 4), (135, 101, 31, 5), (92, 86, 30, 4), (56, 52, 24, 2)) { X = 73, Round = 24 },
            new((-54, 58, 24, 2), (-126, 101, 31, 5), (-170, 88, 30, 4), (-210, 56, 24, 4)) { X = 73, Round = 24 },
        ],
        Exhaust = (24, 26, 4),
    };

    /// <summary>
    /// Open keeps only the windscreen of the cabin. The crown of -10 at the tail sinks the centre
    /// line below the shoulders, and the Rake of 5 pushes the top of the nose 5 cm forward and
    /// draws its foot 5 cm back.
    /// </summary>
    private static CarDesign FreshAir => new("Fresh Air",
        new((250, 106, 102, -2), (150, 108, 105, 5), (-20, 102, 105, 5), (-130, 108, 105, 2), (-250, 110, 100, -10))
        { Round = 14, TailRound = 14, Rake = 5 },
        new(84, 56, 0, -92, 148) { Open = true, Half = 92, Lean = 8, Bow = 30, Seats = Ivory }, new(156, -140, WheelStyle.Whitewall), car =>
        {
            car.Grille(62, 150, 22, 10, rows: 2, columns: 9);
            car.Lamp(Front, Beam, 78, 90, 13);
            car.Bumper(Front, Chrome, 40, 8, overriders: 48);
            car.Bumper(Rear, Chrome, 40, 8);
            car.Mark(Side, Chrome, (110, 84), (-250, 100), (-250, 66));
            // Lies inside the chrome wedge and leaves 5 cm of it showing above and below at the
            // tail, 100 against 95 and 66 against 71. It has to be drawn second.
            car.Mark(Side, Ivory, (-10, 84), (-250, 95), (-250, 71));
            car.Pipe(Cloth, 12, (0, 114, -106), (62, 113, -104), (84, 108, -84));
            car.Panel(Top, Chrome, 30, 190, 5, 60);
            car.Panel(Rear, Ruby, 80, 84, 16, 30, 7, Chrome);
            car.Spare(78, -260, 82);
        });

    private static CarDesign Dumbledor => new("Dumbledor",
        new((285, 102, 102, 2), (180, 108, 105, 7), (-140, 106, 105, 5), (-285, 92, 98, 2)) { Round = 13, NoseRound = 18 },
        new(112, 74, -128, -168, 156) { Half = 90, Posts = [0.3f, 0.6f], Quarter = 0.13f, Roof = Carbon, Seats = Scarlet },
        new(192, -168, WheelStyle.Whitewall) { Skirted = true }, car =>
        {
            car.Grille(60, 170, 22, 5, columns: 13);
            // Covers heights 55 to 101 and so overlaps the wide grille, which ends at 71. Drawn
            // after it, the tall one stays whole. With rows left at 0, neither has any bars lying
            // across.
            car.Grille(78, 44, 46, 4, columns: 5);
            car.Lamp(Front, Beam, 82, 86, 10);
            car.Lamp(Front, Beam, 58, 86, 10);
            car.Bumper(Front, Chrome, 38, 9, overriders: 52);
            car.Bumper(Rear, Chrome, 42, 10, overriders: 84);
            car.Panel(Side, Chrome, 0, 74, 560, 5);
            car.Panel(Side, Chrome, -70, 34, 410, 10);
            car.Fin(Paint, 88, 22, 0.1f, (-130, 98), (-215, 126), (-294, 166), (-272, 80));
            // Edges the fin about 1 cm above its outline, with 127 against 126 at z -215. Change
            // the points of both together.
            car.Pipe(Chrome, 3, (90, 100, -134), (93, 127, -215), (97, 167, -295));
            car.Lamp(new Vector3(91, 128, -296), Rear, Ruby, 7);
            car.Lamp(new Vector3(90, 110, -292), Rear, Ruby, 7);
            // At x 0 this fin is an ornament on the centre line of the bonnet, not one of the tail
            // fins.
            car.Fin(Brass, 0, 5, 0, (272, 100), (278, 124), (254, 116), (258, 100));
            car.Panel(Rear, Chrome, 0, 66, 140, 16);
            car.Plate(66);
        });

    /// <summary>
    /// No posts and a Quarter of 0.46 make the last 46% of each side a solid pillar, with one
    /// window ahead of it.
    /// </summary>
    private static CarDesign Thunderbolt => new("Thunderbolt",
        new((235, 96, 100, -6), (140, 100, 103, 2), (-60, 97, 103, 3), (-235, 96, 100, -6)) { Round = 14, Rake = 6, TailRound = 14, Floor = 23 },
        new(50, 20, -74, -104, 142) { Roof = Ivory, Quarter = 0.46f, Posts = [], Bow = 28, Lean = 13, Seats = Scarlet },
        new(146, -128, WheelStyle.Wire, 40), car =>
        {
            car.Grille(56, 112, 22, 9, rows: 2, columns: 8);
            car.Lamp(Front, Beam, 78, 78, 13);
            car.Bumper(Front, Chrome, 35, 6, overriders: 40);
            car.Bumper(Rear, Chrome, 38, 7);
            // A round of 11 on a 22 cm square makes a circle. It sits on the broad rear pillar,
            // and Panel grows the chrome rim to 29 cm with a round of 14.5 to keep it circular.
            car.Panel(Side, Carbon, -56, 121, 22, 22, 11, Chrome);
            car.Columns(Side, Chrome, 72, 72, 40, 12, 4);
            car.Panel(Side, Ivory, 0, 58, 460, 5);
            car.Scoop(0, 200, 56, 8, 90, Chrome);
            car.Fin(Paint, 88, 16, 0.5f, (-130, 92), (-244, 114), (-234, 88));
            car.Lamp(Rear, Ruby, 76, 72, 16);
            car.Plate(64);
        })
    { EngineZ = 100 };

    private static CarDesign Barette => new("Barette",
        new((228, 84, 94, -8), (140, 100, 101, -2), (10, 94, 98, 6), (-120, 100, 103, 2), (-225, 70, 88, 2))
        { Round = 22, NoseRound = 32, TailRound = 36, Floor = 23 },
        new(48, 22, 0, -88, 134) { Open = true, Half = 84, Lean = 10, Bow = 30, Seats = Scarlet }, new(142, -124, WheelStyle.Whitewall, 40), car =>
        {
            car.Grille(50, 86, 20, 10, columns: 7);
            car.Lamp(Front, Beam, 72, 70, 10);
            car.Lamp(Front, Beam, 50, 68, 10);
            car.Bumper(Front, Chrome, 34, 5);
            car.Bumper(Rear, Chrome, 38, 6);
            car.Mark(Side, Chrome, (100, 85), (10, 82), (-36, 72), (-48, 60), (-30, 46), (20, 39), (100, 38));
            // The same outline drawn in by about 4 cm, which leaves a chrome border. The front
            // edge stays at z 100 in both, so there is no border there. Both outlines must stay
            // convex, as Mark requires.
            car.Mark(Side, Ivory, (100, 81), (10, 78), (-32, 69), (-42, 60), (-27, 50), (20, 43), (100, 42));
            car.Rows(Side, Chrome, 72, 62, 34, 26, 3, fill: 0.3f);
            car.Panel(Top, Chrome, 36, -165, 5, 110);
            car.Lamp(Rear, Ruby, 62, 60, 7);
            car.Lamp(Rear, Ruby, 44, 60, 7);
            car.Plate(55);
        });

    private static CarDesign Wenz => new("Diagonal Wenz",
        new((250, 84, 94, -6), (160, 100, 101, -1), (10, 98, 100, 7), (-135, 100, 102, 4), (-230, 68, 84, 4))
        { Round = 24, NoseRound = 30, TailRound = 40, Floor = 23 },
        new(14, -20, -92, -158, 140)
        { Half = 78, Bulge = 0.6f, Dome = 12, Bow = 26, Taper = 0.85f, Quarter = 0.2f, Posts = [0.55f], Seats = Scarlet },
        new(162, -132, WheelStyle.Wire, 40) { Flare = 6, Lip = Chrome }, car =>
        {
            // A single row falls on the middle of the mouth, at height 54, and is 26 * 0.3 = 7.8
            // cm thick.
            car.Grille(54, 92, 26, 11, rows: 1);
            car.Lamp(new Vector3(72, 80, 247), Front, Beam, 13);
            car.Bumper(Front, Chrome, 34, 6, overriders: 52);
            car.Bumper(Rear, Chrome, 38, 6, overriders: 40);
            car.Panel(Side, Black, 70, 62, 58, 28, 4, Chrome);
            // Slanted bars over the black panel, which spans z 41 to 99 and heights 48 to 76. The
            // first runs from z 45 to 53 and the last from 87 to 95, so all four stay within it.
            foreach (float z in (float[])[50, 64, 78, 92])
                car.Line(Side, Chrome, 5, (z - 5, 48), (z + 3, 76));
            car.Blister(Paint, (32, 101, 110), (12, 7, 75));
            car.Panel(Top, Chrome, 12, -54, 2.5f, 62);
            car.Panel(Top, Chrome, 0, -190, 4, 44);
            car.Panel(Rear, Ruby, 54, 60, 26, 10, 5, Chrome);
            car.Plate(57);
        });

    /// <summary>
    /// Half the width goes from 102 to 90 and back out to 114, which swells the body near the
    /// wheels at z 132 and -116. Where the slope changes sign Shell levels the curve, so the waist
    /// gets no narrower than 90.
    /// </summary>
    private static CarDesign Cornerback => new("Cornerback",
        new((215, 76, 88, -4), (135, 100, 102, -6), (20, 90, 90, 8), (-118, 108, 114, -8), (-205, 76, 96, 2))
        { Round = 28, NoseRound = 36, TailRound = 36, Floor = 22 },
        new(38, 18, 0, -80, 128) { Open = true, Half = 72, Lean = 6, Bow = 18, Seats = Carbon },
        new(132, -116, WheelStyle.Mag, 40) { RearRadius = 44, Width = 38, Flare = 6 }, car =>
        {
            // Stripe is 700 cm long and so passes both ends of the body. It covers x 4 to 22, to
            // one side of the centre line.
            car.Stripe(Ivory, 13, 18);
            car.Panel(Front, Black, 0, 48, 80, 28, 14, Chrome);
            car.Lamp(new Vector3(68, 78, 204), Front, Beam, 13);
            car.Bumper(Front, Chrome, 30, 3.5f, overriders: 48);
            car.Bumper(Rear, Chrome, 36, 3.5f, overriders: 48);
            car.Roundel(Side, -6, 64, 36);
            car.Pipe(Chrome, 8, (88, 34, 74), (104, 30, 56), (106, 30, -44), (116, 30, -60));
            // The branch ends at (105, 32, 36), inside the thick pipe, which passes there at about
            // x 104.4 and height 30. Its open end is therefore hidden.
            car.Pipe(Chrome, 4.5f, (86, 54, 62), (102, 46, 52), (105, 32, 36));
            // A hoop that is symmetrical about x 34, with both feet at height 96 and its top at
            // 140.
            car.Pipe(Chrome, 4, (14, 96, -88), (16, 130, -88), (34, 140, -88), (52, 130, -88), (54, 96, -88));
            car.Lamp(Rear, Ruby, 66, 64, 8);
            car.Plate(54);
        });

    private static CarDesign Porky => new("Porky",
        new((210, 72, 86, -6), (130, 98, 98, -2), (20, 98, 100, 6), (-110, 98, 99, 8), (-212, 58, 80, 4))
        { Round = 30, NoseRound = 46, TailRound = 50, Floor = 21 },
        new(62, 38, 0, -62, 128) { Open = true, Half = 76, Lean = 10, Bow = 30 },
        new(122, -112, WheelStyle.Hubcap, 37) { Flare = 1, Width = 28 }, car =>
        {
            // Set back to z 194 from the nose at 210, since the rounded corners leave only 86 -
            // 0.7 * 46, or 53.8, of half width at the very front, short of x 62.
            car.Lamp(new Vector3(62, 78, 194), Front, Beam, 14);
            car.Panel(Top, Chrome, 0, 170, 6, 56, 3);
            car.Panel(Front, Black, 30, 48, 22, 7, 3, Chrome);
            car.Bumper(Front, Ivory, 33, 7);
            car.Bumper(Rear, Ivory, 33, 7);
            car.Panel(Side, Chrome, 0, 66, 150, 4);
            car.Blister(Paint, (32, 98, -92), (24, 22, 58));
            car.Panel(Top, Black, 0, -168, 44, 28, 5, Chrome);
            // Uses the same area as the panel beneath. Five bars of 44 / 5 * 0.4, or about 3.5 cm,
            // leave black gaps of about 5.3 cm between them.
            car.Columns(Top, Chrome, 0, -168, 44, 28, 5);
            car.Lamp(new Vector3(56, 60, -202), Rear, Ruby, 8);
        })
    { Exhaust = (20, 24, 5) };
}
