/*
 * Draws Sharlotte in three poses that share one body and differ in the raised arm and the face.
 * Each pose hands Pose a Person and a delegate for the arm; Pose paints both arms, lets the Person
 * draw itself on the torso, then adds the belt and the resting hand on top.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Sharlotte from the waist up, in the poses of her tips.</summary>
internal static class Hostess
{
    private const string Torso = "M-44 212Q-34 186 -36 170C-46 146 -52 120 -54 94Q-52 72 -18 65H18Q52 72 54 94C52 120 46 146 36 170Q34 186 44 212Z";

    private static Person Her => Cast.Sharlotte;

    public static void Waving(Sketch s) => Pose(s, Her, arm => Arm(arm, "M-44 90L-84 124L-104 84", -106, 78, -18, OpenHand));

    public static void Pointing(Sketch s) =>
        Pose(s, Her with { Mouth = Features.Lips(Alert) }, arm => Arm(arm, "M-44 90L-78 132L-98 94", -100, 88, -14, PointingHand));

    public static void Cheering(Sketch s) =>
        Pose(s, Her with { Eyes = Features.MerryEyes, Mouth = Features.Laugh }, arm => Arm(arm, "M-44 90L-74 138L-98 112", -101, 108, -10, ThumbUp));

    private static void Pose(Sketch s, Person her, Action<Sketch> raisedArm)
    {
        // Must come first, because the arms already use this width for their outlines.
        s.Outline = Person.OutlineWidth;
        // Both sleeves start inside the torso, at y = 90, so the body drawn next hides their
        // shoulder ends.
        s.With(raisedArm).Rod("M44 90L82 136L52 172", her.Outfit.Cloth, 22);
        her.DrawOn(s, Torso);
        s.Flat(Box(-38, 172, 76, 14, 3), Cream).Flat(Box(-9, 169, 18, 20, 4), Gold)
            .Solid("M58 166Q44 160 28 170Q24 182 34 189Q54 192 62 178Z", her.Skin).Ink("M28 176L40 173M31 184L43 180", 0.6f)
            .Flat(Star(-20, 116, 11), Gold, 0.6f);
    }

    /// <summary>
    /// The sleeve's end and the wrist are given separately and must be moved together. The cuff
    /// comes last to cover the join.
    /// </summary>
    private static void Arm(Sketch s, string sleeve, float x, float y, float degrees, Action<Sketch> hand) =>
        s.Rod(sleeve, Her.Outfit.Cloth, 22).At(x, y, 1, wrist => wrist.With(hand).Flat(Box(-15, -3, 30, 11, 4), Cream), degrees);

    /// <summary>
    /// The palm has no outline, so it hides the fingers' inner ends and joins them into one hand.
    /// </summary>
    private static void OpenHand(Sketch s) => s
        .Rod("M-10 -20L-17 -38M-4 -22L-6 -46M4 -22L6 -47M10 -20L16 -41M10 -8L25 -19", Her.Skin, 7).Fill(Oval(0, -14, 14, 15), Her.Skin)
        .Ink("M-16 -22Q-16 -8 -10 -2");

    /// <summary>
    /// The fingertip is a half circle: a radius of 6 spans the 12 units from x = 3 to 15.
    /// </summary>
    private static void PointingHand(Sketch s) => s
        .Solid("M-12 0Q-20 -12 -16 -26Q-8 -33 3 -29V-50A6 6 0 0 1 15 -50V-22Q20 -10 12 0Z", Her.Skin)
        .Ink("M-9 -28V-20M-1 -29V-20M14 -19L3 -13", 0.6f);

    private static void ThumbUp(Sketch s) => s
        .Solid("M-14 0Q-22 -14 -17 -29H1L1 -44C3 -53 15 -50 15 -42Q14 -32 18 -22Q20 -8 12 0Z", Her.Skin).Ink("M-18 -20H-4M-18 -11H-4", 0.6f);
}
