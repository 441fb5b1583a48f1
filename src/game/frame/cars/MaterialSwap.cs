namespace Vantorra.Game.Frame.Cars;

/// <summary>The material that some slots take on the road, and the one they take on display.</summary>
public sealed record MaterialSwap(Material Game, Material Bar)
{
    public List<RendererSlot> Slots { get; } = [];
}
