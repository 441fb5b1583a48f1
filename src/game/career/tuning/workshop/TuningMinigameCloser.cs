/*
 * Tells listeners to hide, then brings up the black screen, and turns the camera off after it, so
 * the cut stays unseen.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>Closes the workshop.</summary>
public sealed class TuningMinigameCloser : MenuCloseScene
{
    public required Camera MinigameCamera { get; init; }

    public override Sequence CloseScene() => new Sequence(this)
        .AppendCallback(() => GameEvents.Send("HideAll"))
        .Append(ShowBlackScreen())
        .AppendCallback(() => MinigameCamera.Enabled = false);
}
