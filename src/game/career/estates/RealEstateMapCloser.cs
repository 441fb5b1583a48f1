/*
 * Builds the sequence that leaves the map: the bubble and the return view are told to hide first,
 * and only then does the black screen come in.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Career.Estates;

/// <summary>Closes the estate map.</summary>
public sealed class RealEstateMapCloser : MenuCloseScene
{
    public required EstateMapBubbleController BubbleController { get; init; }

    public required View EstateMapReturnHomeView { get; init; }

    public override Sequence CloseScene() =>
        new Sequence(this).AppendCallback(BubbleController.HideBubble).AppendCallback(() => EstateMapReturnHomeView.Hide()).Append(ShowBlackScreen());
}
