using Vantorra.Content.Pictures.Art;
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures;

/// <summary>Medals, cups, league badges and era plates.</summary>
public static class Awards
{
    /// <summary>From the humblest to the grandest.</summary>
    public static readonly IReadOnlyList<VectorSprite> Medals =
        [.. Enumerable.Range(0, MedalArt.Count).Select(i => Sketch.Picture($"Medal {i}", 200, 200, s => MedalArt.Draw(s, i)))];

    /// <summary>Rookies, climbers and masters.</summary>
    public static readonly IReadOnlyList<VectorSprite> Leagues =
    [
        Sketch.Icon("Rookies", AwardArt.League(Pine, Bronze, 1)),
        Sketch.Icon("Climbers", AwardArt.League(Blue, Silver, 2)),
        Sketch.Icon("Masters", AwardArt.League(Wine, Gold, 3)),
    ];

    /// <summary>Number plates by era, twice as wide as tall.</summary>
    public static readonly IReadOnlyDictionary<int, VectorSprite> EraPlates = new Dictionary<int, Action<Sketch>>
    {
        [1950] = AwardArt.Plate1950,
        [1970] = AwardArt.Plate1970,
        [1990] = AwardArt.Plate1990,
        [2010] = AwardArt.Plate2010,
        [2030] = AwardArt.Plate2030,
    }.ToDictionary(era => era.Key, era => Sketch.Picture($"Plate {era.Key}", 300, 150, era.Value));

    private static readonly (string Name, Color Color)[] Metals = [("Bronze", Bronze), ("Silver", Silver), ("Gold", Gold)];

    /// <summary>Cups lie at "Trophies/1950/Drift/Gold" and the like, and their dark silhouettes at the same path with "Black" appended.</summary>
    public static void Register(Catalog catalog)
    {
        foreach ((int stage, int era) in EraPlates.Keys.Order().Index())
            foreach (CupArt.Style style in CupArt.Styles)
                foreach ((string name, Color metal) in Metals)
                {
                    Action<Sketch> cup = s => CupArt.Draw(s, stage, style, metal);
                    AddCup(catalog, $"Trophies/{era}/{style.Game}/{name}", cup);
                    AddCup(catalog, $"Trophies/{era}/{style.Game}/{name}Black", s => s.Recoloured(_ => Ink, cup));
                }
    }

    private static void AddCup(Catalog catalog, string path, Action<Sketch> draw) => catalog.Add(path, () => Sketch.Picture(path, 200, 260, draw));
}
