using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Race.Cameras;

/// <summary>Swings the race camera to the garage's viewpoint, in slow motion, when the player taps out of the final drift.</summary>
public sealed class DriftCamera : Component
{
    public required FollowCamera CameraController { get; init; }

    /// <summary>Seconds of real time.</summary>
    public required float SwitchDuration { get; init; }

    public required Ease SwitchEase { get; init; }

    public required float SwitchTimeScale { get; init; }

    /// <summary>While the car slides towards the garage, the rig moves this much to the garage's side, so that the way in shows.</summary>
    public Vector3 AimShift { get; init; }

    /// <summary>The rig's angles while the car slides.</summary>
    public Vector3 AimAngles { get; init; }

    protected override void OnStart()
    {
        if (OfferManager.LevelType != LevelType.Race5Lanes)
            return;
        Subscribe<CarFinalDriftPayload>(_ => SwitchToDriftCamera(), drift => drift.DriftEnd);
        Subscribe<CarFinalDriftPayload>(_ => CameraController.Nudge(AimShift, Rotations.Euler(AimAngles), SwitchDuration), drift => !drift.DriftEnd);
    }

    private void SwitchToDriftCamera()
    {
        Node viewpoint = Scene.Find<DriftCameraTarget>()!.Node, camera = CameraController.InnerCamera;
        CameraController.SetFollow(null, false);
        camera.MoveTo(viewpoint.Position, SwitchDuration).SetEase(SwitchEase).OnRealTime();
        camera.RotateTo(viewpoint.Rotation, SwitchDuration).SetEase(SwitchEase).OnRealTime();
        Bus.Publish(new TimeScaleRequest(SwitchTimeScale, SwitchDuration));
    }
}
