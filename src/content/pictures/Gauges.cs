/*
 * Draws the speed dial with its needle, the plates behind bet and progress, and the small marks of
 * the HUD and the results. Dial and Needle are pictures of the same size with the same centre, so
 * laying one over the other and turning the needle about its middle gives a reading. OnDial turns
 * a share of full speed into a point, and DrawDial places its coloured bands and ticks with it, so
 * a change to DialSweep moves the needle's rest and the scale together.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Pictures.Drawing.Figures;

namespace Vantorra.Content.Pictures;

/// <summary>The pictures of the driving HUD and of the results.</summary>
public static class Gauges
{
    /// <summary>Degrees from the dial's zero to its full speed, evenly to either side of the top.</summary>
    public const float DialSweep = 220;

    /// <summary>
    /// Half the side of the dial's picture, and its centre both across and down.
    /// </summary>
    private const float Middle = 180;
    /// <summary>
    /// Steps, not marks: the loop in DrawDial includes both ends, so 21 marks are drawn, 220 / 20 =
    /// 11 degrees apart.
    /// </summary>
    private const int Ticks = 20;

    /// <summary>
    /// Both boxes are centred on 380, half the plate's width. This one ends at 80 and the next
    /// begins at 76, so together they join into one shape. They must stay above the plates that use
    /// them.
    /// </summary>
    private static readonly string BetPlate = Box(225, 8, 310, 72, 36);
    private static readonly string ProgressPlate = Box(12, 76, 736, 78, 39);

    public static readonly VectorSprite Dial = Sketch.Picture("Dial", 2 * Middle, 2 * Middle, DrawDial);

    /// <summary>The size of the dial, and pointing at its zero.</summary>
    public static readonly VectorSprite Needle = Sketch.Picture("Needle", 2 * Middle, 2 * Middle, s => s
        .At(Middle, Middle, 1, needle => needle.Flat("M-11 10L-3 -132H3L11 10Z", Palette.Alert, 0.8f), -DialSweep / 2)
        .Flat(Circle(Middle, Middle, 19), Palette.Panel)
        .Dot(Middle, Middle, 7, Paints.Silver));

    public static readonly VectorSprite OnlyBet = Plate("OnlyBet", BetPlate);
    public static readonly VectorSprite OnlyProgress = Plate("OnlyProgress", ProgressPlate);
    public static readonly VectorSprite BetAndProgress = Plate("BetAndProgress", BetPlate + ProgressPlate);

    /// <summary>
    /// Has the same box as CupBarEmpty, so one can replace the other without a shift.
    /// </summary>
    public static readonly VectorSprite CupBarFull = Sketch.Picture("CupBarFull", 98, 56, s => s
        .Solid(Box(3, 3, 92, 50, 18), Palette.Gold).Gleam("M20 17H60", 6));

    public static readonly VectorSprite CupBarEmpty = Sketch.Picture("CupBarEmpty", 98, 56, s => s.Flat(Box(3, 3, 92, 50, 18), Paints.Slate));

    public static readonly VectorSprite JumpLanded = Sketch.Icon("JumpLanded", s => s
        .Solid(Circle(50, 50, 45), Palette.Go).Line("M29 52L44 67L72 35", Color.White, 12));

    public static readonly VectorSprite JumpFailed = Sketch.Icon("JumpFailed", s => s
        .Solid(Circle(50, 50, 45), Palette.Alert).Line("M34 34L66 66M66 34L34 66", Color.White, 12));

    public static readonly VectorSprite Glint = Sketch.Icon("Glint", s => s.Glint(50, 50, 48));

    /// <summary>The ripples round a fingertip.</summary>
    public static readonly VectorSprite Touch = Sketch.Icon("Touch", s => s
        .Line(Circle(50, 50, 46), Color.White.WithAlpha(0.55f), 4)
        .Line(Circle(50, 50, 33), Color.White, 6)
        .Dot(50, 50, 21, Palette.Gold));

    /// <summary>
    /// The outline goes down first and the fill covers its inner part, so no line shows where two
    /// joined boxes overlap.
    /// </summary>
    private static VectorSprite Plate(string name, string shape) => Sketch.Picture(name, 760, 160, s => s.Ink(shape, 2).Fill(shape, Paints.Slate));

    /// <summary>
    /// Share runs from 0 to 1: 0 gives -110 degrees, 0.5 the top and 1 gives 110.
    /// </summary>
    private static Vector2 OnDial(float radius, float share) => Around(Middle, Middle, radius, DialSweep * (share - 0.5f));

    private static void DrawDial(Sketch s)
    {
        s.Solid(Circle(Middle, Middle, 175), Paints.Silver).Flat(Circle(Middle, Middle, 157), Palette.Panel);
        s.Dot(Middle, Middle, 96, Palette.Ink.WithAlpha(0.45f));
        // The bands must meet end to end and each stay below 180 degrees, since the arc's
        // large-arc flag is fixed at 0. The longest now is 0.5 × 220 = 110.
        foreach (var (from, to, color) in new[] { (0f, 0.5f, Palette.Teal), (0.5f, 0.8f, Palette.Gold), (0.8f, 1f, Palette.Alert) })
        {
            var (start, end) = (OnDial(141, from), OnDial(141, to));
            s.Line($"M{start.X:0.#} {start.Y:0.#}A141 141 0 0 1 {end.X:0.#} {end.Y:0.#}", color, 14);
        }

        for (int tick = 0; tick <= Ticks; tick++)
        {
            bool isMajor = tick % 2 == 0;
            // Without the cast, integer division would put every tick but the last at zero.
            var (inner, outer) = (OnDial(isMajor ? 106 : 117, (float)tick / Ticks), OnDial(124, (float)tick / Ticks));
            s.Line($"M{inner.X:0.#} {inner.Y:0.#}L{outer.X:0.#} {outer.Y:0.#}", Palette.Cream, isMajor ? 7 : 4);
        }

        s.Gleam("M52 72A167 167 0 0 1 150 16", 6);
    }
}
