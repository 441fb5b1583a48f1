/*
 * Reads the coins and premium of each league in each era from the main database, and binds them as
 * one dictionary keyed by era and level.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.RankTableRewards;

namespace Vantorra.Game.Career.Ranks;

/// <summary>Binds what leading each league pays.</summary>
public sealed class RankTableRewardsInstaller : Component, IInstaller
{
    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        var rewards = new Dictionary<(int Era, RankTableLevel Level), (int Coins, int Premium)>();
        foreach (int era in PlayerData.Eras)
        {
            // One entry serves a whole era. Its two lists are indexed by the level's number,
            // ROOKIES taking item 0 and MASTERS item 2, so both need at least three items.
            Entry entry = Database.GetEntry(Keys.TableName, era.ToString());
            foreach (RankTableLevel level in Enum.GetValues<RankTableLevel>())
                rewards[(era, level)] = (entry.GetInts(Keys._coins)[(int)level], entry.GetInts(Keys._premium)[(int)level]);
        }
        bindings.Bind(rewards);
    }
}
