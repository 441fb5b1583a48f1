/*
 * Rebuilds a single list of tiles from the saved cars whenever a mode is shown or the shop's stock
 * changes. ShowShop and ShowOwned set Mode and call Refresh, which clears the old tiles and lets
 * ListShop or ListOwned spawn new ones through Tiles. Every tile passes through Spawn into
 * spawnedObjects, which Clear empties and GetCarsToBuy searches. The amount displays and Refreshed
 * are served even while the browser is closed.
 */
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Game.Trade.Browser;

/// <summary>Fills one list with the shop's cars or with the player's own, fastest first.</summary>
public sealed class CarBrowserController : Component
{
    public const string OpenShop = "OpenCarBrowserShop", OpenOwned = "OpenCarBrowserOwned";

    private readonly List<Node> spawnedObjects = [];

    /// <summary>Raised after every refresh, also by a change of the shop's stock while the browser is closed.</summary>
    public event Action? Refreshed;

    public required View BuyCarsView { get; init; }

    public required View YourCarsView { get; init; }

    public required Template BuyCarsRandomCarTemplate { get; init; }

    public required Template BuyCarsTimerTemplate { get; init; }

    public required IReadOnlyList<IValueDisplay<int>> ShopCarsAmountDisplays { get; init; }

    public CarBrowserMode Mode { get; private set; }

    /// <summary>
    /// Visibility comes from the views, not from Mode, which keeps its last value after the browser
    /// is closed.
    /// </summary>
    public bool DisplayingShop => !BuyCarsView.IsHidden;

    public bool DisplayingOwned => !YourCarsView.IsHidden;

    public bool DisplayingAny => DisplayingShop || DisplayingOwned;

    [Inject(MenuObjects.BuyCarUITemplate)] private Template BuyCarTemplate { get; set; } = null!;

    [Inject(MenuObjects.OwnedCarUITemplate)] private Template OwnedCarTemplate { get; set; } = null!;

    [Inject(MenuObjects.CarBrowserContentParent)] private RectNode Content { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private TemplateFactory Factory { get; set; } = null!;

    [Inject] private CarsShopController Shop { get; set; } = null!;

    [Inject] private Analytics Analytics { get; set; } = null!;

    public void AttemptOpenBuyCars() => GameEvents.Send(OpenShop);

    public void ShowShop() => Show(CarBrowserMode.BuyCar);

    public void ShowOwned() => Show(CarBrowserMode.YouCars);

    /// <summary>
    /// Pass true when the shop itself asks for the refresh; that skips the removal of owned cars,
    /// which could change the shop again.
    /// </summary>
    public void Refresh(bool onShopRefresh)
    {
        // This may store a new shop, and so refresh the list from within: it must come before the old tiles are cleared.
        if (Mode == CarBrowserMode.BuyCar && !onShopRefresh)
            Shop.RemoveOwnedCarsFromShop();
        // Read after the removal above, so that neither the tiles nor the amounts count a car that
        // was just taken out.
        List<CarData> stock = PlayerData.GetSavedCarsOfState(CarData.State.ToBuy);
        Clear();
        // Nobody would see the pictures of a closed browser, and it is filled again as it opens.
        if (DisplayingAny && Mode == CarBrowserMode.BuyCar)
            ListShop(stock);
        else if (DisplayingAny)
            ListOwned();
        foreach (IValueDisplay<int> amount in ShopCarsAmountDisplays)
            amount.Display(stock.Count);
        // Only the vertical scroll position goes back to the start; X is kept.
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = 0 };
        Refreshed?.Invoke();
    }

    /// <summary>
    /// Get yields null for a tile without a BuyCarController, and OfType drops those nulls. The
    /// result is empty while owned cars are listed.
    /// </summary>
    public List<BuyCarController> GetCarsToBuy() => [.. spawnedObjects.Select(tile => tile.Get<BuyCarController>()).OfType<BuyCarController>()];

    /// <summary>Hands over one of the cars listed, without charging for it; false when none is.</summary>
    public bool BuyRandomCar()
    {
        if (GetCarsToBuy() is not [_, ..] tiles)
            return false;
        BuyCarController tile = tiles.RandomObject();
        // Logged before the car changes hands, so the owned count does not yet include it.
        Analytics.LogShopBuyRandomCar(tile.CarIndex, Analytics.EraIntToEraNumber(PlayerData.GetCurrentEra()), PlayerData.GetOwnedCars().Count);
        tile.ForceBuyCar();
        return true;
    }

    private void Show(CarBrowserMode mode)
    {
        // Refresh chooses the list by Mode, so this comes first. The view must already be showing,
        // or no tiles are made.
        Mode = mode;
        Refresh(onShopRefresh: false);
    }

    private void Clear()
    {
        foreach (Node tile in spawnedObjects)
        {
            tile.SetActive(false);
            tile.Destroy();
        }
        spawnedObjects.Clear();
    }

    private void ListShop(List<CarData> stock)
    {
        foreach (BuyCarController tile in Tiles<BuyCarController>(stock, BuyCarTemplate))
            tile.SetPrice(CarFinder.GetCoinPrice(CarFinder.GetDatabaseKeyFromIndex(tile.CarIndex)));
        // With an empty stock there is nothing to draw from, so only the timer tile appears.
        if (stock.Count > 0)
            Spawn(BuyCarsRandomCarTemplate);
        Spawn(BuyCarsTimerTemplate);
    }

    private void ListOwned()
    {
        foreach (OwnedCarController tile in Tiles<OwnedCarController>(PlayerData.GetOwnedCars(), OwnedCarTemplate))
            tile.SetSelected(tile.CarIndex == PlayerData.GetSelectedCarIndex());
    }

    private IEnumerable<T> Tiles<T>(List<CarData> cars, Template template) where T : CarBrowserItem
    {
        // Each speed is worked out once, for both the order and the label. The sort is stable:
        // speeds of 90, 140 and 90 give 140, then the two 90s in their saved order. Tiles are
        // spawned lazily, as the caller's loop reaches them.
        foreach (var (car, speed) in cars.Select(car => (car, new CarStatsResolver(CarFinder, car).Speed)).OrderByDescending(entry => entry.Speed))
        {
            T tile = Spawn(template).Require<T>();
            tile.Display(car, speed);
            yield return tile;
        }
    }

    private Node Spawn(Template template)
    {
        Node tile = Factory.Create(Content, template);
        spawnedObjects.Add(tile);
        return tile;
    }
}
