using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>Closes the trophy room, and takes its cabinets away.</summary>
public sealed class CloseTrophies : MenuCloseScene
{
    public required MenuTrophyController TrophyController { get; init; }

    public override Sequence CloseScene() =>
        new Sequence(this).AppendCallback(() => GameEvents.Send("HideAll")).Append(ShowBlackScreen()).AppendCallback(TrophyController.DestroyCabinets);
}
