using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Results;

/// <summary>Switches objects on and off by how the game ended.</summary>
public sealed class ToggleOnFinish : Component
{
    public Node[] Won { get; init; } = [];

    public Node[] Lost { get; init; } = [];

    protected override void OnCreate() => Subscribe<GameFinishedPayload>(finish =>
    {
        Array.ForEach(Won, node => node.SetActive(finish.PlayerWon));
        Array.ForEach(Lost, node => node.SetActive(!finish.PlayerWon));
    });
}
