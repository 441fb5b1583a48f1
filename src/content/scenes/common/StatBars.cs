/*
 * Lays out speed, acceleration and tires as three equal cells and gives their labels and bars to
 * one `CarStatsDisplay`. `CarStats` picks a row or a column from the height of the place, and
 * `Stat` builds a cell: an icon on the left, a label above a bar on the right. The texts start
 * empty.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Career.Stats;

namespace Vantorra.Content.Scenes.Common;

/// <summary>A car's three stats, for a dark panel.</summary>
public static class StatBars
{
    private static readonly Gradient Grades = new((0.15f, Palette.Alert), (0.45f, Palette.Gold), (0.8f, Palette.Go));

    /// <summary>Side by side in a place about 900 by 90, or one above another in a place from about 420 by 270.</summary>
    public static CarStatsDisplay CarStats(this Node parent, Place place, string speedSuffix = "")
    {
        const float Gap = 14;
        bool isStacked = place.Size.Y > 180;
        RectNode box = isStacked ? parent.Column(place, Gap) : parent.Row(place, Gap);
        // Two gaps are taken off before dividing by three: 900 by 90 gives cells about 290.7 wide,
        // and 420 by 270 gives cells about 80.7 high.
        Place cell = isStacked
            ? Place.Sized(place.Size.X, (place.Size.Y - 2 * Gap) / 3)
            : Place.Sized((place.Size.X - 2 * Gap) / 3, place.Size.Y);
        // The calls run from left to right, and their order is the order of the cells in the box.
        var (speed, accel, tires) = (Stat(box, Icons.Speed, cell), Stat(box, Icons.Acceleration, cell), Stat(box, Icons.Tyre, cell));
        return box.Add(new CarStatsDisplay
        {
            SpeedDisplay = speed.Text,
            SpeedBar = speed.Bar,
            AccelDisplay = accel.Text,
            AccelBar = accel.Bar,
            TiresDisplay = tires.Text,
            TiresBar = tires.Bar,
            SpeedPreSufFix = ("SPEED: ", speedSuffix),
        });
    }

    private static (Label Text, GradientBar Bar) Stat(Node parent, Sprite icon, Place place)
    {
        const float IconSide = 70;
        // What the icon and a space of 8 leave, shared by the label and the bar.
        float width = place.Size.X - IconSide - 8;
        RectNode cell = parent.Area(icon.Name, place);
        cell.Picture(icon, Place.Left(IconSide / 2, 0, IconSide, IconSide));
        RectNode track = cell.Picture(Shapes.BarTrack(Palette.Panel.Darker(0.25f)), Place.Right(width / 2, -22, width, 34)).Box;
        GradientBar bar = track.Add(new GradientBar { Gradient = Grades, Image = track.Picture(Shapes.BarFill(Color.White), Place.Fill(5)) });
        return (cell.Heading("", 36, Place.Right(width / 2, 20, width, 48), align: TextAlign.Left), bar);
    }
}
