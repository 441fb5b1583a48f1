namespace Vantorra.Game.Frame.Rooms;

/// <summary>A room's closing half; as it stands, for a room with nothing to put away.</summary>
public class MenuCloseScene : MenuSceneTransition
{
    public virtual Sequence CloseScene() => ShowBlackScreen();
}
