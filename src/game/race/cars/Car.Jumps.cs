using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Cars;

// A ramp throws the car up. Holding rolls it in the air, and the player's landing is judged by the roll that is left.
public partial class Car
{
    public const float JumpHeight = 10;

    /// <summary>Degrees of roll at which a landing is a crash.</summary>
    public const float MaxLandingAngle = 90;

    private const float CleanLandingAngle = 10;
    private const float JumpRotateSpeed = 300;
    private const float FirstFlipAngle = 190;
    private const float LandingDelay = 0.5f, LandingRayLength = 2;
    private const float LandingShakeFactor = 0.4f, LandingZoom = 0.8f;
    private const int LandingCoins = 3, FlipCoins = 5;
    private const int JumpsWithTip = 3;

    private static readonly Vector2 BadLandingShakeFactor = new(0.5f, 0.7f);

    private float airTime;
    private int rotateAngleRewards;
    private Tween? flight;

    /// <summary>Seconds that this jump takes to rise.</summary>
    public float CurrentJumpTime { get; private set; } = 1;

    /// <summary>Degrees per second, either way round.</summary>
    public float CurrentJumpRotateSpeed { get; private set; }

    /// <summary>Degrees rolled in this jump.</summary>
    public float JumpRotateAngle { get; private set; }

    protected virtual void HandleJumpStarted() => Follow?.ZoomIn(TouchZoom, true, ZoomSpeed);

    protected virtual void OnJumpEnded()
    {
        Follow?.ZoomIn(LandingZoom, false, ZoomSpeed);
        Effects.KickUpDust();
    }

    private void TakeOff()
    {
        if (IsWrecked)
            return;
        (airTime, JumpRotateAngle, rotateAngleRewards) = (0, 0, 0);
        CurrentJumpTime = MathF.Pow(NormalizedSpeed, 0.3f);
        CurrentJumpRotateSpeed = (Rng.Value() * 90 + JumpRotateSpeed * CurrentJumpTime) * (Rng.Value() < 0.5f ? -1 : 1);
        if (IsPlayer)
        {
            Audio.PlayJump();
            TeachRolling();
        }

        float peak = Node.Position.Y + JumpHeight;
        flight?.Kill();
        flight = new Sequence(Node)
            .Append(Node.MoveYTo(peak, CurrentJumpTime))
            .Append(Node.MoveYTo(0, CurrentJumpTime * peak / JumpHeight).SetEase(Ease.InQuad))
            .OnComplete(() => JumpEnd());
        wobble.Stop();
        ShiftedModel.LocalRotation = Quaternion.Identity;
        CurrentState = CarState.JUMP_Z;
        HandleJumpStarted();
    }

    private static void TeachRolling()
    {
        int jumps = PlayerData.GetPlayerJumps();
        if (jumps >= JumpsWithTip)
            return;
        PlayerData.SetPlayerJumps(jumps + 1);
        Bus.Publish(new RotateTipPayload(""));
    }

    private void Fly()
    {
        airTime += Time.Delta;
        TiltTowards(Vectors.Up, 1);

        // A ray that starts high above the car is at its full length when the wheels touch.
        if (SampleRoad() < MathF.Max(LandingRayLength, RaycastPointYOffset) && airTime > LandingDelay)
            JumpEnd();
    }

    private void Roll()
    {
        float step = CurrentJumpRotateSpeed * Time.Delta;
        JumpRotateAngle += MathF.Abs(step);
        ShiftedModel.Rotate(new Vector3(0, 0, step));
        if (!IsPlayer || JumpRotateAngle <= FirstFlipAngle + 360 * rotateAngleRewards)
            return;
        rotateAngleRewards++;
        CoinBonus(FlipCoins);
        Announce(PremadeMessages.FlipBonus);
        RaceCoinBurst.Create(10 * RaceCoinBurst.Multiplier, Node.Position);
    }

    private void JumpEnd(bool force = false)
    {
        if (!IsAirborne)
            return;
        flight?.Kill();
        float tilt = MathF.Abs(Scalar.DeltaAngle(0, ShiftedModel.LocalEuler.Z));

        // Once the race is decided the player has no control, so the landing cannot be held against them.
        if (IsPlayer && !force && !Race.GameOver && !JudgeLanding(tilt))
            return;

        float share = tilt / 180;
        if (!IsOnTurbo)
            LoseSpeed(share * 0.5f * MaxSpeed);
        CurrentState = CarState.ROAD;
        wobble.Straighten(share);
        OnJumpEnded();
        if (IsPlayer)
            Audio.PlayLand();
    }

    /// <summary>Returns whether the car survives.</summary>
    private bool JudgeLanding(float tilt)
    {
        if (tilt >= MaxLandingAngle)
        {
            // A police race counts its losses where they happen; a one-on-one race counts this one when it settles.
            if (LevelType == LevelType.Race5Lanes)
                PlayerData.AnalyticsData.LoseLevel(LevelType.Race5Lanes, new LevelLostReason(LevelLostReason.Level5Race.CrashedJump));
            Explode();
            return false;
        }

        float badness = Scalar.InverseLerp(CleanLandingAngle, MaxLandingAngle, tilt);
        if (badness > 0)
            CoinExplosion((int)Scalar.Lerp(1, 5, badness), collisionParticles: false);
        Shake(badness > 0 ? Scalar.Lerp(BadLandingShakeFactor.X, BadLandingShakeFactor.Y, badness) : LandingShakeFactor);
        CoinBonus(LandingCoins);
        Announce(PremadeMessages.PerfectLanding);
        return true;
    }
}
