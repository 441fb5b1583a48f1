/*
 * Shows an attempt as a row of icons. UpdateDisplay picks the bar and icons laid out for the
 * number of states and remembers that number. PunchWheel finds its icon through it, so
 * UpdateDisplay has to run first.
 */
namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>The row of icons, one for each wheel of the attempt.</summary>
public sealed class TuningWheelsStatesDisplay : Component
{
    private int wheelsCount;

    public required Sprite CurrentWheel { get; init; }

    public required Sprite PerfectWheel { get; init; }

    public required Sprite FailedWheel { get; init; }

    public required Sprite WaitingWheel { get; init; }

    /// <summary>By the number of wheels that each is laid out for.</summary>
    public Dictionary<int, Node> TopBars { get; } = [];

    public Dictionary<int, Image[]> Wheels { get; } = [];

    public float PunchScale { get; init; } = 1.5f;

    public float PunchDuration { get; init; } = 0.14f;

    public void UpdateDisplay(IReadOnlyList<TuningWheelsState> states)
    {
        wheelsCount = states.Count;
        foreach (var (count, bar) in TopBars)
            bar.SetActive(count == wheelsCount);
        // A count without an entry in Wheels throws here. Zip stops at the shorter side, so
        // surplus icons keep their old sprite.
        foreach (var (icon, state) in Wheels[wheelsCount].Zip(states))
        {
            icon.Sprite = state switch
            {
                TuningWheelsState.Perfect => PerfectWheel,
                TuningWheelsState.Failed => FailedWheel,
                TuningWheelsState.Current => CurrentWheel,
                _ => WaitingWheel,
            };
        }
    }

    public Sequence PunchWheel(int index)
    {
        // The index is the wheel's place in the list last given to UpdateDisplay, from 0.
        Node icon = Wheels[wheelsCount][index].Node;
        return new Sequence(this).Append(icon.ScaleTo(PunchScale, PunchDuration)).Append(icon.ScaleTo(1, PunchDuration));
    }
}
