/*
 * Walks through every kind of move: the first estate given in the tutorial, home sales, new eras,
 * the car that comes with them, and visits to the map. Most tests write a save that is ready to
 * move, open the offer from the home room through the TUNE button, and choose. A move is saved the
 * moment it is chosen and only then shown on the estate map, so tests check the save and the
 * screen separately. The robot's journal marks the points in between at which a test restarts or
 * looks.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Grants;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career.Estates;

public sealed class MovingHouseTests : IDisposable
{
    private readonly Robot robot = new();

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>
    /// Gives all three values at once, so that one comparison also catches a change in a currency
    /// the test is not about.
    /// </summary>
    private static (int Coins, int Premium, int Fame) Wealth => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium(), PlayerData.GetCurrentFame());

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Null plays through without a restart; the others break off once the journal holds the given
    /// line, one at the unlocking and one while the estate is being made.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unlocking estate 0")]
    [InlineData("Estate Showcase Factory making estate 0")]
    public void The_first_estate_is_given_for_nothing_wherever_the_game_is_restarted(string? restartAfter)
    {
        Saves.AtStage(TutorialStage.FinishedTutorialLevel);
        var before = Wealth;
        robot.Launch();
        if (restartAfter is not null)
        {
            robot.WaitUntil(() => robot.Journal.Lines.Contains(restartAfter));
            robot.Restart();
            robot.Launch();
        }

        // An index of -1 means no estate yet. A restart may find the estate already saved, and
        // then the game goes home without the map.
        if (PlayerData.GetRealEstateIndex() == -1)
        {
            robot.WaitForRoom(MenuScenes.RealEstateMap);
            // During the tutorial another estate must offer neither a way home nor a hint on how
            // to unlock it.
            robot.TapEstate(1);
            Assert.False(robot.CanTap("HOME") || robot.Sees("TO UNLOCK"));
            robot.LeaveEstateMap();
        }

        robot.WaitForRoom(MenuScenes.Home);
        // The wealth from before has to be unchanged, which is what makes the estate free.
        Assert.Equal((0, TutorialStage.GotFirstRealEstate, before), (PlayerData.GetRealEstateIndex(), PlayerData.GetTutorialProgress(), Wealth));
        Assert.Single(PlayerData.GetOwnedCars());
        Assert.Empty(robot.Journal.Errors);
    }

    /// <summary>
    /// All rows start from 1500 coins and 10 premium. The ad adds 5 premium, while fuel takes the
    /// 10 premium and brings 200 coins.
    /// </summary>
    [Theory]
    [InlineData("Sell for free", 1500, 10)]
    [InlineData("Sell with ad", 1500, 15)]
    [InlineData("Sell for fuel", 1700, 0)]
    public void A_home_sale_pays_once_and_brings_the_next_estate_with_a_faster_car(string option, int coins, int premium)
    {
        Saves.ReadyToMove(premium: 10);
        CarData old = PlayerData.GetSelectedCar();
        OpenOffer();
        // The button is kept because the second tap is aimed at it after the sale has begun, when
        // a search by name might no longer find it.
        Button button = robot.FindButton(option)!;
        robot.Tap(button);
        robot.Tap(button);
        robot.LeaveEstateMap();

        Assert.Equal((coins, premium, 10), Wealth);
        Assert.Equal((1, 1, 2, 1), (PlayerData.GetRealEstateIndex(), PlayerData.GetCarTokens(), PlayerData.GetHomeTokens(), PlayerData.GetHomeSaleNumber()));
        Assert.Equal(4, PlayerData.GetTuningTips());
        CarData car = PlayerData.GetSelectedCar();
        Assert.True(new CarStatsResolver(Cars, car).Speed > new CarStatsResolver(Cars, old).Speed);
        Assert.NotEqual(old.Color, car.Color);
        // The car that was traded in stays owned and is marked complete.
        Assert.True(PlayerData.GetOwnedCarOfIndex(old.CarIndex).CarTuningComplete);
    }

    [Fact]
    public void A_skipped_ad_or_too_little_fuel_sells_nothing_and_leaves_the_choice_open()
    {
        Saves.ReadyToMove(1970, premium: 9);
        OpenOffer();
        // The pattern accepts a button that is missing as well as one that is grey.
        Assert.False(robot.FindButton("Sell for fuel") is { Interactable: true });
        robot.Tap("Sell with ad");
        robot.Tap("SKIP");
        // Selling for nothing after the skipped ad proves the choice was still open, and the
        // wealth stays the same because that sale brings no money.
        robot.SellHome();
        Assert.Equal((1500, 9, 30), Wealth);
    }

    /// <summary>
    /// Estates are numbered through all eras, two to each, so 1970 begins at 2 and 2030 at 8. The
    /// rewards are added to the 1500 coins and 20 premium of the save, and the fame starts again
    /// from 0.
    /// </summary>
    [Theory]
    [InlineData(1950, 1970, 100, 10, 2)]
    [InlineData(2010, 2030, 400, 40, 8)]
    public void A_new_era_can_be_put_off_and_then_is_paid_once_and_renews_the_car_and_the_league(int from, int era, int coins, int premium, int estate)
    {
        Saves.ReadyToMove(from, estate: 1);
        OpenOffer();
        robot.Tap("NOT NOW");
        // After being put off, the offer comes back at the next tap on TUNE, and the era has not
        // moved until it is claimed.
        robot.Tap("TUNE");
        Assert.Equal(from, PlayerData.GetCurrentEra());
        robot.Tap("CLAIM");
        robot.Tap(Pointer.Position);
        robot.LeaveEstateMap();

        Assert.Equal((1500 + coins, 20 + premium, 0), Wealth);
        Assert.Equal((era, estate, 1), (PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex(), PlayerData.GetHomeTokens()));
        Assert.Equal((era, era), (PlayerData.GetCurrentRankTable().Era, EraOf(PlayerData.GetSelectedCar())));
    }

    [Theory]
    [InlineData(0, "Sell for fuel", 1700, 10)]
    [InlineData(1, "CLAIM", 1600, 30)]
    public void A_move_is_saved_when_it_is_chosen_but_the_money_that_it_brings_shows_when_the_car_arrives(int estate, string choice, int coins, int premium)
    {
        Saves.ReadyToMove(estate: estate, premium: 20);
        OpenOffer();
        robot.Tap(choice);
        // Checked straight after the tap, without waiting, because a game closed at this point
        // must keep both the estate and the money.
        Assert.Equal((coins, premium, estate + 1), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium(), PlayerData.GetRealEstateIndex()));
        robot.WaitForRoom(MenuScenes.RealEstateMap);
        Assert.True(robot.Sees("1500") && !robot.Sees($"{coins}"));

        // Until the next estate is being made the screen still shows the old 1500. One more frame
        // lets the labels take the new amount.
        robot.WaitUntil(() => robot.Journal.Lines.Contains($"Estate Showcase Factory making estate {estate + 1}"));
        robot.Step();
        Assert.True(robot.Sees($"{coins}") && !robot.Sees("1500"));
    }

    [Fact]
    public void The_road_leads_through_every_estate_to_a_complete_career()
    {
        Saves.InCareer();
        for (int estate = 0; estate < 10; estate++)
        {
            Assert.Equal(estate, PlayerData.GetRealEstateIndex());
            PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: false);
            // Three tokens are enough for every estate, as the first home needs two and the others
            // three.
            PlayerData.SetCarTokens(3);
            OpenOffer();
            // Even estates are the first of their era and end in a home sale; odd ones end in a
            // new era. Estate 9 is the last, so no era can be claimed there and the index stays at
            // 9.
            if (estate % 2 == 0)
                robot.SellHome();
            else
                Assert.Equal(estate < 9, robot.ClaimNewEra());
        }

        robot.WaitUntil(() => robot.CanTap("RIDE"));
        Assert.Equal((2030, 9), (PlayerData.GetCurrentEra(), PlayerData.GetRealEstateIndex()));
        Assert.Distinct(PlayerData.GetOwnedCars().Select(car => car.CarIndex));
    }

    /// <summary>
    /// In the first row the car keeps its tuning of 1 and its colour. In the other two it is
    /// renewed: tuning 0, not complete and painted white.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)] // the car that is traded in
    public void A_granted_model_that_is_already_owned_is_renewed_if_complete_and_otherwise_kept(bool isComplete, bool isSelected, int tuning)
    {
        int granted = Saves.GiveCar(Saves.MiddleCar(1970), tuning: 1).CarIndex;
        if (isComplete)
            PlayerData.CompleteOwnedCarTuning(granted, complete: true);
        // The car given last is the selected one, so a second car here makes the first one merely
        // owned.
        if (!isSelected)
            Saves.GiveCar(Saves.MiddleCar(1950));
        int old = PlayerData.GetSelectedCarIndex();
        NewCars.Grant(Cars, Saves.MiddleCar(1970), Color.White);

        CarData car = PlayerData.GetSelectedCar();
        Assert.Equal((granted, tuning, false, isComplete || isSelected), (car.CarIndex, car.CurrentTuning, car.CarTuningComplete, car.Color == Color.White));
        Assert.Equal(isSelected ? 1 : 2, PlayerData.GetOwnedCars().Count);
        // When a different car is traded in it is marked complete. If the granted model is itself
        // the traded one, there is no second car to check.
        Assert.True(isSelected || PlayerData.GetOwnedCarOfIndex(old).CarTuningComplete);
    }

    [Fact]
    public void On_a_visit_a_locked_estate_says_what_it_takes_and_the_players_own_leads_home()
    {
        Saves.InCareer();
        // The cast is needed because a collection expression has no type of its own to loop over.
        foreach (int era in (int[])[1970, 1990])
            PlayerData.CompleteOwnedCarTuning(Saves.GiveCar(Saves.MiddleCar(era)).CarIndex, complete: true);
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        robot.VisitEstateMap();
        // Estate 9 is eight moves beyond estate 1, and at three cars each that makes 1 + 24 = 25.
        foreach (var (estate, hint) in ((int, string)[])[(1, "TUNE 1 CAR TO MAX"), (9, "TUNE 25 CARS TO MAX")])
        {
            robot.TapEstate(estate);
            robot.Wait(0.6f);
            Assert.True(robot.Sees(hint), hint);
        }

        robot.TapEstate(0);
        robot.WaitForRoom(MenuScenes.Home);
        Assert.Equal(0, PlayerData.GetRealEstateIndex());
    }

    private static int EraOf(CarData car) => Cars.GetEra(Cars.GetDatabaseKeyFromIndex(car.CarIndex));

    /// <summary>
    /// News is cleared first because its popups would lie over the TUNE button. The offer only
    /// comes up if the save has a car tuned to the full, so prepare that before the call.
    /// </summary>
    private void OpenOffer()
    {
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        robot.Tap("TUNE");
        robot.Wait(0.5f);
    }
}
