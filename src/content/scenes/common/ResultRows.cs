using Vantorra.Content.Kit;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The rows of the results: the player's in gold, and everyone else's.</summary>
public static class ResultRows
{
    public const float Width = 860, Height = 132, Spacing = 12;

    // A row enlarges the player's picture 1.2 times and another's 1.5 times; these scales bring both back to the size of the disc.
    public static readonly Template Player = Row("PlayerResult", Palette.Gold, Palette.Go, 0.8f);
    public static readonly Template Enemy = Row("EnemyResult", Color.Hex(0x59639b), Palette.Cream, 0.64f);

    private static Template Row(string name, Color color, Color discColor, float faceScale) => new(name, () =>
    {
        RectNode row = Place.Sized(Width, Height).Create(name);
        row.Add(new Image(Shapes.Tile(color)));
        Image face = row.Picture(Shapes.Disc(discColor), Place.Left(208, 4, 112, 112)).Node.Picture(null, Place.Sized(100, 100));
        face.Node.SetScale(faceScale);
        row.Add(new ResultObject
        {
            PlaceText = row.Heading("", 80, Place.Left(84, 6, 136, 110)),
            CarImage = face,
            NameText = row.Heading("", 56, Place.Left(412, 6, 270, 80), align: TextAlign.Left),
            TimeText = row.Heading("", 65, Place.Right(166, 6, 280, 100), align: TextAlign.Right),
        });
        return row;
    });
}
