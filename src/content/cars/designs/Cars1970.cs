/*
 * Holds hand-set measurements for a range of car shapes and hands them out as one list. A design
 * joins three blocks of numbers, for body, cabin and wheels, to a callback that adds lamps,
 * bumpers, stripes and other trim to the car passed in. Positions share one frame: z is positive
 * towards the nose and negative towards the tail, y is height, and x is distance from the centre
 * line, written as zero or positive. The callbacks mostly repeat those numbers as literals, so
 * moving an axle, roof or tail means moving the trim fitted to it.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Muscle, stripes and vinyl.</summary>
internal static class Cars1970
{
    /// <summary>
    /// Builds a new array and new designs on every read, because this and the properties it lists
    /// are expression-bodied; keep the result if it is needed more than once. The designs are
    /// private, so one left out of this list cannot be used from outside the class.
    /// </summary>
    public static CarDesign[] All => [SportsSaloon, Hardtop, FishMouth, Pickup, Fastback, Buttress, Ducktail, WideCoupe, StockRacer, Teardrop, Wedge];

    /// <summary>
    /// The body is a run of cross-sections from nose to tail, each starting with z, height and
    /// half-width. The cabin takes four z positions, also front to back, and then its height, here
    /// 164. The wheels start with the front and rear axle positions, 140 and -126. Posts is left at
    /// its default here, while other designs pass an empty list to ask for none.
    /// </summary>
    private static CarDesign SportsSaloon => new("Bmw_74",
        new((218, 98, 96, 2), (100, 106, 99, 4), (-120, 106, 99, 3), (-218, 102, 95, 2)) { Round = 10, NoseRound = 14, TailRound = 12, Rake = 12 },
        new(80, 44, -84, -124, 164) { Lean = 13, Bow = 14, Dome = 6, Bulge = 0.1f, Quarter = 0.12f, Seats = Carbon },
        new(140, -126, WheelStyle.Gold, 40) { Flare = 6 }, car =>
        {
            car.Grille(76, 164, 22, 4, rows: 3);
            car.Lamp(Front, Beam, 68, 76, 12);
            car.Blade(Front, Paint);
            car.Bumper(Front, Chrome, 52, 5);
            car.Bumper(Rear, Chrome, 48, 6);
            // The two position numbers depend on the face: Side takes z then y, Front and Rear
            // take x then y, and Top takes x then z. This strip is centred on z 0 and 430 long, so
            // it ends at 215 and -215, just inside the body's 218.
            car.Panel(Side, Chrome, 0, 94, 430, 4);
            // Bands 8 tall centred at 50 and 41 cover 46 to 54 and 37 to 45, which leaves a 1-unit
            // line of paint between them. Their length of 180 around z 5 keeps them between the
            // axles.
            car.Panel(Side, Ivory, 5, 50, 180, 8);
            car.Panel(Side, Scarlet, 5, 41, 180, 8);
            car.Panel(Top, Carbon, 0, 0, 70, 40, 4);
            car.Lamp(Rear, Ruby, 68, 78, 12);
            car.Plate(76);
            car.Wing(Carbon, -208, 103, 84, 18);
        });

    private static CarDesign Hardtop => new("MuscleCar_01",
        new((262, 102, 104, 0), (150, 105, 106, 4), (-150, 104, 106, 2), (-262, 98, 103, 1)) { Round = 8, NoseRound = 10, TailRound = 10 },
        new(76, 34, -92, -128, 152) { Half = 92, Roof = Carbon, Bow = 12, Dome = 6, Bulge = 0.05f, Quarter = 0.27f, Posts = [] },
        new(166, -146, WheelStyle.Hubcap) { Lip = Chrome, Flare = 2 }, car =>
        {
            car.Grille(73, 116, 30, 2, columns: 12);
            car.Lamp(Front, Beam, 82, 84, 9);
            car.Lamp(Front, Beam, 82, 63, 9);
            car.Bumper(Front, Chrome, 42, 9);
            car.Bumper(Rear, Chrome, 44, 9);
            car.Panel(Side, Chrome, 0, 33, 520, 9);
            car.Panel(Side, Carbon, 0, 72, 520, 4);
            car.Panel(Top, Chrome, 0, 175, 4, 170);
            car.Panel(Top, Chrome, 92, 0, 3, 520);
            car.Panel(Rear, Ruby, 62, 76, 58, 13, 2, Chrome);
            car.Plate(72);
        });

    private static CarDesign FishMouth => new("Gran_turino_74",
        new((255, 94, 98, 6), (155, 104, 105, 5), (0, 100, 102, 5), (-140, 112, 107, 3), (-250, 104, 97, 2)) { Round = 18, Rake = 5, TailRound = 14 },
        new(70, 22, -72, -218, 148) { Bulge = 0.3f, Quarter = 0.44f, Posts = [], Slope = 4, Taper = 0.88f, Seats = Ivory },
        new(160, -140, WheelStyle.Mag) { RearRadius = 45 }, car =>
        {
            car.Grille(68, 84, 42, 20, rows: 3, columns: 5);
            // Stacked lamps of radius 9 at heights 59 and 79 leave a gap of 2, and their inner
            // edge at x 50 clears the grille's half-width of 42.
            car.Lamp(Front, Beam, 59, 72, 9);
            car.Lamp(Front, Beam, 79, 72, 9);
            car.Bumper(Front, Chrome, 38, 7);
            car.Bumper(Rear, Chrome, 50, 9);
            car.Mark(Side, Ivory, (96, 62), (-84, 70), (-78, 50));
            // Only half of the shape is outlined: it starts and ends at x 0 on the centre line and
            // widens from 34 near the nose to 52 at z 80.
            car.Mark(Top, Ivory, (0, 250), (34, 250), (52, 80), (0, 80));
            car.Panel(Rear, Carbon, 0, 79, 170, 22, 9);
            car.Panel(Rear, Ruby, 56, 79, 46, 10, 4, Chrome);
            car.Plate(79);
        });

    private static CarDesign Pickup => new("MuscleCar_02",
        new((255, 98, 101, 2), (150, 104, 104, 5), (20, 104, 104, 3), (-30, 106, 104, 0), (-255, 104, 101, 0))
        { Round = 11, NoseRound = 14, TailRound = 10, Rake = 6 },
        new(88, 46, -22, -46, 152) { Bow = 14, Quarter = 0.24f, Posts = [], Dome = 7, Taper = 1 }, new(162, -150, WheelStyle.Mag), car =>
        {
            // The bed runs from z -58 to -240, which fits between the cabin's rear end at -46 and
            // the tail at -255. Change those limits together.
            car.Bed(-58, -240, 76, Ash);
            car.Fin(Paint, 82, 14, -0.26f, (-24, 102), (-26, 150), (-116, 102));
            car.Box(Scarlet, (0, 104, -82), (120, 26, 34));
            // Shares the scarlet box's z and is 2 longer and 1 taller, with its centre 1 higher,
            // so the chrome shows as a band around the box instead of being buried in it.
            car.Box(Chrome, (34, 105, -82), (6, 27, 36));
            car.Grille(72, 106, 26, 3, rows: 3);
            car.Lamp(Front, Beam, 76, 74, 13);
            car.Bumper(Front, Chrome, 44, 8);
            car.Bumper(Rear, Chrome, 42, 8);
            car.Panel(Top, Carbon, 30, 172, 36, 140, 5);
            car.Panel(Side, Ivory, 0, 90, 500, 6);
            car.Panel(Rear, Ruby, 84, 78, 14, 30, 3, Chrome);
            car.Panel(Rear, Ivory, 0, 88, 130, 8);
            car.Plate(66);
        });

    private static CarDesign Fastback => new("Mustang",
        new((250, 96, 97, 2), (150, 103, 102, 5), (-30, 100, 101, 4), (-125, 107, 104, 1), (-228, 102, 96, 0))
        { Round = 13, NoseRound = 14, TailRound = 10, Rake = 11 },
        new(44, 2, -74, -198, 146) { Half = 84, Quarter = 0.48f, Posts = [], Bulge = 0.2f, Taper = 0.86f, Seats = Carbon },
        new(162, -130, WheelStyle.Mag), car =>
        {
            car.Stripe(Ivory, 15, 21);
            car.Grille(74, 108, 26, 8);
            car.Lamp(Front, Beam, 74, 75, 12);
            car.Lamp(Front, Amber, 30, 74, 8);
            car.Bumper(Front, Chrome, 50, 5);
            car.Bumper(Rear, Chrome, 52, 6);
            car.Blade(Front, Carbon, 4);
            car.Mark(Side, Black, (-54, 82), (-70, 80), (-68, 58), (-50, 54));
            car.Panel(Side, Ivory, 15, 40, 190, 7);
            car.Columns(Side, Black, -100, 120, 40, 16, 4);
            car.Panel(Rear, Carbon, 0, 79, 170, 28, 4);
            car.Columns(Rear, Ruby, 60, 79, 44, 22, 3, fill: 0.7f);
            car.Plate(79);
        });

    private static CarDesign Buttress => new("MuscleCar_03",
        new((265, 96, 102, 0), (160, 104, 107, 2), (20, 98, 100, 5), (-145, 110, 108, -4), (-265, 102, 100, -2))
        { Round = 13, NoseRound = 10, TailRound = 10 },
        new(66, 24, -80, -104, 146) { Half = 86, Quarter = 0.12f, Posts = [], Bow = 14, Dome = 7, Taper = 1, Seats = Ivory },
        new(168, -146, WheelStyle.Mag) { RearRadius = 45, Width = 36 }, car =>
        {
            // The outline starts at roof height, 147 against the cabin's 146, and falls to 102 at
            // z -205. The cabin itself ends at -104, so this fin is what carries the roofline back
            // over the rear deck.
            car.Fin(Paint, 80, 20, -0.27f, (-72, 102), (-66, 147), (-84, 147), (-205, 102));
            car.Panel(Front, Black, 0, 70, 176, 28, 9, Chrome);
            car.Columns(Front, Steel, 0, 70, 168, 26, 17, fill: 0.25f);
            car.Panel(Front, Amber, 64, 70, 24, 8, 3);
            car.Bumper(Front, Chrome, 44, 6, overriders: 40);
            car.Bumper(Rear, Chrome, 48, 7);
            // This band and the side band below share z -228 and a width of 30, so they meet as
            // one stripe around the tail. Move both or the stripe breaks at the edge.
            car.Panel(Top, Ivory, 0, -228, 230, 30);
            car.Panel(Side, Ivory, -228, 70, 30, 90);
            car.Rows(Top, Black, 46, 170, 26, 60, 2, fill: 0.3f);
            car.Panel(Rear, Carbon, 0, 78, 176, 26, 5);
            car.Lamp(Rear, Ruby, 72, 78, 9);
            car.Lamp(Rear, Ruby, 48, 78, 9);
            car.Plate(78);
        });

    /// <summary>
    /// The tail spoiler is part of the body sections and not a Wing call: height climbs from 100 at
    /// z -200 to 120 at -224 and 126 at -232. Smoothing those last three sections would remove it.
    /// </summary>
    private static CarDesign Ducktail => new("Camaro",
        new((240, 88, 97, 4), (150, 102, 104, 3), (0, 98, 101, 5), (-130, 106, 106, 1), (-200, 100, 101, 1), (-224, 120, 98, 0), (-232, 126, 97, 0))
        { Round = 17, TailRound = 8, NoseRound = 30 },
        new(54, 10, -78, -150, 143) { Half = 84, Quarter = 0.3f, Posts = [], Bulge = 0.35f, Seats = Carbon },
        new(150, -130, WheelStyle.Rally) { Flare = 5 }, car =>
        {
            car.Stripe(Carbon, 40, 26);
            car.Scoop(0, 66, 50, 14, -130);
            car.Grille(62, 70, 36, 6, rows: 4);
            car.Lamp(Front, Beam, 70, 70, 13);
            car.Lamp(Front, Amber, 47, 68, 6);
            car.Bumper(Front, Chrome, 40, 5);
            car.Bumper(Rear, Chrome, 50, 6);
            car.Blade(Front, Carbon);
            car.Columns(Side, Black, -70, 66, 22, 22, 3);
            car.Lamp(Rear, Ruby, 74, 82, 10);
            car.Lamp(Rear, Ruby, 48, 82, 10);
            car.Plate(80);
        })
    { EngineZ = 160 };

    private static CarDesign WideCoupe => new("Challeger",
        new((248, 94, 110, 1), (150, 102, 113, 4), (-40, 100, 112, 4), (-110, 110, 114, 0), (-238, 106, 109, 0))
        { Round = 12, NoseRound = 10, TailRound = 10, Rake = 7 },
        new(56, 14, -86, -140, 144) { Half = 94, Lean = 20, Roof = Ivory, Quarter = 0.26f, Posts = [], Dome = 7 },
        new(156, -134, WheelStyle.Mag) { Width = 38, RearRadius = 45 }, car =>
        {
            car.Grille(70, 196, 24, 5, rows: 2);
            car.Lamp(Front, Beam, 84, 70, 9.5f);
            car.Lamp(Front, Beam, 61, 70, 9.5f);
            car.Bumper(Front, Chrome, 46, 6);
            car.Bumper(Rear, Chrome, 52, 7);
            car.Blade(Front, Carbon, 5);
            car.Panel(Top, Carbon, 0, 150, 110, 170, 6);
            car.Line(Side, Carbon, 8, (240, 84), (-50, 86), (-90, 98), (-236, 96));
            car.Panel(Rear, Ruby, 0, 84, 186, 13, 3, Carbon);
            car.Panel(Rear, Ivory, 0, 84, 30, 11);
            car.Plate(66);
            car.Wing(Carbon, -222, 118, 88, 24, struts: 55);
        });

    private static CarDesign StockRacer => new("MuscleCar_04",
        new((292, 58, 84, 0), (225, 86, 100, 2), (150, 102, 104, 3), (0, 100, 102, 4), (-140, 108, 106, 1), (-255, 102, 99, 0))
        { Round = 14, NoseRound = 34, TailRound = 10, Floor = 30 },
        new(60, 18, -80, -170, 145) { Quarter = 0.32f, Posts = [], Seats = Carbon },
        new(152, -140, WheelStyle.Rally) { Width = 36, Lip = Carbon }, car =>
        {
            car.Panel(Top, Carbon, 56, 238, 42, 36, 4);
            // Centred at z 252 and 8 deep, the strip reaches 256, the same front edge as the
            // carbon panel under it (238 plus half of 36).
            car.Panel(Top, Beam, 56, 252, 36, 8);
            car.Panel(Front, Black, 0, 44, 70, 7);
            car.Blade(Front, Carbon, -10);
            car.Bumper(Rear, Chrome, 50, 7);
            car.Roundel(Side, 0, 66, 44);
            car.Roundel(Top, 0, -32, 64);
            car.Scoop(76, 136, 20, 8, -36, piece: Piece.Hull);
            car.Fin(Ivory, 88, 12, 0, (-186, 100), (-238, 178), (-266, 178), (-244, 96));
            // The wing hangs between the fins made just above: its half-span of 88 equals their x,
            // its z of -252 is midway between their top corners at -238 and -266, and its height
            // of 172 is just under their 178.
            car.Wing(Ivory, -252, 172, 88, 30);
            car.Panel(Side, Ivory, -215, 70, 50, 80);
            car.Panel(Rear, Ruby, 50, 82, 72, 10, 3, Carbon);
            car.Plate(67);
        })
    { EngineZ = 130 };

    private static CarDesign Teardrop => new("Porsche911_74",
        new((218, 78, 90, -14), (135, 100, 97, -12), (55, 98, 95, 3), (-115, 104, 108, 4), (-215, 72, 94, 4))
        { Round = 24, NoseRound = 30, TailRound = 30, Floor = 23 },
        new(66, 24, -42, -178, 144)
        { Half = 78, Bulge = 0.55f, Dome = 11, Slope = 5, Quarter = 0.3f, Posts = [0.42f], Taper = 0.82f, Frame = Carbon },
        new(132, -116, WheelStyle.Mag, 40) { RearRadius = 42, Width = 36, Flare = 5 }, car =>
        {
            car.Lamp(new Vector3(68, 88, 204), Front, Beam, 15);
            car.Panel(Front, Amber, 58, 54, 26, 7);
            car.Bumper(Front, Carbon, 42, 7);
            car.Bumper(Rear, Carbon, 40, 7);
            car.Blade(Front, Paint, 3);
            car.Panel(Side, Carbon, 8, 42, 160, 12);
            car.Box(Paint, (0, 96, -186), (96, 22, 44), Piece.RearBumper);
            car.Wing(Carbon, -200, 108, 72, 58);
            // Upper layer of a stacked tail. The lower box tops out at 107 and this one starts at
            // 109, with the carbon wing at 108 showing between them. Both boxes belong to the rear
            // bumper piece.
            car.Box(Paint, (0, 112, -194), (120, 6, 38), Piece.RearBumper);
            car.Panel(Rear, Ruby, 0, 58, 160, 10, 4);
            car.Panel(Rear, Amber, 70, 58, 18, 10);
        });

    private static CarDesign Wedge => new("Lamborghini_urraco",
        new((232, 58, 94, -2), (135, 96, 102, -8), (50, 96, 103, 2), (-125, 106, 105, 0), (-215, 100, 100, 0))
        { Round = 10, NoseRound = 16, TailRound = 8, Floor = 22 },
        new(100, 26, -52, -190, 134)
        { Lean = 22, Dome = 5, Bulge = 0.1f, Quarter = 0.42f, Posts = [0.4f], Frame = Carbon, RearScreen = Black, Taper = 0.92f },
        new(136, -128, WheelStyle.Gold, 39) { RearRadius = 42, Width = 36 }, car =>
        {
            // Lays five slats down the cabin's rear slope, 26 apart. Height is read from the car's
            // top surface near the centre line, plus 3, so the slats follow a change of shape
            // where a literal would not. As z is negative, 54 - z / 12 grows towards the tail: 60
            // at z -72 and about 68.7 at z -176.
            foreach (float z in (float[])[-72, -98, -124, -150, -176])
                car.Wing(Carbon, z, car.On(Top, 1, z).Y + 3, 54 - z / 12, 20);
            car.Panel(Top, Shade, 62, 196, 36, 32, 3);
            car.Panel(Front, Beam, 58, 46, 36, 8, 2, Carbon);
            car.Rows(Top, Black, 0, 190, 50, 30, 3);
            car.Bumper(Front, Carbon, 35, 4);
            car.Bumper(Rear, Carbon, 48, 6);
            car.Columns(Side, Black, -96, 114, 40, 16, 4);
            car.Panel(Side, Carbon, 0, 30, 440, 14);
            car.Panel(Rear, Carbon, 0, 78, 180, 26);
            car.Panel(Rear, Ruby, 54, 78, 34, 14);
            car.Panel(Rear, Amber, 80, 78, 14, 14);
            car.Plate(78);
        })
    { EngineZ = 142 };
}
