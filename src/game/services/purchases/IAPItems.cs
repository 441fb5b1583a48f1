namespace Vantorra.Game.Services.Purchases;

/// <summary>The packs that the store sells.</summary>
public enum IAPItems
{
    Coins300U,
    Coins1K,
    Premium20U,
    Premium100U,
    BundleCoins500UPremium50U,
    BundleCoins1KPremium100U,
    BundleCoins3KPremium300U,
}
