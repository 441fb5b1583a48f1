using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Race.Cameras;

/// <summary>Jolts its object about its local origin when asked to, but not twice in quick succession.</summary>
public sealed class CameraShaker : Component
{
    private const float RestSeconds = 2;
    private const float Decay = 0.9f;

    private readonly Dice dice = new(1);
    private float shakeStart = float.NegativeInfinity;
    private Sequence? shake;

    public int ShakePointsNumber { get; init; } = 3;

    /// <summary>How far the first jolt goes, at factor 1.</summary>
    public float ShakeRadius { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.InExpo;

    /// <summary>Seconds for each jolt.</summary>
    public float BasePointTime { get; init; } = 0.05f;

    public void PlayShake(float factor)
    {
        shake?.Kill();
        shakeStart = Time.Game;
        shake = new Sequence(this);
        for (int i = 0; i <= ShakePointsNumber; i++)
        {
            Vector3 point = i == ShakePointsNumber ? Vector3.Zero : dice.OnUnitSphere() * ShakeRadius * factor * MathF.Pow(Decay, i);
            shake.Append(Node.MoveLocalTo(point, BasePointTime + dice.Value() * 0.01f).SetEase(Ease));
        }
    }

    protected override void OnCreate() =>
        Subscribe<CameraShakePayload>(request => PlayShake(request.ShakeFactor), _ => Time.Game > shakeStart + RestSeconds);
}
