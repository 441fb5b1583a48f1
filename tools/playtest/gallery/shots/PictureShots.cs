/*
 * Prints contact sheets of the drawn pictures, so that a whole family can be checked at a glance.
 * Each shot picks a paper colour and a set of pictures, Sheet lays the paper and calls back to
 * fill it, and Rows or Captioned arranges the pictures in a grid. Several sets come from
 * PictureIndex, by type or by name prefix, so those sheets need no list of their own.
 */
using Vantorra.Content;
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class PictureShots
{
    /// <summary>
    /// Used both between grid cells and in the width that Rows works out, so the two stay in step.
    /// </summary>
    private const float Gap = 12;

    private static readonly Color Daylight = Color.Hex(0x8cc7e8);

    [Shot("people")]
    public static void Portraits(Robot robot) =>
        Sheet(robot, Daylight, sheet => Captioned(sheet, 4, 248, 262, People.Names.Select(name => (name, People.Portrait(name)))));

    [Shot("markers")]
    public static void Markers(Robot robot) => Sheet(robot, Daylight, sheet =>
    {
        Rows(sheet, Place.Top(0, 380, 1040, 620), 8, People.Names.Select(People.Marker));
        // The avatars come first and the marker faces follow in the same grid.
        Rows(sheet, Place.Top(0, 960, 1040, 400), 10, People.Names.Select(People.Avatar).Concat(PictureIndex.Under("MarkerFaces/")));
        Rows(sheet, Place.Bottom(0, 400, 1040, 440), 3, PictureIndex.In(typeof(People)));
    });

    [Shot("icons")]
    public static void AllIcons(Robot robot) =>
        Sheet(robot, Palette.Panel, sheet => Rows(sheet, Place.Center(0, 0, 1000, 1800), 6, PictureIndex.In(typeof(Icons))));

    [Shot("medals")]
    public static void Medals(Robot robot) => Sheet(robot, Palette.Panel, sheet =>
    {
        Rows(sheet, Place.Top(0, 520, 1040, 960), 6, Awards.Medals.Concat(Awards.Leagues));
        Rows(sheet, Place.Bottom(0, 460, 1000, 780), 2, Awards.EraPlates.Values);
    });

    /// <summary>
    /// Leaves out the trophies whose names end in Black; the ordinal comparison keeps that match
    /// exact in case and free of culture.
    /// </summary>
    [Shot("cups")]
    public static void Cups(Robot robot) => Sheet(robot, Palette.Panel, sheet => Rows(sheet, Place.Center(0, 0, 1040, 1860), 9,
        PictureIndex.Under("Trophies/").Where(cup => !cup.Name.EndsWith("Black", StringComparison.Ordinal))));

    [Shot("goods")]
    public static void AllGoods(Robot robot) =>
        Sheet(robot, Palette.Cream, sheet => Rows(sheet, Place.Center(0, 0, 1040, 1600), 3, PictureIndex.In(typeof(Goods))));

    private static void Sheet(Robot robot, Color paper, Action<RectNode> fill) => robot.Show(scene =>
    {
        RectNode canvas = scene.Root.Canvas();
        canvas.Picture(VectorSprite.Solid, Place.Fill(-8), paper);
        fill(canvas);
    });

    /// <summary>
    /// Needs a place with a width of its own, since the picture size is worked out from it.
    /// </summary>
    private static void Rows(RectNode sheet, Place place, int perRow, IEnumerable<VectorSprite> pictures)
    {
        RectNode grid = sheet.Grid(place, perRow, Gap);
        // With a width of 1040 and 8 to a row, 1040 / 8 - 12 = 118; eight pictures and seven gaps
        // take 1028, so the row fits. The height follows from each picture's own proportions.
        float width = place.Size.X / perRow - Gap;
        foreach (VectorSprite picture in pictures)
            grid.Picture(picture, Place.Sized(width, width * picture.Size.Y / picture.Size.X));
    }

    /// <summary>
    /// Here the caller gives the cell size: four cells of 248 and three gaps of 12 take 1028.
    /// </summary>
    private static void Captioned(RectNode sheet, int perRow, float width, float height, IEnumerable<(string Caption, VectorSprite Picture)> items)
    {
        RectNode grid = sheet.Grid(Place.Fill(20), perRow, Gap);
        foreach ((string caption, VectorSprite picture) in items)
        {
            RectNode cell = grid.Area(caption, Place.Sized(width, height));
            // Below the bust, so that the clothes show whole.
            cell.Picture(picture, Place.Fill(26, 50, 26, 0));
            cell.Heading(caption, 36, Place.Bottom(0, 24, width, 46));
        }
    }
}
