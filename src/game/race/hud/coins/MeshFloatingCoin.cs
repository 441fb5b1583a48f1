using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>A pooled coin that hops above a car, keeps pace with it and shrinks away.</summary>
public sealed class MeshFloatingCoin : Component
{
    private const float SpawnScale = 0.7f;

    private static readonly PerRun<Dice> Luck = new(() => new Dice(1));

    private Node follow = null!;
    private float currentJump;

    /// <summary>Degrees a second.</summary>
    public required float YRotation { get; init; }

    public required float YHeight { get; init; }

    public required float LifeSpan { get; init; }

    public required Vector3 Offset { get; init; }

    public SoundPlay? SpawnSFX { get; init; }

    // Late, so that it never lags a frame behind a car that covers several units in one.
    protected override void OnLateUpdate()
    {
        Node.Position = (follow.Position + Offset + Vectors.Up * currentJump) with { X = Node.Position.X };
        Node.Rotate(Vectors.Up * YRotation * Time.Delta);
    }

    private void OnSpawned(Node car, Pool<MeshFloatingCoin> pool)
    {
        (follow, currentJump) = (car, 0);
        Node.SetPose(car.Position + Offset, Rotations.Euler(0, Luck.Value.Range(0f, 360f), 0));
        Node.SetScale(SpawnScale);
        SpawnSFX?.Play();
        new Sequence(this)
            .Append(Tween.FromTo(this, 0, YHeight, LifeSpan * 2 / 3, height => currentJump = height))
            .Append(Node.ScaleTo(0, LifeSpan / 3))
            .OnKill(() => pool.Despawn(this));
    }

    /// <summary>Hands out coins, each of which returns to the pool by itself.</summary>
    public sealed class Factory(Pool<MeshFloatingCoin> pool)
    {
        public MeshFloatingCoin Create(Node follow) => pool.Spawn(coin => coin.OnSpawned(follow, pool));
    }
}
