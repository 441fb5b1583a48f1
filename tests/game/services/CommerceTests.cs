/*
 * Drives purchases and rewarded ads through a robot and checks what lands in the player's wallet
 * and which callbacks run. Some tests tap through the game's own store screens, while others call
 * a StoreManager over a LocalStore, or the ad controller, directly. Outcomes arrive by callback,
 * so those tests collect them in a list and compare its order, which shows which request was
 * answered first. The robot has to exist before player data is set or a dialog is tapped, and each
 * test disposes its own.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Services;
using Vantorra.Desktop.Services;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;
using Vantorra.Game.Services.Purchases;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Services;

public sealed class CommerceTests
{
    /// <summary>
    /// Read afresh from the saved data at each use, as coins then premium, so one comparison also
    /// catches a payment in the wrong currency.
    /// </summary>
    private static (int, int) Wallet => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

    [Theory]
    [InlineData(false, "BUY", 1000, 100)]
    [InlineData(false, "CANCEL", 0, 0)]
    [InlineData(true, "SUCCESS", 1000, 100)]
    [InlineData(true, "FAILURE", 0, 0)]
    public void A_pack_pays_once_and_only_when_it_is_confirmed(bool development, string answer, int coins, int premium)
    {
        using Robot robot = Penniless(development);
        MoneyDisplayController.DesiredVisibility = true;
        robot.Show(scene => StoreScreen.AddWithMoney(scene.Root));
        robot.Tap("More coins");
        robot.Tap("ULTRA");
        robot.Wait(0.5f);
        // The centre is kept as a point on the screen, because the first tap may take the button
        // away; the second tap then lands on the same spot and must not pay again.
        Vector2 button = robot.FindButton(answer)!.Box.ScreenRect.Center;
        robot.Tap(button);
        robot.Tap(button);
        robot.Wait(0.5f);
        Assert.Equal((coins, premium), Wallet);
    }

    [Fact]
    public void The_homes_store_button_sells_a_pack_and_reports_where_the_store_was_opened_from()
    {
        using var robot = new Robot();
        Saves.InCareer(coins: 0, premium: 7);
        robot.StartIn(MenuScenes.Home);
        robot.Tap("Store");
        robot.Tap("POCKET MONEY");
        robot.Tap("BUY");
        robot.Wait(0.5f);

        Assert.Equal((300, 7), Wallet);
        string[] reported =
        [
            "storeOpen open_count=1 source=MainButton",
            "iapOffer item=Coins300U offer_index=3 all_offers_open_count=1 player_coins=0 player_premium=7",
            "iapSuccess item=Coins300U offer_index=3 player_coins=300 player_premium=7",
        ];
        IEnumerable<string> sent = robot.Services.Events.Select(report => report.ToString());
        // Other events are filtered out. The offer carries the balance before the sale, 0 coins,
        // and the success the balance after it, 300, while the 7 premium stay as they were.
        Assert.Equal(reported, sent.Where(report => report.StartsWith("storeOpen") || report.StartsWith("iap")));
    }

    [Fact]
    public void A_purchase_fails_at_once_when_the_catalog_lacks_it_or_another_is_under_way()
    {
        using Robot robot = Penniless();
        var outcomes = new List<string>();
        // The coin payout of 2.5 reaches the wallet as 2, and the payout of type "Item" adds no
        // premium although it names it, hence (2, 0) at the end.
        var product = new StoreProduct("cars_0300_coins", "", 1, "$1", "USD", [new(Payout.Currency, Payout.Coins, 2.5), new("Item", Payout.Premium, 9)]);
        var manager = new StoreManager(new LocalStore(), [product]);
        // Request 0 asks for a pack that the one-product catalog lacks, and request 2 comes while
        // request 1 still waits for its answer. Both fail before BUY is tapped, so "1 bought"
        // comes last.
        foreach (var (index, item) in ((IAPItems[])[IAPItems.Coins1K, IAPItems.Coins300U, IAPItems.Coins300U]).Index())
            manager.BuyItem(item, () => outcomes.Add($"{index} bought"), () => outcomes.Add($"{index} failed"));
        robot.Tap("BUY");
        Assert.Equal(["0 failed", "2 failed", "1 bought"], outcomes);
        Assert.Equal((2, 0), Wallet);
    }

    [Fact]
    public void A_purchase_whose_dialog_goes_with_its_scene_fails_and_the_store_takes_the_next()
    {
        using Robot robot = Penniless();
        var outcomes = new List<string>();
        var manager = new StoreManager(new LocalStore(), Resources.Load<StoreProduct[]>(StoreProduct.CatalogPath));
        manager.BuyItem(IAPItems.Coins300U, () => outcomes.Add("bought"), () => outcomes.Add("failed"));
        // Replacing the scene takes the open dialog with it. The first purchase has to fail here,
        // or the second request would be refused as one too many.
        robot.Show(_ => { });
        manager.BuyItem(IAPItems.Coins300U, () => outcomes.Add("bought"), () => outcomes.Add("failed"));
        robot.Tap("BUY");

        Assert.Equal(["failed", "bought"], outcomes);
        Assert.Equal((300, 0), Wallet);
    }

    [Theory]
    [InlineData(false, null, 50)]
    [InlineData(false, "SKIP", 0)]
    [InlineData(true, "SUCCESS", 50)]
    [InlineData(true, "FAILURE", 0)]
    public void An_ad_pays_only_when_watched_to_its_end_and_its_button_is_then_spent(bool development, string? answer, int coins)
    {
        using Robot robot = Penniless(development);
        Button watch = Scene.Current.Root.Canvas().TextButton("WATCH", Color.White, Place.Sized(300, 150));
        robot.Step();
        int failures = 0;
        watch.Node.Add(new RewardedVideoMoneyButton { AnalyticsSourceName = "test", Button = watch }).InitButton(50, 0, failureCallback: () => failures++);
        // With game time stopped, the ad must still come to its end and pay.
        Time.Scale = 0;
        robot.Tap("WATCH");
        if (answer is not null)
            robot.Tap(answer);
        robot.Wait(6);
        // A case that pays nothing must have called the failure callback exactly once, and a case
        // that pays must not have called it.
        Assert.Equal(((coins, 0), coins == 0 ? 1 : 0), (Wallet, failures));
        Assert.Empty(robot.Buttons);
    }

    [Fact]
    public void An_ad_keeps_its_callbacks_from_a_second_request_and_fails_when_its_scene_goes()
    {
        using var robot = new Robot();
        robot.Step();
        var failed = new List<string>();
        var ads = Runtime.Current.Container.Resolve<IRewardedVideoController>();
        // The second request is turned down at once, while the first fails only when the scene
        // goes, so "second" is noted before "first". Had the second replaced the stored callbacks,
        // "first" would be missing.
        ads.ShowRewardedVideo(null, () => failed.Add("first"));
        ads.ShowRewardedVideo(null, () => failed.Add("second"));
        robot.Show(_ => { });
        Assert.Equal(["second", "first"], failed);
        Assert.True(ads.IsAdReady());
    }

    /// <summary>
    /// Both balances start at zero, so the wallet later equals what was paid out. The caller owns
    /// the robot and must dispose it.
    /// </summary>
    private static Robot Penniless(bool development = false)
    {
        var robot = new Robot(new RobotSetup { IsDevelopment = development });
        PlayerData.SetCoins(0);
        PlayerData.SetPremium(0);
        return robot;
    }
}
