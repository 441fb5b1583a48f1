namespace Vantorra.Game.Frame.Following;

/// <summary>Work that an <see cref="IUpdater"/> runs in its step of the frame.</summary>
public interface IUpdateable
{
    void CustomUpdate();
}
