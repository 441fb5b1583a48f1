using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>A pooled "+N" that fades in, rises and fades out.</summary>
public sealed class FloatingCoinController : UiComponent
{
    public required Label Text { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>How far it rises, in canvas units.</summary>
    public required float YTarget { get; init; }

    public required float Duration { get; init; }

    public required SoundPlay CoinSFX { get; init; }

    private void OnSpawned(int amount, Vector2 screenPoint, Vector2 offset, Pool<FloatingCoinController> pool)
    {
        (Text.Text, CanvasGroup.Alpha) = ($"+{amount}", 0);
        Node.Position = new Vector3(screenPoint + offset, 0);
        CoinSFX.Play();
        new Sequence(this)
            .Append(CanvasGroup.FadeTo(1, Duration / 4))
            .AppendInterval(Duration / 2)
            .Append(CanvasGroup.FadeTo(0, Duration / 4))
            .Insert(0, Node.MoveLocalYTo(Node.LocalPosition.Y + YTarget, Duration).SetEase(Ease.Linear))
            .OnKill(() => pool.Despawn(this));
    }

    /// <summary>Hands out labels, each of which returns to the pool by itself.</summary>
    public sealed class Factory(Pool<FloatingCoinController> pool)
    {
        public FloatingCoinController Create(int amount, Vector2 screenPoint, Vector2 offset) =>
            pool.Spawn(label => label.OnSpawned(amount, screenPoint, offset, pool));
    }
}
