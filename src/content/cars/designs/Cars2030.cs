/*
 * Describes six cars as data: station tuples for the hull, a cabin, the wheels and a callback that
 * adds trim to the car it is handed. The designs start from the cabin that Canopy returns, and
 * some override parts of it. The properties are expression-bodied, so reading one builds new
 * objects, and reading All builds the whole set again. Lengthwise positions run from positive z at
 * the nose to negative z at the tail. Hull, axles, pods and trim are separate literals, so moving
 * one means moving whatever was placed to match it.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>Canopies, pods and light.</summary>
internal static class Cars2030
{
    public static CarDesign[] All => [Ion, Halcyon, Photon, Mirage, Quasar, Zenith];

    /// <summary>
    /// Lean and Bow are worked out from half here: a half of 82 gives 24.6 and 50.84. A with
    /// expression on the result copies those figures without reworking them, so a design that
    /// changes Half there must set Lean and Bow as well.
    /// </summary>
    private static Cabin Canopy(float front, float peak, float fall, float rear, float height, float half) => new(front, peak, fall, rear, height)
    {
        Half = half,
        Lean = half * 0.3f,
        Bow = half * 0.62f,
        Bulge = 0.85f,
        Dome = 14,
        Taper = 0.8f,
        Posts = [],
        Roof = Glass,
        Frame = Glass,
        Seats = Ivory,
    };

    private static CarDesign Ion => new("Ion",
        new((200, 80, 92, 4), (120, 102, 103, 2), (0, 98, 104, 2), (-120, 106, 103, 2), (-192, 94, 92, 2))
        { Round = 30, NoseRound = 54, TailRound = 46, Floor = 20 },
        Canopy(128, 56, -70, -156, 152, 82), new(118, -114, WheelStyle.Halo) { Lip = Carbon }, car =>
        {
            // Frames the light that follows: 190 by 20 round 180 by 8 on the same centre leaves 5
            // at either end and 6 above and below, so the two must move together.
            car.Panel(Front, Black, 0, 62, 190, 20);
            car.Panel(Front, Xenon, 0, 62, 180, 8);
            car.Panel(Front, Cyan, 0, 38, 70, 4);
            car.Panel(Side, Ivory, 0, 44, 130, 36, 16);
            car.Panel(Side, Cyan, 0, 44, 100, 5);
            car.Pipe(Ivory, 5, (0, 167, -44), (40, 163, -44), (62, 148, -46), (76, 122, -50), (80, 100, -52));
            car.Blade(Front, Ivory, 2);
            car.Bumper(Rear, Ivory, 30);
            car.Panel(Rear, Black, 0, 72, 190, 20);
            car.Panel(Rear, Ruby, 0, 72, 180, 9);
            car.Plate(48);
        });

    private static CarDesign Halcyon => new("Halcyon",
        new((240, 72, 90, 6), (150, 102, 103, 4), (0, 106, 106, 2), (-150, 102, 98, 2), (-268, 82, 62, 2))
        { Round = 24, NoseRound = 56, TailRound = 14, Floor = 24 },
        Canopy(196, 76, -50, -256, 150, 88) with
        { Roof = Ivory, Pillars = Ivory, Taper = 0.6f, Bulge = 0.6f, Slope = 8, Quarter = 0.2f, Posts = [0.42f] },
        new(146, -130, WheelStyle.Halo) { Skirted = true }, car =>
        {
            car.Line(Front, Xenon, 7, (0, 52), (50, 54), (86, 68));
            car.Mark(Side, Ivory, (92, 24), (60, 52), (-270, 66), (-270, 24));
            // Follows the upper edge of the ivory shape, which runs from (60, 52) to (-270, 66),
            // by starting and ending 2 above it.
            car.Line(Side, Cyan, 4, (60, 54), (-262, 68));
            car.Rows(Top, Carbon, 0, 10, 70, 100, 4, fill: 0.85f);
            car.Blade(Front, Ivory, 2);
            car.Blade(Rear, Carbon, 2);
            car.Panel(Rear, Black, 0, 57, 84, 26, 12, Ruby);
            car.Fin(Paint, 0, 6, 0, (-110, 140), (-250, 134), (-266, 84));
        })
    { Exhaust = (18, 56, 6), EngineZ = 204 };

    private static CarDesign Photon => new("Photon",
        new((258, 42, 70, 0), (140, 100, 110, -14), (10, 94, 100, 2), (-140, 110, 114, -2), (-236, 112, 104, -10))
        { Faceted = true, Round = 5, NoseRound = 6, TailRound = 6, Floor = 20 },
        Canopy(140, 14, -20, -214, 136, 80) with
        { Bulge = 0, Dome = 2, Bow = 14, Lean = 34, Pillars = Cyan, Quarter = 0.03f, Roof = Carbon, RearScreen = Paint },
        new(136, -140, WheelStyle.Halo) { RearRadius = 45, Width = 38, Lip = Carbon }, car =>
        {
            // Retraces the hull's stations from the second on: station (140, 100, 110) becomes the
            // point (108, 100, 140), with the same height and z but x drawn in by 2, or by 3 at
            // the tail. A change to those stations leaves the pipe buried or floating unless its
            // points change too.
            car.Pipe(Cyan, 2.8f, (0, 42, 260), (66, 42, 258), (108, 100, 140), (98, 94, 10), (112, 110, -140), (101, 112, -236));
            car.Pipe(Cyan, 2.5f, (103, 24, 82), (96, 24, 10), (104, 24, -84));
            car.Mark(Top, Carbon, (0, 240), (50, 146), (0, 146));
            car.Line(Top, Xenon, 7, (30, 246), (70, 214));
            // The wedge stops at z = -80 to stay clear of the rear wheel, whose front edge is at
            // -140 + 45 = -95.
            car.Mark(Side, Carbon, (80, 30), (-80, 86), (-80, 30));
            car.Blade(Front, Carbon, 6);
            car.Blade(Rear, Carbon, 6);
            car.Mark(Rear, Black, (0, 96), (96, 102), (78, 44), (0, 44));
            car.Line(Rear, Magenta, 7, (0, 72), (44, 88), (90, 94));
            car.Rows(Top, Carbon, 0, -130, 66, 110, 4, fill: 0.3f);
        })
    { Exhaust = (40, 54, 8), EngineZ = 168 };

    private static CarDesign Mirage => new("Mirage X",
        new((170, 62, 30, 4), (80, 84, 50, 6), (-90, 88, 52, 6), (-215, 74, 30, 2)) { Round = 22, Floor = 34, NoseRound = 34 },
        Canopy(104, 36, -30, -150, 126, 45), new(146, -140, WheelStyle.Halo) { Flare = 1 }, car =>
        {
            car.Wing(Ivory, 190, 62, 72, 46);
            car.Wing(Carbon, -40, 74, 72, 70);
            car.Wing(Ivory, -218, 112, 92, 48);
            car.Box(Magenta, (0, 118, -243), (170, 5, 3), Piece.RearBumper);
            car.Box(Xenon, (0, 61, 213), (120, 4, 3), Piece.FrontBumper);
            car.Panel(Top, Ivory, 92, -30, 12, 420);
            // Carries on the ivory strip ahead of it with a gap: that one ends at -30 + 210 = 180,
            // and this one starts at 220 - 22 = 198. Both use x = 92, the X of the pods.
            car.Panel(Top, Cyan, 92, 220, 12, 44, 5, Carbon);
            car.Line(Side, Magenta, 5, (90, 44), (0, 60), (-84, 44));
            car.Panel(Rear, Ruby, 92, 76, 10, 46, 4);
        })
    {
        Pods =
        [
            new((262, 48, 16, 2), (146, 100, 27, 4), (0, 80, 20, 4), (-140, 104, 27, 4), (-246, 114, 18, 2))
            { X = 92, Floor = 20, Round = 18, TailRound = 12 },
        ],
        Exhaust = (0, 56, 13),
        EngineZ = 122,
    };

    private static CarDesign Quasar => new("Quasar",
        new((256, 44, 16, 2), (140, 70, 32, 4), (30, 82, 50, 4), (-70, 86, 60, 6), (-215, 70, 28, 4))
        { Round = 20, Floor = 22, NoseRound = 16, TailRound = 12 },
        Canopy(84, 20, -36, -130, 120, 40), new(150, -146, WheelStyle.Halo) { RearRadius = 46, Flare = 1 }, car =>
        {
            car.Stripe(Ivory, 0, 18);
            // These are the axle positions given to the wheels above, repeated by hand. At each, a
            // bent pipe reaches out from the hull to x = 76 and back, and a lime strip lies at x =
            // 96, the X of the pods.
            foreach (float z in (float[])[150, -146])
            {
                car.Pipe(Carbon, 4.5f, (20, 62, z + 30), (76, 58, z), (20, 62, z - 30));
                car.Panel(Top, Lime, 96, z, 7, 110);
            }
            car.Box(Carbon, (0, 26, 232), (190, 4, 34), Piece.FrontBumper);
            car.Box(Lime, (0, 27, 250), (190, 4, 3), Piece.FrontBumper);
            car.Panel(Front, Xenon, 96, 58, 26, 8, 3);
            car.Panel(Side, Lime, -30, 54, 120, 5);
            car.Fin(Paint, 0, 12, 0, (-70, 100), (-84, 142), (-120, 138), (-210, 70));
            car.Wing(Carbon, -212, 128, 78, 36, struts: 14, tips: Lime);
            car.Panel(Rear, Ruby, 96, 68, 30, 10, 4);
        })
    {
        Pods =
        [
            new((222, 72, 22, 2), (150, 103, 26, 4), (72, 72, 18, 2)) { X = 96, Floor = 36 },
            new((-68, 78, 22, 2), (-146, 111, 27, 4), (-228, 82, 20, 2)) { X = 96, Floor = 38 },
        ],
        Exhaust = (0, 48, 14),
    };

    /// <summary>
    /// The key is also the 2030 entry of WorkingCars.PoliceModels, so a rename has to be made in
    /// both places.
    /// </summary>
    private static CarDesign Zenith => new("Zenith",
        new((300, 46, 6, 1), (220, 68, 42, 4), (130, 88, 80, 4), (0, 90, 86, 8), (-140, 104, 104, 2), (-245, 92, 88, 2))
        { Round = 26, Floor = 24, NoseRound = 8, TailRound = 14 },
        Canopy(70, 0, -50, -190, 128, 46), new(122, -142, WheelStyle.Halo, 35) { RearRadius = 43 }, car =>
        {
            car.Mark(Top, Ivory, (0, 300), (40, 80), (0, 80));
            car.Pipe(Brass, 3.5f, (0, 39, 290), (0, 39, 326));
            car.Line(Top, Xenon, 6, (24, 236), (56, 170));
            car.Mark(Side, Ivory, (76, 58), (-92, 76), (-92, 42));
            car.Line(Side, Brass, 4, (76, 36), (-92, 34));
            car.Fin(Paint, 72, 16, 0.3f, (-110, 94), (-226, 172), (-266, 176), (-240, 86));
            // Edges the fin above, 1 higher than its outline: (-226, 172) becomes y = 173 at the
            // same z. Its x grows from 75 to 96 while y climbs 72, about 0.3 for each unit, which
            // is the slope passed to the fin.
            car.Pipe(Cyan, 3.2f, (75, 101, -118), (96, 173, -226), (97, 177, -268));
            car.Wing(Brass, -228, 128, 84, 30);
            car.Scoop(62, -30, 32, 16, 90, Cyan, Piece.Hull);
            car.Box(Brass, (0, 40, 222), (140, 4, 26), Piece.FrontBumper);
            car.Lamp(new Vector3(36, 60, -262), Rear, Amber, 21);
            car.Panel(Rear, Ruby, 72, 64, 7, 30, 3);
        })
    { Exhaust = (0, 34, 6) };
}
