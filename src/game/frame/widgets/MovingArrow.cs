/*
 * Heads for Top first; each finished move starts the opposite one, reading that end's position as
 * it stands then.
 */
namespace Vantorra.Game.Frame.Widgets;

/// <summary>Bounces its object between two points.</summary>
public sealed class MovingArrow : Component
{
    public required Node Top { get; init; }

    public required Node Bottom { get; init; }

    public float MoveTime { get; init; } = 0.5f;

    protected override void OnStart() => Move(up: true);

    private void Move(bool up) => Node.MoveTo((up ? Top : Bottom).Position, MoveTime).OnComplete(() => Move(!up));
}
