/*
 * Plays a delivery as one timed sequence that Deliver builds from four smaller ones, each relying
 * on where the last left the container, magnet and camera. By the durations here, the lift takes
 * 2.2 seconds, the carrying 3.5, the opening 2 and the drive out 1, so Reveal comes after 8.7
 * seconds and the way on 1.5 later. Who hangs on whom changes on the way: this node is a child of
 * the container from the catch until the doors open.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Game.Minigames.Port;

// The show that follows the tap: the container is lifted, carried ashore and opened.
public sealed partial class MagnetController
{
    /// <summary>The magnet's local height when it touches a container's roof.</summary>
    public const float MagnetDown = -7.22f;

    /// <summary>
    /// MagnetUp is a local height, as MagnetDown is, but CarryHeight is the container's own height,
    /// so the two don't compare.
    /// </summary>
    private const float MagnetUp = 14.9f, CarryHeight = 20.41f;
    /// <summary>
    /// Degrees added to each door's turn; the opposite signs swing them apart.
    /// </summary>
    private const float LeftDoorAngle = 125, RightDoorAngle = -135;

    public required Node Magnet { get; init; }

    /// <summary>Where the container is set down; its y and z count.</summary>
    public required Node ContainerTarget { get; init; }

    public required Node CarEnd { get; init; }

    public required Camera Camera { get; init; }

    public required Node CameraContainerTarget { get; init; }

    public required Node CameraCarTarget { get; init; }

    public required SoundPlay CatchContainerSFX { get; init; }

    public required SoundPlay PutContainerSFX { get; init; }

    public required SoundPlay ChainSFX { get; init; }

    public required SoundPlay DoorsSFX { get; init; }

    public required SoundPlay ApplauseSFX { get; init; }

    public required ParticleSystem CarTokenParticles { get; init; }

    public required View NewCarView { get; init; }

    public required NewCarDisplay CarDisplay { get; init; }

    private void Deliver(ShipContainer container, Node car, string key)
    {
        // Read before the show starts, so the view shown at the end is the one that held at the
        // tap.
        View wayOn = WayOn;
        // Freed from its parent, the container no longer follows that parent's movement while it
        // is lifted.
        container.Node.SetParent(null);
        new Sequence(this)
            .Append(Lift(container.Node))
            .Append(Carry(container.Node))
            .Append(Open(container, car))
            .Append(DriveOut(car))
            .AppendCallback(() => Reveal(car, key))
            .AppendInterval(1.5f)
            .AppendCallback(() => wayOn.Show());
    }

    /// <summary>
    /// The sideways move takes 0.3 of the second that the magnet needs to come down, so it is lined
    /// up before it touches. Once this node is parented to the box, moving the box carries it
    /// along.
    /// </summary>
    private Sequence Lift(Node box) => new Sequence(this)
        .AppendCallback(ChainSFX.Play)
        .Append(Magnet.MoveLocalYTo(MagnetDown, 1).SetEase(Ease.Linear))
        .Join(Node.MoveZTo(box.Position.Z, 0.3f))
        .AppendCallback(CatchContainerSFX.Play)
        .AppendInterval(0.2f)
        .AppendCallback(() => Node.SetParent(box))
        .AppendCallback(ChainSFX.Play)
        .Append(box.MoveYTo(CarryHeight, 1));

    /// <summary>
    /// The half-second turn, the two-second camera moves and the z move start together, and
    /// lowering waits for the longest. The box keeps its x throughout.
    /// </summary>
    private Sequence Carry(Node box) => new Sequence(this)
        .Append(box.RotateLocalTo(Rotations.Euler(new Vector3(0, 180, 0)), 0.5f))
        .Join(Camera.Node.MoveTo(CameraContainerTarget.Position, 2))
        .Join(Tween.To(this, () => Camera.Node.Euler, angles => Camera.Node.Euler = angles, CameraContainerTarget.Euler, 2))
        .Join(box.MoveZTo(ContainerTarget.Position.Z, 2))
        .AppendCallback(ChainSFX.Play)
        .Append(box.MoveYTo(ContainerTarget.Position.Y, 1))
        .AppendCallback(PutContainerSFX.Play)
        .AppendInterval(0.5f);

    /// <summary>
    /// The car is switched on before the doors part, and this node lets go before the magnet rises,
    /// leaving the container where it was set down.
    /// </summary>
    private Sequence Open(ShipContainer container, Node car) => new Sequence(this)
        .AppendCallback(() =>
        {
            car.SetActive(true);
            Node.SetParent(null);
            ChainSFX.Play();
            DoorsSFX.Play();
        })
        .Append(Magnet.MoveLocalYTo(MagnetUp, 2))
        .Join(container.LeftDoor.RotateBy(Vectors.Up * LeftDoorAngle, 1.8f))
        .Join(container.RightDoor.RotateBy(Vectors.Up * RightDoorAngle, 2));

    private Sequence DriveOut(Node car) => new Sequence(this)
        .AppendCallback(() => CarTokenParticles.Play())
        .AppendCallback(ApplauseSFX.Play)
        .Append(car.MoveTo(CarEnd.Position, 1))
        .Join(Camera.Node.MoveTo(CameraCarTarget.Position, 1))
        .Join(Camera.Node.RotateTo(CameraCarTarget.Rotation, 1));

    /// <summary>
    /// The labels are filled before the view is shown, so it never opens on another car's name or
    /// speed.
    /// </summary>
    private void Reveal(Node car, string key)
    {
        BackgroundMusicPlayer.RecentBackgroundMusicPlayer?.Stop();
        int speed = CarFinder.GetMaxSpeed(key);
        CarDisplay.DisplayCarSpeed(speed);
        CarDisplay.DisplayCarName(CarFinder.GetDisplayName(key));
        Log.Info($"{key} : {speed}");
        CarDisplay.DisplayOrbitOf(car);
        NewCarView.Show();
    }
}
