/*
 * Paints each picture onto a bitmap with a margin round its box, then counts the painted pixels
 * inside and outside. Too few inside means a blank picture, and any outside means one that its box
 * would cut off. Faults yields the messages lazily, and the test joins them into one string that
 * must be empty.
 */
using SkiaSharp;
using Vantorra.Content.Pictures;
using Vantorra.Playtest.Gallery;

namespace Vantorra.Content.Tests.Pictures;

public class PictureTests
{
    private const int Side = 100;
    private const int Margin = 20;
    private const int LeastPaintedPixels = Side * Side / 10;

    [Fact]
    public void Every_picture_paints_something_and_stays_inside_its_box()
    {
        Type[] holders = [typeof(Icons), typeof(People), typeof(Awards), typeof(Goods)];
        string[] folders = ["People/", "MarkerFaces/", "Trophies/"];

        IEnumerable<string> faults = holders.SelectMany(PictureIndex.In).Concat(folders.SelectMany(PictureIndex.Under)).SelectMany(Faults);

        Assert.Equal("", string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(VectorSprite picture)
    {
        using var bitmap = new SKBitmap(Side + 2 * Margin, Side + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        // Scales each axis by itself, so a picture of any size or proportion fills the same 100 by
        // 100 box.
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        picture.Paint(canvas);

        var box = SKRectI.Create(Margin, Margin, Side, Side);
        // Pixels come row by row, 140 to a row, so index 2829 is x 29, y 20, just inside the box.
        // Faint pixels, with an alpha of 64 or less, are left out. A lookup gives an empty group
        // for a missing key, so neither side needs a check.
        ILookup<bool, int> painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64)
            .ToLookup(pixel => box.Contains(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width), pixel => pixel.Index);
        if (painted[true].Count() < LeastPaintedPixels)
            yield return $"{picture} is nearly blank";
        if (painted[false].Any())
            yield return $"{picture} is cut off by its box";
    }
}
