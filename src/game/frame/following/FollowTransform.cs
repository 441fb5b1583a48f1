/*
 * Moves its object to a target's position each time an updater calls CustomUpdate. The updater is
 * a component on the same node, picked by Update, and it decides in which step the copy happens.
 * OnCreate adds the first one, and a later change of mode replaces it.
 */
namespace Vantorra.Game.Frame.Following;

/// <summary>Copies a target's position on the chosen axes, in the chosen step of the frame.</summary>
public sealed class FollowTransform : Component, IUpdateable
{
    public enum UpdateMode
    {
        Regular = 0,
        Late = 1,
        Fixed = 2,
    }

    public Node? Target { get; set; }

    public bool FollowX { get; init; }

    public bool FollowY { get; init; }

    public bool FollowZ { get; init; }

    public UpdateMode Update
    {
        get;
        set
        {
            field = value;
            // Until OnCreate has run there is no updater, so an early value is only stored, and
            // OnCreate then builds from it.
            if (Updater is not null)
                ReplaceUpdater();
        }
    }

    private IUpdater? Updater { get; set; }

    public void CustomUpdate()
    {
        if (!Target.Exists())
            return;
        Vector3 own = Node.Position, target = Target.Position;
        // With only FollowX set, a target at (5, 2, 1) and an own position of (0, 3, 4) give (5,
        // 3, 4).
        Node.Position = new Vector3(FollowX ? target.X : own.X, FollowY ? target.Y : own.Y, FollowZ ? target.Z : own.Z);
    }

    protected override void OnCreate() => ReplaceUpdater();

    private void ReplaceUpdater()
    {
        // The old updater has this object in its list, so it must go, or the position would be
        // copied in both steps.
        Updater?.Dispose();
        Updater = Node.Add<UpdaterBase>(Update switch
        {
            UpdateMode.Late => new LateUpdater(),
            UpdateMode.Fixed => new FixedUpdater(),
            _ => new RegularUpdater(),
        });
        Updater.AddUpdateable(this);
    }
}
