namespace Vantorra.Content.Tracks.Roadside;

/// <summary>The scenery of each era.</summary>
public static class Roadsides
{
    // Suns that keep the shadows of tall buildings off the road.
    private static readonly Vector3 OverTheSea = new(-0.55f, 0.62f, -0.5f), DownTheStreet = new(0.2f, 0.8f, -0.55f);

    private static readonly EraScenery[] Eras =
    [
        new(Skies.Farmland, Tints.Dirt, Lining("Farmland", Farmland.Ground, Farmland.Line), Farmland.Backdrop),
        new(Skies.Desert, Color.Hex(0xc98f5a), Lining("Desert", DesertHighway.Ground, DesertHighway.Line), DesertHighway.Backdrop),
        new(Skies.Coast with { ToSun = OverTheSea }, Color.Hex(0xf0c9bd), Lining("Coast", PalmCoast.Ground, PalmCoast.Line), PalmCoast.Backdrop),
        new(Skies.City with { ToSun = DownTheStreet }, Tints.Concrete, Lining("City", RingRoad.Ground, RingRoad.Line), RingRoad.Backdrop),
        new(Skies.Neon with { ToSun = DownTheStreet, SunLight = new(0.75f, 0.66f, 0.8f) }, Color.Hex(0x3d3a78), Lining("Neon", NeonStrip.Ground, NeonStrip.Line), NeonStrip.Backdrop),
    ];

    /// <summary>The era counts from 0 (1950) to 4 (2030).</summary>
    public static EraScenery Of(int era) => Eras[era];

    /// <summary>
    /// Three meshes to a stretch: the ground, which casts no shadow, and all that stands on each side of the road, so that a
    /// camera turned to one side does not draw the other.
    /// </summary>
    public static Action<Node, Stretch> Lining(string name, Action<Side> ground, Action<Side> props) => (parent, stretch) =>
    {
        parent.Model($"Roadside/{name}/{stretch.Key}/Ground", mesh => Side.Both(mesh, stretch, ground), castsShadows: false);
        parent.Model($"Roadside/{name}/{stretch.Key}/LeftProps", mesh => Side.One(mesh, stretch, -1, props));
        parent.Model($"Roadside/{name}/{stretch.Key}/RightProps", mesh => Side.One(mesh, stretch, 1, props));
    };
}
