/*
 * Builds the car browser and connects it to the home menu. Both tabs fill the same scrolling list,
 * and which of them is up is held only by two small views that light the tab buttons. Tabs and the
 * cars button send an opening event; its handlers show the dialog, light one tab, put out the
 * other and then tell the browser what to list. After each refresh ShowNews updates the notices,
 * going by the tab that is lit.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Trade.Browser;
using Vantorra.Game.Trade.Selection;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Content.Scenes.Main.Cars;

/// <summary>The car browser: one list under two tabs, the shop and the player's own cars, and the home's buttons for each.</summary>
internal static class CarBrowserScreen
{
    private static readonly Place ShopTab = Place.Top(-222, 104, 420, 124), OwnedTab = Place.Top(214, 104, 420, 124);

    public static void Add(MainScene main, HomeMenu home)
    {
        View view = main.AddDialog("CarBrowser");
        RectNode panel = view.Dialog(null, Place.Center(0, -80, 1020, 1660));
        // The only list: it goes to the installer as the parent for the tiles of both tabs.
        RectNode content = panel.Well(Place.Fill(26, 40, 26, 180)).Scroller(Place.Fill(0, 4, 0, 4), perRow: 2, spacing: 14).Content;
        panel.CloseButton(() => view.Hide(), Place.TopRight(40, 6, 112, 116));
        var (shopTab, shop) = Tab(panel, "BUY CARS", ShopTab, CarBrowserController.OpenShop);
        var (ownedTab, owned) = Tab(panel, "YOUR CARS", OwnedTab, CarBrowserController.OpenOwned);
        Label stock = panel.Picture(Shapes.Disc(Palette.Teal), Place.Top(-414, 52, 66, 66)).Node.Heading("", 40, Place.Fill(6));

        Node node = main.Root.Child("Cars");
        CarBrowserController browser = node.Add(new CarBrowserController
        {
            BuyCarsView = shop,
            YourCarsView = owned,
            BuyCarsRandomCarTemplate = CarTiles.RandomCar,
            BuyCarsTimerTemplate = CarTiles.Timer,
            ShopCarsAmountDisplays = [stock.Node.Add(new SimpleIntDisplay { Text = stock })],
        });
        main.Share(node.Add(new CarsShopController()));
        MenuInstaller installer = main.Installer;
        (installer.BuyCarUITemplate, installer.OwnedCarUITemplate) = (CarTiles.ForSale, CarTiles.Owned);
        (installer.CarBrowserContentParent, installer.CarBrowser) = (content, browser);

        // This button asks the browser to open the shop, whereas the cars button sends its opening
        // event directly.
        Button shopButton = home.Shop.IconButton("Shop", Icons.Car, HomeMenu.SideButton, browser.AttemptOpenBuyCars, caption: "SHOP");
        SetPlayerCarsNotif news = node.Add(new SetPlayerCarsNotif());
        // The cars button tells of a new car once, at the first showing of the home after it came, and not at the scene's start, when
        // every view is made and hidden; the shop's own button tells of the shop.
        Button cars = CarsButton(home);
        Node carNews = cars.Node.Child("CarNews");
        // Switched off before the component is added, so that it is not yet active while the scene
        // is being built.
        carNews.SetActive(false);
        PlayerInformedOfCarSell newCar = carNews.Add(new PlayerInformedOfCarSell { NotifImage = Badge(cars) });
        home.View.ShowStarted += () => carNews.SetActive(true);
        home.View.HideStarted += () => carNews.SetActive(false);
        // News of the shop marks both the way in and the tab, so it can be seen from the home and
        // from the other list.
        news.BuyCarsNotif.AddRange(Badge(shopButton), Badge(shopTab));
        news.YourCarsNotif.Add(Badge(ownedTab));
        home.View.ShowStarted += news.Refresh;
        browser.Refreshed += ShowNews;

        view.ShowStarted += node.Add(new CarBrowserOpenLogger()).LogOpenCarBrowser;
        view.ShowStarted += () => Sound.Play(Sfx.Whoosh);
        // Both tabs go out only once the dialog is gone, so that the lit one does not change in
        // view. Without this a tab would still count as open, and ShowNews would take its list as
        // seen.
        view.HideFinished += () => Array.ForEach([shop, owned], tab => tab.Hide());
        // The tab views are switched before the browser is told, as ShowNews reads them when a
        // refresh comes. In the other order it could mark the wrong list as seen.
        main.Views.On(CarBrowserController.OpenShop).Show(view).Hide(owned).Show(shop).Do(browser.ShowShop);
        main.Views.On(CarBrowserController.OpenOwned).Show(view).Hide(shop).Show(owned).Do(browser.ShowOwned);

        // A list that is up has been seen.
        void ShowNews()
        {
            if (shop.IsOpen)
                news.SetBuyCarsNotifTrue();
            else if (owned.IsOpen)
                news.SetYourCarsNotifTrue();
            else
                news.Refresh();
            // Runs in all three cases, as a refresh may follow a change in the player's cars
            // whichever tab is up.
            newCar.Refresh();
        }
    }

    /// <summary>A tab's button, and the view that lights it while its list is up.</summary>
    private static (Button Button, View Lit) Tab(RectNode panel, string title, Place place, string opening)
    {
        // The title is drawn twice, here in the plain state and below in gold on the view that
        // covers the button.
        Button button = panel.TextButton(title, Palette.Panel.Lighter(0.14f), place);
        button.OnClick = button.Node.Add(new SendUiEvent { EventName = opening }).SendEvent;
        View lit = button.Node.View(title, ViewMotion.None);
        // Lies over the button while its tab is lit, to take the taps that would send the opening
        // event again.
        lit.Node.Add(new PointerTarget());
        lit.Node.Picture(Shapes.Button(Palette.Gold), Place.Fill()).Node.Heading(title, 58, Place.Fill(22, Shapes.Lip + 10, 22, 10));
        return (button, lit);
    }

    private static Button CarsButton(HomeMenu home)
    {
        Button button = home.Cars.IconButton("Cars", Icons.Garage, HomeMenu.SideButton, caption: "CARS");
        button.OnClick = button.Node.Add(new SendUiEvent { EventName = CarBrowserController.OpenOwned }).SendEvent;
        button.Node.Add(new ConditionMenuButtonMover
        {
            View = home.View,
            ConditionProvider = new CarsButtonShowCondition(),
            HiddenPos = new Vector2(-300, 0),
            FollowHide = false,
        });
        return button;
    }

    /// <summary>
    /// Returns the parent of what the badge call gives, so that switching the notice on or off
    /// takes the whole badge with it and not only its mark.
    /// </summary>
    private static Node Badge(Button button) => button.Node.Badge("!").Node.Parent!;
}
