namespace Vantorra.Game.Frame.Widgets;

/// <summary>Spins its object for ever.</summary>
public sealed class RotatingObject : Component
{
    /// <summary>Degrees a second about each of the object's own axes.</summary>
    public Vector3 RotateSpeed { get; set; } = new(0, 180, 0);

    /// <summary>Starts at a random angle about the axes that it spins on.</summary>
    public bool RandomOnStart { get; init; } = true;

    protected override void OnStart()
    {
        if (RandomOnStart)
            Node.Euler += RotateSpeed.Normalized() * new Vector3(Rng.Value(), Rng.Value(), Rng.Value()) * 360;
    }

    protected override void OnUpdate() => Node.Rotate(RotateSpeed * Time.Delta);
}
