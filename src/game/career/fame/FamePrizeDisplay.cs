using Vantorra.Game.Race.Flow;

namespace Vantorra.Game.Career.Fame;

/// <summary>Shows the fame that a game pays, if the player has won it.</summary>
public sealed class FamePrizeDisplay : Component
{
    public required Label FameDisplayText { get; init; }

    protected override void OnEnable() => FameDisplayText.Enabled = GameEngine.PlayerWon;
}
