/*
 * Rotates the cars for sale on a saved deadline. AttemptRefreshShop runs on enabling, on regained
 * focus and when the tween fires, and either waits out the remaining time or brings one car in;
 * the forced refreshes skip that test. Every rotation goes through RefreshCars, which then saves
 * the next deadline and restarts the tween. The deadline, not the tween, decides whether a refresh
 * is due. Rotate edits a list of the stock, and SetNewCarsInShop writes it back and tells the
 * browser.
 */
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Browser;

namespace Vantorra.Game.Trade.Shop;

/// <summary>Keeps the shop's stock, which is saved among the player's cars, and brings a new car in every few minutes of calendar time.</summary>
public sealed class CarsShopController : Component
{
    public const int RefreshSeconds = 300, MaxCarsInShop = 5;

    private const int CarsOfNewEra = 3;

    private Tween? refreshTimer;

    public enum SortOrder
    {
        Random = 0,
        SlowerSpeedFirst = 1,
    }

    private static List<CarData> Stock => PlayerData.GetSavedCarsOfState(CarData.State.ToBuy);

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(MenuObjects.CarColors)] private List<Color> PossibleCarColors { get; set; } = null!;

    [Inject(MenuObjects.CarBrowser)] private CarBrowserController Browser { get; set; } = null!;

    /// <summary>A wait longer than any that the shop sets means that the clock was put back: it starts again from the usual one.</summary>
    public static float SecondsToRefresh()
    {
        // Rotate's longest delay is 300 seconds for the current era plus 300 for each later one.
        // With 4 eras that is at most 1200, so a remainder of 1500 is reset to 300.
        if (Remaining() > RefreshSeconds * PlayerData.Eras.Count)
            Schedule(RefreshSeconds);
        return Math.Max(0, Remaining());

        // The deadline is saved as local time, so both sides are turned to universal time before
        // they are subtracted.
        static float Remaining() => (float)(PlayerData.GetNextShopRefresh().ToUniversalTime() - Time.Now.ToUniversalTime()).TotalSeconds;
    }

    public void RefreshShopAfterNewEra()
    {
        Log.Info("Refreshing Shop with 3 cars on New Era");
        RefreshCars(SortOrder.SlowerSpeedFirst, CarsOfNewEra, fillWithNextEra: false);
    }

    public void ForceRefreshOnFirstCarBrowserOpen()
    {
        Log.Info("Refreshing Shop with 5 cars on first Car Browser Open");
        RefreshCars(SortOrder.SlowerSpeedFirst, MaxCarsInShop, fillWithNextEra: true);
    }

    public void ForceRefreshOnRewardedVideo()
    {
        Log.Info("Refreshing Shop with 1 car on rewarded video");
        RefreshCars(SortOrder.Random, 1, fillWithNextEra: true);
    }

    /// <summary>Drops the cars that the player has come by elsewhere, and returns the rest.</summary>
    public List<CarData> RemoveOwnedCarsFromShop()
    {
        List<CarData> shop = Stock, owned = PlayerData.GetOwnedCars();
        // Saves only if a car was dropped, because SetNewCarsInShop also marks the shop as news
        // and refreshes the browser.
        if (shop.RemoveAll(car => owned.Exists(own => own.CarIndex == car.CarIndex)) > 0)
            SetNewCarsInShop(shop);
        return shop;
    }

    public void AttemptRefreshShop()
    {
        if (SecondsToRefresh() is > 0 and var remaining)
            SetupRefreshSequence(remaining);
        else
            RefreshCars(SortOrder.Random, 1, fillWithNextEra: true);
    }

    protected override void OnEnable() => AttemptRefreshShop();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            AttemptRefreshShop();
    }

    private static void Schedule(int seconds) => PlayerData.SetNextShopRefresh(Time.Now.ToUniversalTime().AddSeconds(seconds).ToLocalTime());

    private void SetupRefreshSequence(float delay)
    {
        // Ends the previous wait, so that only one timer is pending however often this is called.
        refreshTimer?.Kill();
        refreshTimer = Tween.After(this, delay, AttemptRefreshShop).OnRealTime();
    }

    private void RefreshCars(SortOrder order, int amount, bool fillWithNextEra)
    {
        int delay = RefreshSeconds;
        // Before the first opening the stock stays untouched, yet the next deadline is still set.
        // CarBrowserOpenLogger therefore has to count the opening before it forces the first
        // refresh, or that refresh would be cancelled here.
        if (PlayerData.GetCarBrowserOpenCount() == 0)
            Log.Info("Shop Rotation cancelled, player hasn't opened Car Browser");
        else
            delay = Rotate(order, amount, fillWithNextEra);
        Schedule(delay);
        SetupRefreshSequence(delay);
    }

    /// <summary>Returns the seconds to the next rotation, which grow with each era that had to be borrowed from.</summary>
    private int Rotate(SortOrder order, int amount, bool fillWithNextEra)
    {
        List<CarData> shop = RemoveOwnedCarsFromShop();
        // Leaves out owned cars and those already in stock, so that neither can arrive again.
        HashSet<int> excluded = [.. PlayerData.GetOwnedCars().Concat(shop).Select(car => car.CarIndex)];
        int era = PlayerData.GetCurrentEra(), delay = RefreshSeconds;
        List<string> candidates = GetPossibleCarsFromEra(excluded, era);
        // Borrows from one later era at a time until there are enough candidates or the last era
        // is reached. For 5 cars, 2 candidates here and 4 in the next era mean one pass and a
        // delay of 600. If the last era still leaves too few, fewer cars arrive.
        for (; fillWithNextEra && candidates.Count < amount && era != PlayerData.Eras[^1]; delay += RefreshSeconds)
        {
            era = PlayerData.Eras.First(later => later > era);
            candidates.AddRange(GetPossibleCarsFromEra(excluded, era));
        }
        Log.Info($"Shop refreshing with {Math.Min(amount, candidates.Count)} cars, max era {era}, next refresh in {delay} seconds");

        // Queued before anything arrives, so a newcomer is never pushed out by the same rotation.
        // With 4 cars in stock and 3 arriving, the first fills the fifth place and the other two
        // each replace a random old one.
        Queue<CarData> leaving = new(shop.RandomizeOrder());
        candidates = order == SortOrder.Random ? candidates.RandomizeOrder() : [.. candidates.OrderBy(CarFinder.GetMaxSpeed)];
        foreach (string arriving in candidates.Take(amount))
        {
            if (shop.Count >= MaxCarsInShop && leaving.TryDequeue(out CarData? old))
                shop.Remove(old);
            shop.Add(new CarData(CarFinder.GetIndex(arriving), PossibleCarColors.RandomObject(), 0, CarData.State.ToBuy, CarFinder));
        }
        SetNewCarsInShop(shop);
        LogSavedShopCars();
        return delay;
    }

    private List<string> GetPossibleCarsFromEra(HashSet<int> excluded, int era) =>
        CarFinder.CarNames(rand: true, includeSpecialCars: false, era).FindAll(car => !excluded.Contains(CarFinder.GetIndex(car)));

    private void SetNewCarsInShop(List<CarData> cars)
    {
        // The save replaces the whole list, so the cars in other states must be carried over or
        // they would be lost.
        PlayerData.SaveCarsAsAll([.. PlayerData.GetAllSavedCars().Where(car => car.CarState != CarData.State.ToBuy), .. cars]);
        PlayerData.SetPlayerNotifiedBuyCars(false);
        Browser.Refresh(onShopRefresh: true);
    }

    private void LogSavedShopCars() => Log.Info("Current Shop Rotation"
        + string.Concat(Stock.Select(car => $"\n<color={car.Color}>{car.CarIndex} : {CarFinder.GetDatabaseKeyFromIndex(car.CarIndex)}</color>")));
}
