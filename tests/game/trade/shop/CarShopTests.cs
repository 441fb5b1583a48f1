/*
 * Plays the car shop from outside through a robot, on a save with no coins and 30 premium, and
 * checks what reaches the save and the screen. Stock reads the cars on sale from the save, Listed
 * reads the tiles now in the scene, and both give database keys, so the two can be compared. All
 * of these helpers read afresh at each use, so a test that compares before with after first keeps
 * the earlier list in a local.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Browser;
using Vantorra.Game.Trade.Shop;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Shop;

public sealed class CarShopTests : IDisposable
{
    private readonly Robot robot = new(new RobotSetup { FrameSeconds = 1 / 30f });

    /// <summary>
    /// The robot's field initialiser has already run here, so the save is filled for a robot that
    /// exists, and before the home room starts and reads it.
    /// </summary>
    public CarShopTests()
    {
        Saves.InCareer(coins: 0, premium: 30);
        robot.StartIn(MenuScenes.Home);
    }

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    private static List<string> Stock => PlayerData.GetSavedCarsOfState(CarData.State.ToBuy).ConvertAll(car => Cars.GetDatabaseKeyFromIndex(car.CarIndex));

    private static List<string> Listed => Scene.FindAll<CarBrowserItem>().ConvertAll(tile => Cars.GetDatabaseKeyFromIndex(tile.CarIndex));

    private static string Selected => Cars.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_first_opening_stocks_the_five_slowest_cars_whose_pictures_last_as_long_as_their_tiles()
    {
        Assert.Empty(Stock);
        robot.OpenShop();
        // Take(5) picks the slowest and Reverse puts the fastest of them first: of speeds 1 to 6,
        // the tiles read 5, 4, 3, 2, 1. The selected car is left out because it is owned.
        Assert.Equal(Cars.CarNames(false, false, 1950).Except([Selected]).OrderBy(Cars.GetMaxSpeed).Take(5).Reverse(), Listed);

        robot.Wait(1);
        // The textures themselves are kept, not the tiles, so that they can still be asked about
        // after the tap on the other list has replaced the tiles.
        var photos = Scene.FindAll<CarBrowserItem>().ConvertAll(tile => ((TextureSprite)tile.Parts.CarImage.Image.Sprite!).Texture);
        Assert.DoesNotContain(photos, photo => photo.IsDisposed);
        robot.Tap("YOUR CARS");
        Assert.All(photos, photo => Assert.True(photo.IsDisposed));
        Assert.Equal([Selected], Listed);
    }

    [Fact]
    public void A_car_is_paid_for_once_and_is_then_one_to_choose_from()
    {
        int first = PlayerData.GetSelectedCarIndex();
        // With no coins the purchase is refused, but it leaves the shop stocked, which the next
        // line needs: an unopened shop has an empty Stock.
        Assert.False(robot.BuyCar());
        string wanted = Stock.MaxBy(Cars.GetMaxSpeed)!;
        // Coins for two, so that a second charge would go through and show: one price must be left
        // after both taps. Four cars stay on sale of the five.
        PlayerData.SetCoins(2 * Cars.GetCoinPrice(wanted));
        robot.OpenShop();
        Button buy = Scene.Find<BuyCarController>()!.Parts.Button;
        robot.Tap(buy);
        robot.Tap(buy);
        Assert.Equal((wanted, Cars.GetCoinPrice(wanted), 4), (Selected, PlayerData.GetCurrentCoins(), Stock.Count));
        Assert.True(robot.Sees(Cars.GetDisplayName(wanted).ToUpperInvariant()));

        robot.SelectCar(first);
        Assert.Equal(first, PlayerData.GetSelectedCarIndex());
        Assert.False(robot.CanTap("Close"));
    }

    [Fact]
    public void The_cars_button_comes_with_the_first_sale_and_its_badge_goes_once_both_lists_are_seen()
    {
        robot.Wait(1);
        Assert.False(robot.CanTap("Cars"));
        // The sale is only recorded, with no trade played. The trip to the bar and back then
        // brings up the home screen anew with that sale counted.
        PlayerData.AnalyticsData.CarSale(Analytics.SellOption.Free);
        PlayerData.SetPlayerNotifiedYourCars(false);
        Scene.Find<MenuSceneChanger>()!.OpenBar();
        robot.LeaveBar();

        robot.Tap("Cars");
        Assert.Equal([Selected], Listed);
        // Seeing the player's own cars is not enough to clear the badge; it goes only when the
        // cars on sale have been shown too.
        Assert.True(robot.Sees("!"));
        robot.Tap("BUY CARS");
        Assert.False(robot.Sees("!"));
    }

    [Fact]
    public void The_random_car_is_one_on_sale_and_costs_only_premium_once_however_often_it_is_tapped()
    {
        PlayerData.SetPremium(2 * BuyRandomCarController.PremiumPrice);
        robot.OpenShop();
        List<string> before = Stock;
        robot.TapInList(Scene.Find<BuyRandomCarController>()!.Button);
        // The second tap goes to where the pointer already is, without looking for the button, so
        // it lands even if the first tap moved or removed it.
        robot.Tap(Pointer.Position);
        Assert.Equal([Selected], before.Except(Stock));
        Assert.Equal((0, BuyRandomCarController.PremiumPrice), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
        Assert.Equal(["listPremiumBuy", "listBuy"], robot.Services.Events.Select(sent => sent.Name).Where(name => name.StartsWith("list")));
    }

    /// <summary>
    /// The figures are minutes away, cars that arrived and seconds left. A full wait is 300
    /// seconds, so 4 minutes away leave 300 - 240 = 60. Six minutes and three days each bring one
    /// car and a full new wait, so missed rounds do not add up. A clock set back by a day brings
    /// none and starts the wait over.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 60)]
    [InlineData(6, 1, 300)]
    [InlineData(3 * 24 * 60, 1, 300)]
    [InlineData(-24 * 60, 0, 300)]
    public void The_rotation_follows_the_calendar_across_a_restart(int minutesAway, int arrivals, int secondsLeft)
    {
        robot.OpenShop();
        List<string> before = Stock;
        robot.Restart();
        robot.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        robot.StartIn(MenuScenes.Home);
        robot.Wait(1);
        Assert.Equal((5, arrivals), (Stock.Count, Stock.Except(before).Count()));
        Assert.InRange(CarsShopController.SecondsToRefresh(), secondsLeft - 6, secondsLeft);
        Assert.Equal(arrivals > 0, robot.Sees("!"));

        // Taken again, so that only a car arriving while the home screen is up ends the wait
        // below.
        before = Stock;
        robot.WaitUntil(() => robot.Sees("!") && Stock.Except(before).Count() == 1, timeout: secondsLeft, eachFrame: () => robot.Wait(1));
    }

    [Fact]
    public void A_shop_that_is_short_of_cars_grows_back_without_losing_any()
    {
        robot.OpenShop();
        Saves.GiveCar(Stock[0]);
        Saves.GiveCar(Stock[1]);
        List<string> left = Stock[2..];
        // Two of the five are now owned, so three are on sale, and each refresh period adds one:
        // 4, then 5. The cars in left must still be there both times.
        foreach (int count in (int[])[4, 5])
        {
            robot.Clock.Advance(TimeSpan.FromSeconds(CarsShopController.RefreshSeconds));
            robot.Wait(1.5f);
            Assert.Equal(count, Stock.Count);
            Assert.Empty(left.Except(Stock));
        }
    }

    [Fact]
    public void An_ad_brings_a_car_at_once_from_a_later_era_when_this_one_has_none_left()
    {
        robot.OpenShop();
        // ToList finishes the query before the first car is given, so the changing save cannot
        // alter which cars are picked. Afterwards 1950 has no car left that is neither owned nor
        // on sale.
        Cars.CarNames(false, false, 1950).Except([Selected, .. Stock]).ToList().ForEach(car => Saves.GiveCar(car));
        robot.TapInList(Scene.Find<CarBrowserTimer>()!.AdButton);
        robot.WaitUntil(() => Listed.Exists(car => Cars.GetEra(car) == 1970));
        Assert.InRange(CarsShopController.SecondsToRefresh(), 595, 600);
    }

    [Fact]
    public void A_car_won_elsewhere_leaves_the_shop_and_the_rest_show_once()
    {
        // Nothing is bought without coins; the attempt stocks the shop, so that Stock[0] exists.
        robot.BuyCar();
        Saves.GiveCar(Stock[0]);
        robot.OpenShop();
        Assert.Equal(4, Stock.Count);
        // Both sides are sorted but not made distinct, so a car shown on two tiles fails here.
        Assert.Equal(Stock.Order(), Listed.Order());
    }

    /// <summary>
    /// The new cars are compared from the third place on. Three slowest less the one given leaves
    /// two, behind two older cars.
    /// </summary>
    [Fact]
    public void A_new_era_puts_its_three_slowest_cars_in_place_of_old_ones()
    {
        robot.BuyCar();
        PlayerData.SetRealEstateIndex(1);
        PlayerData.SetHomeTokens(2);
        PlayerData.SetCarTokens(3);
        Saves.GiveCar(Stock[0], Cars.GetMaxTuning(Stock[0]));
        robot.Tap("TUNE");
        Assert.True(robot.ClaimNewEra());
        // The car that the new era gives is one of them, and is owned rather than offered.
        Assert.Equal(Cars.CarNames(false, false, 1970).OrderBy(Cars.GetMaxSpeed).Take(3).Except([Selected]), Stock[2..]);
    }
}
