/*
 * Sets two lists of nodes from the PlayerWon flag of RefuelFinishPayload, one list directly and
 * the other inverted.
 */
namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>Shows what belongs to a win, or to a loss.</summary>
public sealed class RefuelResultsToggleOnWin : Component
{
    public IReadOnlyList<Node> EnabledOnWin { get; init; } = [];

    public IReadOnlyList<Node> EnabledOnLose { get; init; } = [];

    protected override void OnCreate() => Subscribe<RefuelFinishPayload>(finish =>
    {
        foreach (Node node in EnabledOnWin)
            node.SetActive(finish.PlayerWon);
        // Set last, so a node in both lists follows this one.
        foreach (Node node in EnabledOnLose)
            node.SetActive(!finish.PlayerWon);
    });
}
