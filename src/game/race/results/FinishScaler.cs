using Vantorra.Game.Race.Flow;

namespace Vantorra.Game.Race.Results;

/// <summary>Sizes a rectangle by the race's result, each time that it is enabled.</summary>
public sealed class FinishScaler : Component
{
    public required RectNode Target { get; init; }

    public required Vector2 WinSize { get; init; }

    public required Vector2 LoseSize { get; init; }

    protected override void OnEnable() => Target.SizeDelta = GameEngine.PlayerWon ? WinSize : LoseSize;
}
