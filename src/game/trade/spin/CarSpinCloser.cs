using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Trade.Spin;

/// <summary>Closes the showroom, with the new car's card up until the screen is black.</summary>
public sealed class CarSpinCloser : MenuCloseScene
{
    public required View NewCarView { get; init; }

    public override Sequence CloseScene() => ShowBlackScreen().AppendCallback(() => NewCarView.Hide(instant: true));
}
