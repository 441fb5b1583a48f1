using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Game.Career.Town;

/// <summary>The map room's closing half: it closes whichever of the wheel and the town is open.</summary>
public sealed class MapRoomCloser(MapSpinCloser wheel, CloseMap town) : MenuCloseScene
{
    public override Sequence CloseScene() => town.Stage.ActiveSelf ? town.CloseScene() : wheel.CloseScene();
}
