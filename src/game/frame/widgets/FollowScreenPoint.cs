namespace Vantorra.Game.Frame.Widgets;

/// <summary>Pins a UI element over a point of the world.</summary>
public sealed class FollowScreenPoint : Component
{
    public required Node Target { get; set; }

    public required Node Follower { get; init; }

    public required Camera Camera { get; init; }

    protected override void OnLateUpdate() => Follower.Position = Camera.WorldToScreen(Target.Position);
}
