namespace Vantorra.Game.Frame.Rooms;

/// <summary>A room's opening half.</summary>
public abstract class MenuOpenScene : MenuSceneTransition
{
    public virtual Sequence OpenScene() => HideBlackScreen();
}
