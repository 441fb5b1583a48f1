using Vantorra.Game.Minigames.Common;

namespace Vantorra.Game.Minigames.Port;

/// <summary>Sails to its mooring, and is there at the latest when the crane starts.</summary>
public sealed class Ship : Component
{
    public required Node DestPos { get; init; }

    public float MoveTime { get; init; } = 10;

    protected override void OnStart()
    {
        Motion voyage = Node.MoveTo(DestPos.Position, MoveTime).SetEase(Ease.Linear);
        Subscribe<StartMinigamePayload>(_ => voyage.Complete());
    }
}
