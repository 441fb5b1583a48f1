/*
 * Reads four price factors from one database entry and binds them for injection. All are floats,
 * so the CarPriceMultipliers id is what tells one binding from another.
 */
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Trade.Sales;

/// <summary>Binds the database's factors on a car's price.</summary>
public sealed class CarPriceMultipliersInstaller : Component, IInstaller
{
    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        // The values are read once, as the bindings are installed; whoever injects a factor gets
        // that number without a database lookup.
        Entry factors = Database.GetEntry(TableName, CarSellMultipliers.EntryName);
        bindings.Bind(factors.GetFloat(CarSellMultipliers._RegularSellMultiplier), CarPriceMultipliers.Regular);
        bindings.Bind(factors.GetFloat(CarSellMultipliers._ADSellMultiplier), CarPriceMultipliers.AD);
        bindings.Bind(factors.GetFloat(CarSellMultipliers._PremiumSellMultiplier), CarPriceMultipliers.Premium);
        bindings.Bind(factors.GetFloat(CarSellMultipliers._BuybackPriceMultiplier), CarPriceMultipliers.Buyback);
    }
}
