using Vantorra.Game.Minigames.Parking.Cars;

namespace Vantorra.Game.Minigames.Parking;

// The tap that releases the car, and the camera that watches where it goes.
public sealed partial class ParkingEngine
{
    private const float FollowDelay = 0.5f, FollowSeconds = 2, ChaseRate = 10, BackToLotSeconds = 0.8f;

    private Vector3 camDelta;
    private bool camBack;

    /// <summary>Whether the camera rides along with a car that leaves facing forward.</summary>
    public bool ShouldFollow { get; init; }

    /// <summary>Where the camera stands, relative to the car, to watch one that leaves facing elsewhere.</summary>
    public required Node GoBackCamPos { get; init; }

    public void MoveCameraToInitialPos()
    {
        StopWatchingCar();
        GameCamera.Node.SetPose(InitialCameraPos.Position, InitialCameraPos.Rotation);
    }

    /// <summary>Swings the camera back over the whole lot, so that the results sit over the set rather than a car.</summary>
    public void EaseCameraToInitialPos()
    {
        StopWatchingCar();
        GameCamera.Node.MoveTo(InitialCameraPos.Position, BackToLotSeconds);
        GameCamera.Node.RotateTo(InitialCameraPos.Rotation, BackToLotSeconds);
    }

    // A take's chase ends with it: the next car is watched from the lot until it, too, leaves facing away.
    private void StopWatchingCar()
    {
        camBack = false;
        Tween.KillAllOf(GameCamera.Node);
        GameCamera.Node.SetParent(null);
    }

    private void HandleLogic()
    {
        if (State != ParkingEngineState.PLAYING || Player is not { } car || !car.Exists())
            return;
        if (gameInteraction)
            Release(car);
        if (car.IsDriving && camBack)
        {
            Node camera = GameCamera.Node;
            camera.Position = Vector3.Lerp(camera.Position, car.Node.Position + camDelta, Scalar.Clamp01(Time.Delta * ChaseRate));
        }
    }

    private void Release(ParkingPlayer car)
    {
        ResetSlowMotion();
        SlowMoView.Hide();
        Log.Info($"game interaction frame {Time.FrameCount}");
        SlowMoSFX.Stop();
        resumeMusicSequence?.Kill();
        SetMusicVolume(1);
        if (!car.IsDrifting || !car.CanEscape)
            return;
        if (!car.EndDrift(DestPlace, ResetParkingAfterDrift))
        {
            camDelta = GoBackCamPos.Position - car.Node.Position;
            camBack = true;
        }
        else if (ShouldFollow)
        {
            StartRoutine(FollowCar(car));
        }
    }

    private IEnumerable<Wait> FollowCar(ParkingPlayer car)
    {
        yield return Wait.Seconds(FollowDelay);
        if (!car.Exists())
            yield break;
        Node camera = GameCamera.Node, point = car.CameraFollowParent;
        camera.SetParent(point);
        camera.MoveLocalTo(Vector3.Zero, FollowSeconds);
        camera.RotateTo(point.Rotation, FollowSeconds);
    }
}
