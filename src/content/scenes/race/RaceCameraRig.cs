using Vantorra.Content.Tracks;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Race.Cameras;
using Vantorra.Game.Race.Records;

namespace Vantorra.Content.Scenes.Race;

/// <summary>The race's camera, and the backdrop that travels with it.</summary>
public sealed record RaceCameraRig(FollowCamera Follow, Camera Camera)
{
    private const float FieldOfView = 46, ChaseFieldOfView = 54;

    /// <summary>The share of the way from car to camera that does not stretch with speed, which keeps the whole grid in view at a standstill.</summary>
    private const float FixedShare = 0.58f;

    /// <summary>The player's car is large and low in the picture, between the speedometer and the turbo button.</summary>
    private static readonly Vector3 DuelOffset = new(1.2f, 12.2f, -22), DuelAngles = new(16.2f, -4.8f, 0);

    /// <summary>
    /// Over the middle lane and looking further down, with a wider lens: the player's car sits above the middle of the picture,
    /// and all five lanes show for 25 units behind it, where the police comes up.
    /// </summary>
    private static readonly Vector3 ChaseOffset = new(0, 18, -36), ChaseAngles = new(32, 0, 0);

    public static RaceCameraRig Add(Node parent, Course course, Vector3 playerSpot)
    {
        bool chase = course.Lanes > 2;
        Vector3 offset = chase ? ChaseOffset : DuelOffset, angles = chase ? ChaseAngles : DuelAngles;
        Node pose = parent.Child("CameraPose", playerSpot + offset * FixedShare, angles);
        Node rig = parent.Child("CameraRig", pose.LocalPosition, angles);

        // The follower pulls back with speed; this undoes that at the era's pace, so every era is framed alike.
        float extra = MathF.Pow(course.Pace, 0.4f) / 30;
        float innerShare = (1 - FixedShare - extra * FixedShare) / (FollowCamera.PullBackAt(course.Pace) + extra);
        Node inner = rig.Child("Inner", rig.ToLocal(pose.LocalPosition + offset * innerShare));
        Node lens = inner.Child("Camera");
        lens.Add(new CameraShaker { ShakeRadius = 0.45f });
        Camera camera = lens.Add(new Camera { FieldOfView = chase ? ChaseFieldOfView : FieldOfView, Near = 1, Far = 2 * course.ViewDistance });

        Node ground = rig.Child("Ground");
        ground.SetPose(new Vector3(0, 0, pose.LocalPosition.Z), Quaternion.Identity);
        Roadsides.Of(course.Era).Backdrop(ground, course.ViewDistance);

        return new RaceCameraRig(
            rig.Add(new FollowCamera
            {
                CameraPoses = new Dictionary<LevelType, Node> { [LevelType.Race2Lanes] = pose, [LevelType.Race5Lanes] = pose },
                InnerCamera = inner,
                ShiftScale = 0.35f,

                // At the top of a jump the car must stay below the messages, for its roll to be judged.
                HeightShare = 0.34f,
                ScreenTop = ground.Child("ScreenTop", Vectors.Forward * (course.ViewDistance + 10)),
            }),
            camera);
    }
}
