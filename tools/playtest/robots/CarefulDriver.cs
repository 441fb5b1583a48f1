using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;

namespace Vantorra.Playtest.Robots;

/// <summary>Lets go on water and rolls once in each jump, but acts on all it sees only a reaction time later.</summary>
public sealed class CarefulDriver(float reactionSeconds = 0.15f) : IDriver
{
    private readonly Queue<(float Due, bool Hold)> decisions = [];
    private bool holds = true;

    public bool Holds(Car car)
    {
        float rollWhenReleased = car.JumpRotateAngle + MathF.Abs(car.CurrentJumpRotateSpeed) * reactionSeconds;
        decisions.Enqueue((Time.Real + reactionSeconds, car.IsAirborne ? rollWhenReleased < 360 : car.CurrentState != CarState.WATER));

        // The finger is felt in the next frame.
        while (decisions.TryPeek(out var decision) && decision.Due <= Time.Real + Time.RealDelta * 1.01f)
            holds = decisions.Dequeue().Hold;
        return holds;
    }
}
