using Vantorra.Game.Career.Trophies;

namespace Vantorra.Game.Save.Finders;

/// <summary>Binds the readers of the main database for the whole run.</summary>
public sealed class DatabaseFindersInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.BindSingle(app => new DatabaseCarFinder(app.Resolve<Database>(Databases.Main)), eager: true);
        bindings.BindSingle(app => new DatabaseEnemyFinder(app.Resolve<Database>(Databases.Main)));
        bindings.BindSingle(app => new TrophyFinder(app.Resolve<Database>(Databases.Main)));
    }
}
