namespace Vantorra.Game.Frame.Following;

/// <summary>Runs a list of <see cref="IUpdateable"/> in one step of the frame.</summary>
public interface IUpdater : IDisposable
{
    void AddUpdateable(IUpdateable item);

    void RemoveUpdateable(IUpdateable item);

    bool IsUpdateableAssigned(IUpdateable item);
}
