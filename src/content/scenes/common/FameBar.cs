using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Career.Fame;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The player's fame: a star, the level, and a bar that fills towards the next one.</summary>
public static class FameBar
{
    /// <summary>It is made for a place of about 760 by 110.</summary>
    public static FameDisplay Add(Node parent, Place place)
    {
        RectNode pill = parent.Picture(Shapes.Pill(Palette.Panel), place).Box;
        pill.Picture(Icons.Star, Place.Left(44, 4, 128, 128));
        ProgressBar bar = pill.Bar(Place.Fill(290, 28, 30, 18), Palette.Teal);
        return pill.Add(new FameDisplay
        {
            FameBarProgressor = bar,
            FameLevelDisplay = pill.Heading("", 54, Place.Left(196, 5, 170, 70), Palette.Gold),
            FameCountDisplay = bar.Node.Heading("", 40, Place.Fill(16, 4, 16, 4)),
        });
    }
}
