using Vantorra.Content.Pictures.Drawing;
using Vantorra.Content.Pictures.Portraits;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;

namespace Vantorra.Content.Pictures;

/// <summary>The pictures of the opponents, the bosses, "Sharlotte" and the "Player", by name.</summary>
public static class People
{
    public static readonly VectorSprite SharlotteWaving = HalfFigure("Waving", Hostess.Waving);
    public static readonly VectorSprite SharlottePointing = HalfFigure("Pointing", Hostess.Pointing);
    public static readonly VectorSprite SharlotteCheering = HalfFigure("Cheering", Hostess.Cheering);

    private static readonly Person[] Everyone = [Cast.Player, Cast.Sharlotte, .. Cast.Bosses, .. Cast.Opponents];
    private static readonly Dictionary<string, VectorSprite> Portraits = Everyone.ToDictionary(p => p.Name, DrawPortrait);
    private static readonly Dictionary<string, VectorSprite> Avatars = Everyone.ToDictionary(p => p.Name, DrawAvatar);
    private static readonly Dictionary<string, VectorSprite> Markers = Everyone.ToDictionary(p => p.Name, DrawMarker);

    public static IEnumerable<string> Names => Everyone.Select(p => p.Name);

    public static VectorSprite PlayerAvatar => Avatar(Cast.Player.Name);

    /// <summary>A big square bust on a clear background.</summary>
    public static VectorSprite Portrait(string name) => Portraits[name];

    /// <summary>Head and shoulders cut to a circle, on a clear background.</summary>
    public static VectorSprite Avatar(string name) => Avatars[name];

    /// <summary>
    /// A round pin, 112 by 134, with its point at the middle of the bottom edge. It holds the face already:
    /// an avatar laid over it must be 100 a side, 6 in from the top and the sides.
    /// </summary>
    public static VectorSprite Marker(string name) => Markers[name];

    public static void Register(Catalog catalog)
    {
        foreach (VectorSprite picture in Portraits.Values.Concat(Avatars.Values).Concat(Markers.Values))
            catalog.Add(picture.Name, () => picture);
        catalog.Add("UI/UI_Redesign/you_icon", () => PlayerAvatar);
        catalog.Add("MarkerFaces/male1", () => DrawAvatar(Cast.Stranger));
        catalog.Add("MarkerFaces/female1", () => DrawAvatar(Cast.LadyStranger));
    }

    private static VectorSprite HalfFigure(string pose, Action<Sketch> draw) =>
        Sketch.Picture($"People/Sharlotte/{pose}", 520, 620, s => s.At(300, 190, 2, draw));

    private static VectorSprite DrawPortrait(Person person) =>
        Sketch.Picture($"People/{person.Name}/Portrait", 448, 448, s => s.At(224, 209, 2, person.DrawBust));

    private static VectorSprite DrawAvatar(Person person) => Sketch.Icon($"People/{person.Name}/Avatar", s => Face(s, person));

    private static VectorSprite DrawMarker(Person person) => Sketch.Picture($"People/{person.Name}/Marker", 112, 134, s => s
        .Flat("M42 104L56 130L70 104Z", Ink)
        .Dot(56, 56, 51, person == Cast.Player ? Go : Gold)
        .At(6, 6, 1, face => Face(face, person))
        .Ink(Circle(56, 56, 52), 1.2f));

    private static void Face(Sketch s, Person person) => s.Clip(Circle(50, 50, 50), round => round.At(50, 51, 0.58f, person.DrawBust));
}
