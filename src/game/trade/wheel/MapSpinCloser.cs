/*
 * Waits for the black screen before switching off the stage and hiding the views instantly, so the
 * player doesn't see them vanish.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>Puts the wheel away behind the black screen.</summary>
public sealed class MapSpinCloser : MenuCloseScene
{
    public required Node Stage { get; init; }

    public required List<View> ViewsToClose { get; init; }

    public override Sequence CloseScene() => ShowBlackScreen().AppendCallback(() =>
    {
        Stage.SetActive(false);
        ViewsToClose.ForEach(view => view.Hide(instant: true));
    });
}
