using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>
/// A character put together from parts. All parts are drawn about the point between the eyes:
/// the skull is 90 wide with its top at -56, the chin is near 54, and the bust ends at 117.
/// </summary>
internal sealed record Person(string Name, Color Skin, string Head, Hairdo Hair, Outfit Outfit)
{
    public const float OutlineWidth = 4;

    public Action<Sketch> Eyes { get; init; } = Features.ButtonEyes;

    public string Brows { get; init; } = Features.CalmBrows;

    public string Nose { get; init; } = Features.SmallNose;

    public Action<Sketch> Mouth { get; init; } = Features.Smile;

    /// <summary>What lies on the skin, under the mouth and nose: a beard, freckles.</summary>
    public Action<Sketch>? Marks { get; init; }

    /// <summary>Drawn last, in order: moustaches, glasses, hats.</summary>
    public Action<Sketch>[] Wears { get; init; } = [];

    public void DrawBust(Sketch s) => DrawOn(s, Outfits.Shoulders);

    public void DrawOn(Sketch s, string torso)
    {
        s.Outline = OutlineWidth;
        s.With(Hair.Behind)
            .Solid(torso, Outfit.Cloth, Outfit.Pattern)
            .Flat("M-17 40V68Q0 90 17 68V40Z", Skin.Shaded())
            .With(Outfit.Collar)
            .Pair(0, half => half.Flat(Circle(46, 8, 10), Skin).Line("M48 4Q52 7 49 12", Skin.Shaded(), 3))
            .Solid(Head, Skin, face => face.Pair(0, half => half.Fill(Oval(29, 21, 9, 6), Alert.WithAlpha(0.22f))))
            .With(Marks).With(Mouth)
            .Line(Nose, Color.Lerp(Skin.Shaded().Shaded(), Ink, 0.35f), 3.5f)
            .With(Eyes)
            .Line(Brows, Hair.Color.Shaded().Darker(0.42f), 4.5f)
            .With(Hair.Front);
        foreach (Action<Sketch> item in Wears)
            item(s);
    }
}
