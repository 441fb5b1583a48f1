/*
 * Drives a car along its path in a loop while enabled: the first run begins at StartIndex, and
 * each finished run starts another through Restart. Disabling ends the movement.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Paths;

namespace Vantorra.Game.Career.Town;

/// <summary>A car that circles the town for as long as that shows.</summary>
public sealed class MapCar : Component
{
    /// <summary>Units a second.</summary>
    private const float Speed = 1;

    public required ObjectPathMover Mover { get; init; }

    public required int StartIndex { get; init; }

    public required MaterialColorChanger ColorChanger { get; init; }

    public required Color Color { get; init; }

    protected override void OnEnable()
    {
        Mover.SnapToNPoint(StartIndex);
        Mover.MoveThroughPath(Speed, StartIndex, Restart);
    }

    protected override void OnStart() => ColorChanger.SetColor(Color);

    protected override void OnDisable() => Mover.KillSequence();

    /// <summary>
    /// Later laps begin at point 0 rather than StartIndex, which is only where the car first
    /// appears.
    /// </summary>
    private void Restart() => Mover.MoveThroughPath(Speed, 0, Restart);
}
