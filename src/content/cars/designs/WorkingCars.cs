/*
 * Holds a police car designed from scratch, four traffic designs, and PoliceOf, which turns
 * another design into a police car. PoliceModels maps an era's year to a design's key; PoliceOf
 * takes the design itself and returns a copy with a prefixed key and a detail callback that wraps
 * the model's own. The dictionary is built once, but the design properties build new objects at
 * every read.
 */
using Vantorra.Content.Cars.Bodywork;
using static Vantorra.Content.Cars.Bodywork.Trim;
using static Vantorra.Content.Cars.Bodywork.Drawing;

namespace Vantorra.Content.Cars.Designs;

/// <summary>The police car, and the traffic that shares the road.</summary>
internal static class WorkingCars
{
    public static CarDesign[] Traffic => [Van, Pickup, Bus, Taxi];

    /// <summary>Each later era's police drive its fastest model, in black, with a light bar on the roof.</summary>
    public static IReadOnlyDictionary<int, string> PoliceModels { get; } =
        new Dictionary<int, string> { [1970] = "Challeger", [1990] = "Monsoon", [2010] = "Apex One", [2030] = "Zenith" };

    /// <summary>
    /// The with expression copies the design, so the model passed in keeps its own key and details.
    /// What is not named here, such as hull, cabin and wheels, carries over: Zenith becomes "Police
    /// Zenith" on the same body.
    /// </summary>
    public static CarDesign PoliceOf(CarDesign model) => model with
    {
        Key = $"Police {model.Key}",
        Details = car =>
        {
            // The new callback replaces the model's in the copy, so without this call the police
            // version would lose its lamps, wings and other trim.
            model.Details(car);
            // Centres the bar between the two ends of the roof, and the next line lifts it 9 above
            // the cabin's height: 128 for Zenith puts it at 137.
            float middle = (model.Cabin.RoofFront + model.Cabin.RoofRear) / 2;
            car.Box(Chrome, (0, model.Cabin.Height + 9, middle), (124, 6, 30), Piece.Cabin);
        },
    };

    public static CarDesign Police => new("Police",
        new((250, 100, 102, 2), (150, 108, 105, 7), (-150, 108, 105, 4), (-248, 100, 100, 2)) { Round = 15 },
        new(82, 42, -88, -134, 158) { Roof = Ivory, Seats = Carbon }, new(156, -140, WheelStyle.Hubcap), car =>
        {
            car.Panel(Side, Ivory, -4, 70, 176, 84);
            car.Mark(Side, Brass, (26, 84), (26, 66), (12, 52), (-2, 66), (-2, 84), (12, 88));
            car.Panel(Top, Ivory, 0, -192, 70, 80, 6);
            car.Grille(68, 110, 26, 6, rows: 3);
            car.Lamp(Front, Beam, 76, 78, 13);
            car.Bumper(Front, Chrome, 42, 8);
            car.Bumper(Rear, Chrome, 44, 8, overriders: 40);
            car.Pipe(Carbon, 4.5f, (34, 34, 256), (34, 44, 268), (34, 88, 268), (0, 90, 268));
            // This car does not go through PoliceOf, so its light bar is placed by hand, 10 above
            // the cabin's height of 158. A change to that height must be repeated here.
            car.Box(Chrome, (0, 168, -14), (124, 6, 30), Piece.Cabin);
            car.Pipe(Steel, 1.5f, (0, 104, -226), (0, 190, -246));
            car.Panel(Rear, Ruby, 66, 76, 36, 15, 5, Chrome);
            car.Plate(72);
        });

    private static CarDesign Van => new("Van",
        new((215, 112, 98, 2), (150, 122, 102, 2), (-215, 122, 100, 2)) { NoseRound = 40, Round = 12 },
        new(198, 168, -196, -210, 196)
        { Half = 92, Lean = 10, Roof = Ivory, Dome = 14, Bow = 28, Posts = [0.24f, 0.48f, 0.7f], Pillars = Ivory, Quarter = 0.08f },
        new(128, -128, WheelStyle.Hubcap, 40), car =>
        {
            car.Panel(Side, Ivory, 0, 104, 440, 10);
            car.Grille(70, 60, 22, 8, rows: 3);
            car.Lamp(Front, Beam, 60, 80, 14);
            car.Bumper(Front, Ivory, 40, 8);
            car.Bumper(Rear, Ivory, 40, 8);
            car.Lamp(Rear, Ruby, 72, 78, 9);
            car.Plate(72);
        });

    private static CarDesign Pickup => new("Pickup",
        new((235, 112, 78, 10), (90, 124, 88, 10), (-30, 122, 92, 0), (-240, 120, 90, 0)) { Floor = 34, Round = 12, TailRound = 8 },
        new(82, 56, -20, -34, 184) { Half = 80, Lean = 10, Bow = 14, Posts = [], Dome = 13, Roof = Ivory },
        new(152, -142, WheelStyle.Hubcap, 45), car =>
        {
            car.Bed(-48, -226, 72, Walnut);
            car.Box(Brass with { Gloss = 0 }, (34, 122, -110), (58, 46, 84));
            car.Grille(80, 84, 44, 8, rows: 4);
            // Takes a full position because the lamp belongs on the front pod, whose X is 80 and
            // whose first station is at z = 226, and not on the hull, which reaches 235.
            car.Lamp(new Vector3(80, 88, 226), Front, Beam, 13);
            car.Bumper(Front, Steel, 44, 8);
            car.Bumper(Rear, Steel, 44);
            car.Lamp(Rear, Ruby, 70, 84, 8);
            car.Plate(76);
        })
    {
        Pods =
        [
            new((226, 84, 24, 3), (152, 110, 28, 4), (76, 64, 22, 2)) { X = 80, Floor = 34 },
            new((-72, 66, 20, 2), (-142, 108, 24, 4), (-214, 66, 20, 2)) { X = 86, Floor = 34 },
        ],
    };

    private static CarDesign Bus => new("Bus",
        new((320, 140, 110, 2), (-320, 140, 110, 2)) { Floor = 32, Round = 8, NoseRound = 30, TailRound = 30 },
        new(314, 296, -300, -314, 224)
        { Half = 104, Lean = 8, Taper = 1, Roof = Ivory, Pillars = Ivory, Dome = 20, Posts = [0.16f, 0.32f, 0.48f, 0.64f, 0.8f], Quarter = 0.05f },
        new(200, -180, WheelStyle.Hubcap, 48), car =>
        {
            // The length of 640 matches the hull, which runs from 320 to -320.
            car.Rows(Side, Chrome, 0, 118, 640, 24, 2);
            car.Grille(84, 90, 44, 8, rows: 4);
            car.Lamp(Front, Beam, 74, 84, 14);
            car.Bumper(Front, Chrome, 46, 9);
            car.Bumper(Rear, Chrome, 46, 9);
            car.Rows(Top, Steel, 0, 0, 60, 440, 3, fill: 0.35f);
            car.Lamp(Rear, Ruby, 76, 92, 10);
            car.Plate(84);
        });

    private static CarDesign Taxi => new("Taxi",
        new((232, 102, 98, 6), (140, 110, 102, 10), (-140, 110, 102, 6), (-230, 94, 96, 4)) { Round = 22 },
        new(80, 48, -92, -134, 168) { Dome = 13, Bulge = 0.4f }, new(146, -134, WheelStyle.Whitewall), car =>
        {
            car.Panel(Side, Ivory, 0, 78, 168, 20);
            // Two rows make the chequers. Seven columns over 160 repeat about every 22.9, half of
            // it black, so shifting the second row by 11, from 6 to -5, puts its black under the
            // first row's gaps. Each row is 10 high, and together they fill the ivory band from 68
            // to 88.
            car.Columns(Side, Black, 6, 83, 160, 10, 7, fill: 0.5f);
            car.Columns(Side, Black, -5, 73, 160, 10, 7, fill: 0.5f);
            car.Box(Beam, (0, 188, 0), (56, 18, 20), Piece.Cabin);
            car.Grille(66, 96, 28, 10, columns: 8);
            car.Lamp(Front, Beam, 70, 82, 13);
            car.Bumper(Front, Chrome, 40, 8);
            car.Bumper(Rear, Chrome, 40, 8);
            car.Lamp(Rear, Ruby, 68, 72, 10);
            car.Plate(66);
        });
}
