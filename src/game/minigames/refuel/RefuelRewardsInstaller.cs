/*
 * Reads the prize lists of the refuel game from the main database and binds each under its
 * RefuelObjects id, by which RefuelController has them injected.
 */
using Vantorra.Game.Save.Finders;
using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Binds the coins and the premium that a won game may pay, from the game database.</summary>
public sealed class RefuelRewardsInstaller : Component, IInstaller
{
    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public IReadOnlyList<int> CoinRewards { get; private set; } = [];

    public IReadOnlyList<int> PremiumRewards { get; private set; } = [];

    public void InstallBindings(Bindings bindings)
    {
        // Read before the binding, because Bind is handed what the two properties hold at that
        // moment, and they start out empty.
        Entry settings = Database.GetEntry(Keys.TableName, Keys.Refuel.EntryName);
        (CoinRewards, PremiumRewards) = (settings.GetInts(Keys.Refuel._CoinRewards), settings.GetInts(Keys.Refuel._PremiumRewards));
        bindings.Bind(CoinRewards, RefuelObjects.CoinRewards);
        bindings.Bind(PremiumRewards, RefuelObjects.PremiumRewards);
    }
}
