using Vantorra.Game.Race.Props;

namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>A prop that is drawn as one mesh until it is bumped, and then pops into the air as its pieces.</summary>
public sealed class ToyObstacle : Component
{
    private const float Scatter = 3, TumbleRadiansPerSecond = 6;

    public required BumpableObject Bumpable { get; init; }

    public required Renderer Whole { get; init; }

    /// <summary>The least and the most upward speed that a piece is given.</summary>
    public required Vector2 Toss { get; init; }

    public SoundKey? Cry { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Bumpable.Bumped)
            return;
        (Enabled, Whole.Enabled) = (false, false);
        var dice = new Dice((int)(Node.Position.Z + Node.Position.X));
        foreach (Rigidbody piece in Bumpable.Rigidbodies)
        {
            piece.Node.Require<Renderer>().Enabled = true;
            piece.Velocity += (dice.OnUnitSphere() * Scatter) with { Y = dice.Range(Toss.X, Toss.Y) };
            piece.AngularVelocity = dice.OnUnitSphere() * TumbleRadiansPerSecond;
        }
        if (Cry is { } cry)
            Sound.Play(cry, Node).Pitch = dice.Range(0.85f, 1.4f);
    }
}
