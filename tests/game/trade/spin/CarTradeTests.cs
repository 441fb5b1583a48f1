/*
 * Plays the trade of a car from the sale through the showroom's spin to the claim, and compares
 * the player's balances and cars before and after. Each test fills its save with
 * Saves.ReadyToTrade before the home room starts. Wealth reads four balances as one tuple, so a
 * kept copy holds the old figures while the property reads the new ones.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Spin;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Spin;

public sealed class CarTradeTests : IDisposable
{
    private readonly Robot robot = new();

    private static CarSpinController Spin => Scene.Find<CarSpinController>()!;

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    private static (int Coins, int Premium, int Fame, int Tokens) Wealth =>
        (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium(), PlayerData.GetCurrentFame(), PlayerData.GetCarTokens());

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// From 10 premium the free sale leaves 10, the ad 15 and the fuel sale 0. Only the last also
    /// pays coins: the old car's price plus 200.
    /// </summary>
    [Theory]
    [InlineData("Sell for free", 0, false)]
    [InlineData("Sell with ad", 5, false)]
    [InlineData("Sell for fuel", -10, true)]
    public void A_trade_pays_once_however_fast_it_is_tapped_and_leaves_the_player_in_a_faster_car(string option, int premium, bool paysCoins)
    {
        Saves.ReadyToTrade(premium: 10);
        var before = Wealth;
        // Taken before the sale, because GetSelectedCar names the new car afterwards.
        var old = new CarStatsResolver(Cars, PlayerData.GetSelectedCar());
        OpenSale();
        TapThrice(option);
        robot.WaitForRoom(MenuScenes.CarSpin);
        TapThrice("CLAIM");
        // Both are called on the controller itself, past the buttons, after the claim. Neither may
        // add a car, charge premium or change the paint, which the balances and the colour below
        // would show.
        Spin.AddCurrentCar();
        Spin.Respin();
        Color paint = Spin.LandedSlot.CarColor;
        robot.Tap("HOME");
        robot.WaitForRoom(MenuScenes.Home);

        int coins = paysCoins ? Cars.GetCoinPrice(old.CarName) + 200 : 0;
        Assert.Equal((before.Coins + coins, before.Premium + premium, before.Fame + 5, before.Tokens + 1), Wealth);
        CarData car = PlayerData.GetSelectedCar();
        Assert.Equal((0, paint.Pack()), (car.CurrentTuning, car.Color.Pack()));
        Assert.True(new CarStatsResolver(Cars, car).Speed > old.Speed);
        Assert.True(PlayerData.GetOwnedCarOfIndex(Cars.GetIndex(old.CarName)).CarTuningComplete);
    }

    [Fact]
    public void Respins_bring_each_of_five_colours_to_the_front_until_the_premium_runs_out_and_the_store_opens()
    {
        // A respin costs one premium, so five of the six taps below are paid for and the sixth
        // opens the store.
        Saves.ReadyToTrade(premium: 5);
        OpenSale();
        robot.Tap("Sell for free");
        List<CarSpinDisplay> inFront = [];
        for (int spins = 0; spins < 6; spins++)
        {
            robot.WaitUntil(() => robot.CanTap("RESPIN"));
            // The slot with the smallest Z is the one in front, worked out here from positions so
            // that LandedSlot is checked against the scene.
            inFront.Add(Spin.CarDisplays.MinBy(slot => slot.Node.Position.Z)!);
            Assert.Same(inFront[^1], Spin.LandedSlot);
            robot.Tap("RESPIN");
        }

        // Each spin moves on by two of the five slots: 2, 4, 6 % 5 = 1, 3, 5 % 5 = 0, then 2
        // again. All five therefore come up before one repeats, and six stops show five colours.
        Assert.Equal([2, 4, 1, 3, 0, 2], inFront.Select(slot => Spin.CarDisplays.ToList().IndexOf(slot)));
        Assert.Equal(5, inFront.DistinctBy(slot => slot.CarColor).Count());
        Assert.Equal(0, PlayerData.GetCurrentPremium());
        Assert.True(robot.Sees("STORE"));
    }

    [Fact]
    public void The_fastest_car_of_an_era_is_traded_for_a_fresh_one_of_its_kind_again_and_again()
    {
        string fastest = Cars.CarNames(rand: false, includeSpecialCars: false, 1950).MaxBy(Cars.GetMaxSpeed)!;
        Saves.ReadyToTrade(car: fastest);
        robot.StartIn(MenuScenes.Home);
        for (int trades = 0; trades < 2; trades++)
        {
            // Both are set again in each round, since the trade before it changed the tokens and
            // the car.
            PlayerData.SetCarTokens(1);
            PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: false);
            robot.OpenCarSale();
            robot.SellCar();

            // Single fails on two cars of this index as well as on none, so the fresh car must
            // have replaced the old one.
            CarData car = Assert.Single(PlayerData.GetOwnedCars(), owned => owned.CarIndex == Cars.GetIndex(fastest));
            Assert.Equal((0, false), (car.CurrentTuning, car.CarTuningComplete));
        }
    }

    [Fact]
    public void Asked_to_sell_the_current_car_the_showroom_keeps_it_all_the_same()
    {
        Saves.ReadyToTrade();
        int old = PlayerData.GetSelectedCarIndex();
        robot.StartIn(MenuScenes.Home);
        Scene.Find<CarSpinOpener>()!.SafeSellCar(Analytics.SellOption.Free);
        robot.ClaimCar();

        // The flag asks for the old car to go, yet two cars are owned and the old one is only
        // marked complete.
        Assert.True(Spin.SellCurrentCar);
        Assert.Equal(2, PlayerData.GetOwnedCars().Count);
        Assert.True(PlayerData.GetOwnedCarOfIndex(old).CarTuningComplete);
        Assert.NotEqual(old, PlayerData.GetSelectedCarIndex());
    }

    [Fact]
    public void Quitting_before_the_claim_leaves_the_trade_to_be_made_again()
    {
        Saves.ReadyToTrade();
        var before = Wealth;
        OpenSale();
        robot.Tap("Sell for free");
        robot.WaitUntil(() => robot.CanTap("CLAIM"));
        // The restart comes with the claim on offer but not taken, so no balance may have changed
        // and the sale must open again.
        robot.Restart();

        Assert.Equal(before, Wealth);
        OpenSale();
        robot.SellCar();
        Assert.Equal(before.Tokens + 1, PlayerData.GetCarTokens());
    }

    private void OpenSale()
    {
        robot.StartIn(MenuScenes.Home);
        robot.OpenCarSale();
    }

    private void TapThrice(string name)
    {
        robot.WaitUntil(() => robot.CanTap(name));
        robot.Wait(0.5f);
        // The place is read once and then kept, so the second and third taps land there even when
        // the first has taken the button away.
        Vector2 at = robot.FindButton(name)!.Box.ScreenRect.Center;
        for (int i = 0; i < 3; i++)
            robot.Tap(at);
    }
}
