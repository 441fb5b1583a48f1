namespace Vantorra.Game.Save.Finders;

/// <summary>Loads a database, unless an earlier run did, and binds it under its id.</summary>
public sealed class DatabaseInstaller(Database database, Databases type = Databases.Main) : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        if (!database.IsLoaded)
            database.Load(Resources.Catalog.TypeOf);
        bindings.Bind(database, type);
    }
}
