namespace Vantorra.Game.Frame.Menus;

/// <summary>A mover that slides in when a view begins to show, and out when it begins to hide.</summary>
public class ViewObservingMenuButtonMover : SimpleMenuButtonMover
{
    public required View View { get; init; }

    public bool FollowShow { get; init; } = true;

    public bool FollowHide { get; init; } = true;

    protected override void OnCreate()
    {
        if (FollowShow)
            View.ShowStarted += SmoothShow;
        if (FollowHide)
            View.HideStarted += SmoothHide;
    }
}
