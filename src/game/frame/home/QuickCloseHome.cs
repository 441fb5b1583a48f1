/*
 * Closes the home in a fixed order: Leave hides the views and the pyramid, then the black screen
 * comes up, and only after that is the camera switched off, so that the picture does not vanish in
 * plain sight.
 */
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Frame.Home;

/// <summary>Closes the home, and leaves the car where it stands.</summary>
public class QuickCloseHome : MenuCloseScene
{
    public required Camera HomeCamera { get; init; }

    public required PyramidDisplay Pyramid { get; init; }

    public override Sequence CloseScene() =>
        new Sequence(this).AppendCallback(Leave).Append(ShowBlackScreen()).AppendCallback(() => HomeCamera.Enabled = false);

    /// <summary>
    /// Runs as the first step of the closing; an override must call the base, or the views and the
    /// pyramid stay up.
    /// </summary>
    protected virtual void Leave()
    {
        GameEvents.Send("HideAll");
        Pyramid.HidePyramid(instant: false);
    }
}
