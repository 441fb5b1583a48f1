namespace Vantorra.Game.Minigames.Farm.Hud;

/// <summary>One dot for each jump: landed, crashed or still to come.</summary>
public sealed class JumpDotsDisplay : Component
{
    public required IReadOnlyList<Image> Dots { get; init; }

    public required Sprite DotEmpty { get; init; }

    public required Sprite DotFailed { get; init; }

    public required Sprite DotSuccess { get; init; }

    public void DisplayDots(IReadOnlyList<bool> results)
    {
        for (int i = 0; i < Dots.Count; i++)
            Dots[i].Sprite = i >= results.Count ? DotEmpty : results[i] ? DotSuccess : DotFailed;
    }
}
