using Vantorra.Content;
using Vantorra.Content.Cars;
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>Each era's cars from the front quarter, all in one paint, so that only their shapes tell them apart.</summary>
internal static class CarShots
{
    private const float StudioSpacing = 1000;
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

    private static void Sheet(Robot robot, int era) => robot.Show(scene =>
    {
        var finder = new DatabaseCarFinder(GameDatabase.Main);
        List<string> keys = finder.CarNames(rand: false, includeSpecialCars: true, era);
        RectNode canvas = scene.Root.Canvas();
        canvas.Shade(alpha: 1);
        canvas.Heading($"{era}", 72, Place.Top(0, 55, 600, 100), Palette.Gold);
        float height = Math.Min(1800 / MathF.Ceiling(keys.Count / 2f), 600);
        for (int i = 0; i < keys.Count; i++)
        {
            var picture = new RenderTexture(1056, (int)(height - 10) * 2);
            Studio(scene.Root.Child("Studio", Vectors.Right * StudioSpacing * i), finder.GetBarTemplateFromName(keys[i]),
                Color.Hex(Paints[era]), picture);
            Image image = canvas.Picture(new TextureSprite(picture), Place.Top(i % 2 * 536 - 268, 112 + (i / 2 + 0.5f) * height, 528, height - 10));
            image.Node.Heading(finder.GetDisplayName(keys[i]), 34, Place.BottomRight(214, 26, 400, 46), align: TextAlign.Right);
        }
    });

    private static void Studio(Node studio, Template template, Color paint, RenderTexture picture)
    {
        studio.Model("Sheets/StudioFloor", mesh => mesh.Disc(Vector3.Zero, 60, 0xe9d3ab), castsShadows: false);
        Node car = template.Spawn(studio);
        car.LocalEuler = new Vector3(0, 222, 0);
        car.Require<MaterialColorChanger>().SetColor(paint);
        car.Require<CarMaterialSwapper>().SwapToBar();
        // A tall cell has room for the car to fill its width.
        float fieldOfView = (picture.Height > 800 ? 24f : 28f) * picture.Height / picture.Width;
        studio.Child("Camera", new Vector3(-0.1f, 4.7f, -12.4f), new Vector3(18.1f, 0, 0))
            .Add(new Camera { FieldOfView = fieldOfView, Near = 4, Far = 80, Target = picture });
    }
}
