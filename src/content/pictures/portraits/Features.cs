/*
 * Supplies the parts of a face, all in the head's coordinates: x = 0 is the middle of the face,
 * the eyes lie near y = 2 and the mouth near y = 30. Brows and noses are bare path strings, left
 * for the caller to stroke, while eyes, mouths and marks are drawing methods or factories that
 * return one. Symmetrical parts are written for the right half and mirrored with Pair; whatever
 * must not mirror is drawn outside it.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Eyes, brows, noses and mouths.</summary>
internal static class Features
{
    public const string CalmBrows = "M-28 -14Q-20 -19 -12 -16M28 -14Q20 -19 12 -16";
    public const string HighBrows = "M-28 -16Q-21 -24 -12 -20M28 -16Q21 -24 12 -20";
    public const string FierceBrows = "M-30 -18L-10 -10M30 -18L10 -10";
    public const string SlyBrows = "M-29 -14L-11 -11M11 -16Q20 -26 30 -18";
    public const string ShyBrows = "M-29 -16Q-19 -17 -12 -23M29 -16Q19 -17 12 -23";

    public const string SmallNose = "M-4 17Q0 21 4 17";
    public const string WideNose = "M-8 15Q-9 20 -4 20Q0 23 4 20Q9 20 8 15";
    public const string SharpNose = "M1 4L8 19L-1 21";
    public const string BulbNose = "M-5 10C-14 24 14 26 7 11";

    /// <summary>
    /// Right side only. It starts with an absolute M, so other path data can be joined to either
    /// end.
    /// </summary>
    private const string LashLines = "M22 -3L27 -7M23 1L29 -1";
    private const string OpenMouth = "M-17 29Q0 32 17 29C15 50 -15 50 -17 29Z";
    private const string WideMouth = "M-20 30Q0 33 20 27C17 47 -14 48 -20 30Z";

    /// <summary>
    /// Two placements instead of Pair, because a mirror would move one highlight to the right. This
    /// way both sit 1.7 left of their eye's centre, towards the light.
    /// </summary>
    public static void ButtonEyes(Sketch s) => s.At(-19, 2, 1, Button).At(19, 2, 1, Button);

    public static void Lashes(Sketch s) => s.With(ButtonEyes).Pair(0, half => half.Ink(LashLines, 0.6f));

    public static void Wink(Sketch s) => s.At(19, 2, 1, Button).Ink("M-27 3Q-19 -4 -12 4");

    public static void WinkWithLashes(Sketch s) => s.With(Wink).Ink(LashLines + "M-26 2L-31 -1", 0.6f);

    public static void MerryEyes(Sketch s) => s.Pair(0, half => half.Ink("M12 4Q19 -6 27 4"));

    /// <summary>
    /// The pupils are drawn after the mirrored whites and are not mirrored themselves. The whites
    /// centre on -19.5 and 19.5, so pupils at -18 and 21 both look 1.5 to the right.
    /// </summary>
    public static void CoolEyes(Sketch s) => s.Pair(0, half => half.Flat("M10 -2H29C28 11 11 11 10 -2Z", White, 0.5f).Ink("M9 -2H31"))
        .Dot(-18, 2, 4.6f, Ink).Dot(21, 2, 4.6f, Ink);

    /// <summary>
    /// The highlights come after Pair, so that both fall left of their pupils, at -20.5 and 15.5
    /// against centres of -18.5 and 18.5.
    /// </summary>
    public static Action<Sketch> BrightEyes(Color iris) => s => s.Pair(0, half => half
            .Fill("M10 3C11 -8 26 -9 29 1Q27 10 19 10Q11 10 10 3Z", White)
            .Dot(18.5f, 2.5f, 7.5f, iris.Darker(0.15f)).Dot(18.5f, 1.5f, 5.4f, Ink).Ink("M10 2C11 -7 25 -8 29 0L33 -3"))
        .Dot(-20.5f, -0.5f, 2.3f, White).Dot(15.5f, -0.5f, 2.3f, White);

    public static void Smile(Sketch s) => s.Ink("M-14 32Q0 44 14 32", 0.9f);

    public static void Smirk(Sketch s) => s.Ink("M-11 37Q6 42 17 31M15 28L20 32", 0.85f);

    public static void Grin(Sketch s) => s.Flat(WideMouth, White, 0.8f);

    /// <summary>
    /// The tooth is taller than the mouth, so the clip removes its top and bottom edges and leaves
    /// two upright lines. The mouth is inked last to cover the cut ends.
    /// </summary>
    public static void GoldToothGrin(Sketch s) =>
        s.Fill(WideMouth, White).Clip(WideMouth, t => t.Flat(Box(4, 26, 8, 22), Gold, 0.4f)).Ink(WideMouth, 0.8f);

    public static void Laugh(Sketch s) => s.Fill(OpenMouth, Wine.Darker(0.4f))
        .Clip(OpenMouth, inside => inside.Fill(Oval(2, 46, 10, 7), Pink).Fill(Box(-18, 26, 36, 9), White)).Ink(OpenMouth, 0.8f);

    public static Action<Sketch> Lips(Color color) => s => s
        .Fill("M-15 30Q-5 29 0 31Q5 29 15 29C10 45 -10 45 -15 30Z", color).Line("M-16 29Q0 41 16 28", color.Darker(0.55f), 2.4f);

    public static Action<Sketch> Beam(Color lips) => s => s
        .Fill("M-17 29Q0 31 17 29C12 48 -12 48 -17 29Z", lips.Darker(0.15f)).Fill("M-12.5 32Q0 34 12.5 32C8 40.5 -8 40.5 -12.5 32Z", White);

    public static void Freckles(Sketch s) => s.Pair(0, half => half.Dot(23, 18, 1.7f, Wood).Dot(31, 16, 1.7f, Wood).Dot(29, 23, 1.7f, Wood));

    public static void BeautySpot(Sketch s) => s.Dot(23, 27, 2.2f, Ink);

    /// <summary>
    /// Reaches y = 56, which fits the Square chin at 58 but would cross the edge of Egg or Round at
    /// 54.
    /// </summary>
    public static void ChinCleft(Sketch s) => s.Ink("M0 51V56", 0.6f);

    private static void Button(Sketch s) => s.Fill(Oval(0, 0, 5.6f, 7.6f), Ink).Dot(-1.7f, -2.8f, 2.1f, White);
}
