using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Hud.Coins;

namespace Vantorra.Game.Minigames.Parking.Cars;

// Leaving the circle: aimed well enough, the car slides into its place; otherwise it drives straight on.
public sealed partial class ParkingPlayer
{
    /// <summary>The required angle in degrees at the easiest and at the hardest difficulty.</summary>
    public static readonly (float Easy, float Hard) EasyHardAngle = (7, 3);

    /// <summary>Units per second, out of the circle.</summary>
    public const float EscapeSpeed = 20;

    private const float ParticlesStopSeconds = 1.5f;

    private readonly SoundKey coinSound = SoundKeys.MoneyBag;
    private float startDriftTime;

    /// <summary>Where the car heads at the release: straight ahead, as far as the place is.</summary>
    public Vector3 DestPos { get; private set; }

    public Vector3 DestDir { get; private set; }

    [Inject(CoinExplosions.DriftPerfect)] private CoinExplosion _coinExplosion { get; set; } = null!;

    /// <summary>Degrees within which a release is perfect, at the current difficulty.</summary>
    public float RequiredAngle => Scalar.Lerp(EasyHardAngle.Easy, EasyHardAngle.Hard, parkingEngine.DifficultyLerp());

    /// <summary>Degrees between where the car points and where the place lies.</summary>
    public float AngleTo(Node target) => Vectors.Angle(Node.Forward, target.Position - Node.Position);

    /// <summary>Sends the car out of the circle. It answers whether the car left facing mostly forward, along +z.</summary>
    public bool EndDrift(Node currentTarget, Action<bool> onComplete)
    {
        Vector3 forward = Node.Forward;
        DestDir = currentTarget.Position - Node.Position;
        DestPos = Node.Position + forward * DestDir.Length();

        SetGuideVisibility(false);
        CurrentState = ParkingState.DRIVE;
        if (DriftParent is { } parent)
        {
            Node.SetParent(parent.Parent);
            parent.Destroy();
            DriftParent = null;
        }
        audio.StopSkid();
        ShowExhaustFire();

        float angle = AngleTo(currentTarget), required = RequiredAngle;
        Log.Info($"Drift Angle {angle}, required angle {required}");
        float duration = DestDir.Length() / EscapeSpeed;
        bool perfect = angle <= required;
        var drive = new Sequence(this);
        if (perfect)
        {
            Log.Info("Perfect Parking");
            drive.Append(rigid.Node.RotateTo(Quaternion.Identity, duration).SetEase(Ease.OutQuad))
                .Join(rigid.Node.MoveTo(currentTarget.Position, duration).SetEase(Ease.OutQuad));
        }
        else
        {
            Log.Info("Imperfect Parking");
            drive.Append(rigid.Node.MoveTo(DestPos, duration).SetEase(Ease.OutQuad));
        }
        drive.AppendCallback(() =>
        {
            if (perfect)
            {
                Bus.Publish(new ParkingPerfectPayload());
                SpawnPerfectCoins();
            }
            else
            {
                Bus.Publish(new ParkingImperfectPayload());
            }
            CurrentState = ParkingState.STOPPED;
            onComplete(perfect);
        });
        Tween.After(this, ParticlesStopSeconds, StopDriftParticles);
        return forward.Z > 0 && forward.Z > MathF.Abs(forward.X);
    }

    public void SpawnPerfectCoins()
    {
        Sound.Play(coinSound, Node);
        _coinExplosion.Create(Node.Position);
    }
}
