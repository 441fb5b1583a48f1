using Vantorra.Game.Frame.Cars;

namespace Vantorra.Content.Cars;

/// <summary>On the road glass is solid, which is cheaper and hides the empty seat; on display it is clear, and the metal is polished.</summary>
internal static class CarMaterials
{
    public static readonly Material GameMetal = Material.Default;
    public static readonly Material BarChrome = new() { Gloss = 0.1f };
    public static readonly Material GameGlass = Material.Default;
    public static readonly Material BarGlass = new() { Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.5f) };

    /// <summary>What a car wears until it is painted.</summary>
    public static readonly Material Paint = new() { Color = Palette.Alert };

    public static void Register(Catalog catalog)
    {
        catalog.Add(CarMaterialSwapper.GameMetal, () => GameMetal);
        catalog.Add(CarMaterialSwapper.BarChrome, () => BarChrome);
        catalog.Add(CarMaterialSwapper.GameGlass, () => GameGlass);
        catalog.Add(CarMaterialSwapper.BarGlass, () => BarGlass);
    }
}
