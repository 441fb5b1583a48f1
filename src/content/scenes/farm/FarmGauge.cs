/*
 * Takes the common speedometer, moves and enlarges it, and adds the green speed window as a fan of
 * equal fragments. `Add` turns copies of one vector sprite so that they lie edge to edge, then
 * gives them to a `SpeedOMeeterMask`. The sprite's outline comes from `Sector`, which joins rim
 * points computed by `Point`.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Race.Hud.Gauges;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The race's speedometer, large and in the middle, with the speed window on it in green.</summary>
internal sealed record FarmGauge(CanvasGroup Group, SpeedometerDisplay Speedometer, SpeedOMeeterMask Window)
{
    private const float Side = 440, FragmentDegrees = Gauges.DialSweep * SpeedOMeeterMask.FragmentSize;
    private const int WidestWindow = 5;

    /// <summary>It starts at twelve o'clock: a wedge over the dial's face, and a band round its rim.</summary>
    private static readonly VectorSprite Fragment = new("SpeedWindow", Side, Side, () => $"""
        <path d="{Sector(0, 150, 0)}" fill="{Palette.Go}" fill-opacity="0.6"/>
        <path d="{Sector(150, 206, 0.5f)}" fill="{Palette.Ink}"/>
        <path d="{Sector(150, 199, 1)}" fill="#4fe872"/>
        """);

    public static FarmGauge Add(Node screen)
    {
        SpeedometerDisplay speedometer = screen.Speedometer();
        var dial = (RectNode)speedometer.Node;
        dial.AnchoredPosition = new Vector2(Screen.Width / 2, 275);
        dial.SetScale(1.35f);

        RectNode arc = dial.Area("Window", Place.Sized(Side, Side));
        // The window is created after the dial's own children, so it is moved to first place to be
        // drawn beneath them.
        arc.SiblingIndex = 0;
        Node[] fragments = [.. Enumerable.Range(0, WidestWindow).Select(_ => arc.Picture(Fragment, Place.Fill()).Node)];
        // The minus sign turns clockwise, the way the sprite is drawn, so fragment i starts where
        // fragment i - 1 ends.
        foreach (var (i, fragment) in fragments.Index())
            fragment.LocalEuler = -Vectors.Forward * FragmentDegrees * i;
        var window = arc.Add(new SpeedOMeeterMask { Fragments = fragments, RotationRange = new Vector2(1, -1) * Gauges.DialSweep / 2 });
        return new FarmGauge(dial.Add(new CanvasGroup()), speedometer, window);
    }

    /// <summary>
    /// The overlap, in degrees, widens both ends to hide seams between neighbours. An inner radius
    /// of 0 gives a wedge. The arc's flags suit spans under 180 degrees.
    /// </summary>
    private static string Sector(float inner, float outer, float overlap)
    {
        float from = -overlap, to = FragmentDegrees + overlap;
        return $"M{Point(inner, from)}L{Point(outer, from)}A{outer} {outer} 0 0 1 {Point(outer, to)}L{Point(inner, to)}Z";
    }

    /// <summary>
    /// Degrees run clockwise from twelve o'clock, and y grows downwards: radius 150 at 0 degrees
    /// gives "220 70".
    /// </summary>
    private static string Point(float radius, float degrees) =>
        $"{Side / 2 + radius * Scalar.SinDegrees(degrees)} {Side / 2 - radius * Scalar.CosDegrees(degrees)}";
}
