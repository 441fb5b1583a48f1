/*
 * Reports events of trade: map and car spins, rewarded videos, sales, the pack store and the car
 * shop. The methods name their arguments with keys and leave the consent check and the sending to
 * Report. A pack offer is reported by LogOpenIAPOffer, and its outcome by LogIAPOfferSuccess or
 * LogIAPOfferFailure, which share ReportPurchase. Balances and counts are the caller's, taken as
 * they are at the call.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Game.Services.Reports;

public sealed partial class Analytics
{
    public void LogMapSpinOpen(int count) => Report("mapSpinOpen", ("open_count", count));

    /// <summary>
    /// The location goes out as an enum value, whereas LogRespinCar sends its car as a plain
    /// number.
    /// </summary>
    public void LogRespinMap(int mapOpenCount, int respinTotal, int respinStreak, MapLocations fromLocation) =>
        Report("respinMap", ("open_count", mapOpenCount), ("respin_total", respinTotal), ("respin_streak", respinStreak),
            ("from_location", fromLocation));

    public void LogCarSpinOpen(int count) => Report("carSpinOpen", ("open_count", count));

    public void LogRespinCar(int carSpinOpenCount, int respinTotal, int respinStreak, int fromCar) =>
        Report("respinCar", ("open_count", carSpinOpenCount), ("respin_total", respinTotal), ("respin_streak", respinStreak), ("from_car", fromCar));

    public void LogRewardedVideo(int count, string source) => Report("rewardedVideo", ("open_count", count), ("source", source));

    public void LogOpenCarBrowser(int count) => Report("carsOpen", ("open_count", count));

    public void LogCarSale(int carNumber, SellOption sellOption) => Report("carSale", ("car_number", carNumber), ("sell_option", sellOption));

    public void LogHomeSale(int homeNumber, SellOption sellOption) => Report("homeSale", ("home_number", homeNumber), ("sell_option", sellOption));

    public void LogOpenIAPStore(int storeOpenCount, IAPOpenSource source) => Report("storeOpen", ("open_count", storeOpenCount), ("source", source));

    /// <summary>
    /// Carries all_offers_open_count, which the outcome events lack. The other four keys match
    /// theirs, so an offer can be compared with its outcome by item and offer_index.
    /// </summary>
    public void LogOpenIAPOffer(int allOffersOpenCount, IAPItems item, int offerButtonIndex, int playerCoins, int playerPremium) =>
        Report("iapOffer", ("item", item), ("offer_index", offerButtonIndex), ("all_offers_open_count", allOffersOpenCount),
            ("player_coins", playerCoins), ("player_premium", playerPremium));

    public void LogIAPOfferSuccess(IAPItems item, int offerButtonIndex, int playerCoins, int playerPremium) =>
        ReportPurchase("iapSuccess", item, offerButtonIndex, playerCoins, playerPremium);

    public void LogIAPOfferFailure(IAPItems item, int offerButtonIndex, int playerCoins, int playerPremium) =>
        ReportPurchase("iapFailure", item, offerButtonIndex, playerCoins, playerPremium);

    public void LogShopGetNowRefreshList(int playerCars) => Report("getNowList", ("player_cars", playerCars));

    /// <summary>
    /// The era goes out as the enum value, unlike in LogNewEraClaim, which casts it to a number.
    /// </summary>
    public void LogShopBuyCar(int carIndex, int coinsPrice, EraNumber eraIndex, int playerCars) =>
        Report("listBuy", ("car_index", carIndex), ("coins_price", coinsPrice), ("era_index", eraIndex), ("player_cars", playerCars));

    /// <summary>
    /// Has the keys of listBuy except coins_price.
    /// </summary>
    public void LogShopBuyRandomCar(int carIndex, EraNumber eraIndex, int playerCars) =>
        Report("listPremiumBuy", ("car_index", carIndex), ("era_index", eraIndex), ("player_cars", playerCars));

    /// <summary>
    /// Keeps the keys of both outcomes alike, so a change here alters both events. Premium20U at
    /// index 2, with 150 coins and 30 premium, sends that item, 2, 150 and 30.
    /// </summary>
    private void ReportPurchase(string eventName, IAPItems item, int offerButtonIndex, int playerCoins, int playerPremium) =>
        Report(eventName, ("item", item), ("offer_index", offerButtonIndex), ("player_coins", playerCoins), ("player_premium", playerPremium));
}
