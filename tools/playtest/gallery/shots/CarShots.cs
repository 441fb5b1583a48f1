/*
 * Lays out cars two to a row on a titled sheet, one sheet for each era and one for working
 * vehicles. Both kinds of sheet come down to the same list of template, name and paint. Each car
 * then gets a studio of its own, with a floor and a camera that draws into a texture, and the
 * canvas shows that texture in the car's cell.
 */
using Vantorra.Content;
using Vantorra.Content.Cars;
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>Each era's cars from the front quarter, all in one paint, so that only their shapes tell them apart.</summary>
internal static class CarShots
{
    /// <summary>
    /// Far beyond the camera's reach of 200 and the floor's radius of 190, so no studio shows up in
    /// its neighbour's picture.
    /// </summary>
    private const float StudioSpacing = 1000;
    /// <summary>
    /// Looked up by era without a fallback: a sheet for a new era throws until it has a paint here.
    /// The traffic borrows the paint of 1990.
    /// </summary>
    private static readonly Dictionary<int, uint> Paints = new() { [1950] = 0x2fa3c4, [1970] = 0xf5a623, [1990] = 0xe03a34, [2010] = 0x2f5fc4, [2030] = 0x7b5bd6 };

    [Shot("cars-1950")]
    private static void Cars1950(Robot robot) => Sheet(robot, 1950);

    [Shot("cars-1970")]
    private static void Cars1970(Robot robot) => Sheet(robot, 1970);

    [Shot("cars-1990")]
    private static void Cars1990(Robot robot) => Sheet(robot, 1990);

    [Shot("cars-2010")]
    private static void Cars2010(Robot robot) => Sheet(robot, 2010);

    [Shot("cars-2030")]
    private static void Cars2030(Robot robot) => Sheet(robot, 2030);

    /// <summary>The police car in its own livery, and the traffic in one paint.</summary>
    [Shot("cars-working")]
    private static void WorkingCars(Robot robot) => Sheet(robot, "ON THE ROAD",
        [(Resources.Load<Template>(CarTemplates.Police), "Police", null), .. CarTemplates.Traffic.Select(path =>
            (Resources.Load<Template>(path), path[(path.LastIndexOf('/') + 1)..], (Color?)Color.Hex(Paints[1990])))]);

    private static void Sheet(Robot robot, int era)
    {
        var finder = new DatabaseCarFinder(GameDatabase.Main);
        Sheet(robot, $"{era}", [.. finder.CarNames(rand: false, includeSpecialCars: true, era)
            .Select(key => (finder.GetBarTemplateFromName(key), finder.GetDisplayName(key), (Color?)Color.Hex(Paints[era])))]);
    }

    /// <summary>
    /// A null paint leaves the car in the colours of its template.
    /// </summary>
    private static void Sheet(Robot robot, string title, (Template Car, string Name, Color? Paint)[] cars) => robot.Show(scene =>
    {
        RectNode canvas = scene.Root.Canvas();
        canvas.Shade(alpha: 1);
        canvas.Heading(title, 72, Place.Top(0, 55, 600, 100), Palette.Gold);
        // Rows share 1800 units, but none is taller than 600. Five cars make three rows of 600;
        // eight make four rows of 450.
        float height = Math.Min(1800 / MathF.Ceiling(cars.Length / 2f), 600);
        foreach (var (i, (car, name, paint)) in cars.Index())
        {
            // Twice the cell's 528 by height - 10 in each direction, so the picture is scaled down
            // on the sheet, which smooths its edges.
            var picture = new RenderTexture(1056, (int)(height - 10) * 2);
            Studio(scene.Root.Child("Studio", Vectors.Right * StudioSpacing * i), car, paint, picture);
            Image image = canvas.Picture(new TextureSprite(picture), Place.Top(i % 2 * 536 - 268, 112 + (i / 2 + 0.5f) * height, 528, height - 10));
            image.Node.Heading(name, 34, Place.BottomRight(214, 26, 400, 46), align: TextAlign.Right);
        }
    });

    private static void Studio(Node studio, Template template, Color? paint, RenderTexture picture)
    {
        studio.Model("Sheets/StudioFloor", mesh => mesh.Disc(Vector3.Zero, 190, 0xe9d3ab), castsShadows: false);
        Node car = template.Spawn(studio);
        // A police car at rest in the studio chases nobody.
        car.GetAllInChildren<PoliceCar>().ForEach(police => police.Enabled = false);
        // Must be measured before the car is turned: the bounds lie along the world's axes, so
        // afterwards their Z would mix length with width. Hidden parts are left out, and a car
        // with no visible part would throw here.
        float length = car.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled).Select(part => part.WorldBounds)
            .Aggregate((all, part) => all.Including(part)).Size.Z;
        car.LocalEuler = new Vector3(0, 222, 0);
        if (paint is { } color)
            car.Require<MaterialColorChanger>().SetColor(color);
        // Cars that nobody owns have no showroom look.
        car.Get<CarMaterialSwapper>()?.SwapToBar();
        // A tall cell has room for the car to fill its width; a bus needs more room than a car.
        float fieldOfView = (picture.Height > 800 ? 24f : 28f) * Math.Max(1, length / 5.6f) * picture.Height / picture.Width;
        // For a car up to 5.6 long, a row of 600 gives a picture 1180 tall and a view of 24 * 1180
        // / 1056, about 26.8 degrees. A vehicle twice that long gets twice the angle.
        studio.Child("Camera", new Vector3(-0.1f, 4.7f, -12.4f), new Vector3(18.1f, 0, 0))
            .Add(new Camera { FieldOfView = fieldOfView, Near = 4, Far = 200, Target = picture });
    }
}
