using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;

namespace Vantorra.Content.Scenes.PumpDuel;

/// <summary>The face of a period pump: a chrome ring round a cream dial, with a wheel of digits for the dollars and one for the gallons.</summary>
internal sealed class PumpDials
{
    public const float Size = 500;

    public PumpDials(Node parent, Place place, string owner, Color ring)
    {
        RectNode dial = parent.Picture(Shapes.Disc(Palette.Ink), place).Box;
        dial.Picture(Shapes.Disc(ring), Place.Fill(10));
        dial.Picture(Shapes.Disc(Palette.Ink), Place.Fill(30));
        RectNode face = dial.Picture(Shapes.Disc(Palette.Cream), Place.Fill(38)).Box;
        // One line: a long name shrinks to the dial's width rather than breaking.
        Owner = face.Text(owner, 44, Place.Top(0, 66, 250, 58), Palette.Ink);
        Owner.Wraps = false;
        // The dollars come after a sign, so they are set flush right; the gallons stand alone, with their blank in the middle.
        Dollars = Window(face, Place.Center(0, 28, 360, 110), 70, Palette.Gold, flushRightPitch: 0.7f);
        face.Text("GALLONS", 32, Place.Center(0, -62, 300, 44), Palette.Ink);
        Gallons = Window(face, Place.Center(0, -122, 250, 80), 52, Palette.Cream);
        face.Picture(Icons.Nozzle, Place.Bottom(0, 18, 64, 64));
    }

    public Label Owner { get; }

    public Label Dollars { get; }

    public Label Gallons { get; }

    /// <summary>
    /// A window on four wheels of digits with a point printed between the second and the third, where the text leaves a wheel's
    /// width blank: two and a half wheels, each so many ems wide, from the right end of a text set flush right, or else the middle.
    /// </summary>
    private static Label Window(RectNode face, Place place, float size, Color digits, float? flushRightPitch = null)
    {
        RectNode window = face.Picture(Shapes.Rounded(Palette.Ink), place).Box;
        window.Picture(Shapes.Rounded(Palette.Panel.Darker(0.3f)), Place.Fill(6));
        Label label = window.Heading("", size, Place.Fill(14, 6, 14, 4), digits, flushRightPitch is null ? TextAlign.Center : TextAlign.Right);
        float right = label.Box.Size.X / 2 - label.Style.Outline * size, dot = 0.17f * size;
        float x = flushRightPitch is { } pitch ? right - 2.5f * pitch * size : 0;
        // On the baseline, which sits below the middle of a line by half the height of a capital.
        label.Node.Picture(Shapes.Disc(digits), Place.Center(x, (dot - Typeface.CapHeight * size) / 2, dot, dot));
        return label;
    }
}
