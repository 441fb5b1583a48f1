/*
 * Reads a record for each boss that the main database holds and shares the resulting dictionary
 * with BossFinder.
 */
namespace Vantorra.Game.Save.Finders;

/// <summary>Builds the boss records at start-up, and binds them and their finder for the whole run.</summary>
public sealed class BossesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // Being eager, this reads the table without waiting for a first request, so missing bosses
        // are logged early.
        bindings.BindSingle(app => ReadBosses(app.Resolve<Database>(Databases.Main)), eager: true);
        bindings.BindSingle(app => new BossFinder(app.Resolve<Dictionary<Bosses, BossData>>()));
    }

    private static Dictionary<Bosses, BossData> ReadBosses(Database database)
    {
        var found = new Dictionary<Bosses, BossData>();
        foreach (Bosses boss in Enum.GetValues<Bosses>())
        {
            if (database.HasEntry(MainDatabaseKeys.Bosses.TableName, boss.ToString()))
            {
                found[boss] = new BossData(database, boss);
                Log.Info($"Boss {boss} for era {found[boss].Era} found");
            }
            else
            {
                // The boss is left out of the dictionary, so BossFinder returns null for it and
                // omits it from its lists.
                Log.Error($"Boss {boss} has no entry in the main database");
            }
        }
        return found;
    }
}
