namespace Vantorra.Game.Frame.Ambience;

/// <summary>A motion of the scenery that repeats for ever. It is a function of game time, so it never drifts.</summary>
public abstract class Cycle : Component
{
    /// <summary>Seconds for one round.</summary>
    public float Period { get; init; } = 3;

    /// <summary>A head start, as a share of a round, that keeps neighbours out of step.</summary>
    public float Phase { get; init; }

    protected Vector3 RestPosition { get; private set; }

    protected Quaternion RestRotation { get; private set; }

    protected Vector3 RestScale { get; private set; }

    protected override void OnStart() => (RestPosition, RestRotation, RestScale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    protected override void OnUpdate() => Show(Scalar.Repeat(Time.Game / Period + Phase, 1));

    /// <summary>Poses the object for a point of the round, from 0 to 1.</summary>
    protected abstract void Show(float progress);
}
