namespace Vantorra.Game.Frame.Following;

/// <summary>The list behind each updater. It must not change while it is being run.</summary>
public abstract class UpdaterBase : Component, IUpdater
{
    private List<IUpdateable> Updateables { get; } = [];

    public void AddUpdateable(IUpdateable item)
    {
        if (!IsUpdateableAssigned(item))
            Updateables.Add(item);
    }

    public void RemoveUpdateable(IUpdateable item) => Updateables.Remove(item);

    public bool IsUpdateableAssigned(IUpdateable item) => Updateables.Contains(item);

    public void Dispose() => Destroy();

    protected void UpdateAll() => Updateables.ForEach(static item => item.CustomUpdate());
}
