/*
 * Checks how PlayerData answers within one run of the game: its defaults for a new player, its
 * rules for cars, places, fame and spins, and what SaveRepair makes of a selection or home that
 * cannot stand. PlayerData is static and works on the save of the running Robot, so a Robot has to
 * exist before the first call. xUnit builds the class anew for each test, which gives each one its
 * own robot and a save without keys. Records that must outlast a restart are tested in
 * SavedRecordsTests.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Resolved at each use and not kept in a field, so the lookup happens only once the robot is
    /// there.
    /// </summary>
    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    [Theory]
    [InlineData(false, 150, 3, 0)]
    [InlineData(true, 10000, 1000, 1000)]
    public void A_new_player_reads_defaults_and_reading_stores_nothing(bool development, int coins, int premium, int fame)
    {
        // A second robot beside the field's, because the setup decides the defaults: coins read
        // 150 without IsDevelopment and 10000 with it.
        using var player = new Robot(new RobotSetup { IsDevelopment = development });
        DateTime start = Time.Now;
        // Moves the clock away from the start, so that the canister's time below can be told from
        // the present time.
        player.Wait(3);

        Assert.Equal((coins, premium, fame), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium(), PlayerData.GetCurrentFame()));
        Assert.Equal(start, PlayerData.GetTimeCanisterCollectedTime(), TimeSpan.FromMilliseconds(5));
        Assert.True(PlayerData.GetNextShopRefresh() < Time.Now && PlayerData.GetLastDailyRewardDate().Date < Time.Now.Date);
        Assert.Null(PlayerData.GetMusicMuted());
        Assert.Equal(Color.Black, PlayerData.GetPlayerCarColor());
        // Has to come last: it shows that none of the getters above wrote its default into the
        // save.
        Assert.Empty(Preferences.Current.Keys);
    }

    [Fact]
    public void Buying_turns_the_shop_car_into_an_owned_one_in_place_and_only_once()
    {
        var offered = new CarData(2, Color.White, 1, CarData.State.ToBuy, Cars);
        PlayerData.AddCar(offered);
        CarData owned = Saves.GiveCar("Scarab");
        // Car 2 is in the list, but only as an offer, and the lookup of owned cars throws for it.
        Assert.Throws<KeyNotFoundException>(() => PlayerData.GetOwnedCarOfIndex(2));

        Assert.True(PlayerData.ChangeCarFromShopToOwned(2));
        Assert.False(PlayerData.ChangeCarFromShopToOwned(2));

        // The bought car still stands before the Scarab that was given later, so the purchase
        // changed its entry and did not append one.
        Assert.Equal([offered with { CarState = CarData.State.Owned }, owned], PlayerData.GetAllSavedCars());
    }

    [Fact]
    public void A_change_reaches_only_the_first_owned_car_of_its_index_and_a_read_is_a_copy()
    {
        CarData tiny = new(2, Color.White, 0, CarData.State.Owned, Cars);
        PlayerData.SaveCarsAsAll([tiny with { CarState = CarData.State.ToBuy }, tiny, tiny]);

        PlayerData.CompleteOwnedCarTuning(2, complete: false);
        // Writes to the object that the getter returned; the stored tuning stays 2, as the next
        // assertion shows.
        PlayerData.GetOwnedCarOfIndex(2).CurrentTuning = 99;

        Assert.Equal([(0, false), (2, false), (0, false)], PlayerData.GetAllSavedCars().Select(car => (car.CurrentTuning, car.CarTuningComplete)));
    }

    [Fact]
    public void A_location_unlocks_at_its_fame_level_and_stays_unlocked()
    {
        // The order matters: 119 is one short of the Cinema's level, 120 reaches it, and the drop
        // to 0 shows that the unlocking was stored and is not worked out from the present fame.
        foreach (var (fame, state) in new[] { (119, MapLocationState.LevelLocked), (120, MapLocationState.Unlocked), (0, MapLocationState.Unlocked) })
        {
            PlayerData.SetFame(fame);
            Assert.Equal(state, PlayerData.GetLocationState(MapLocations.Cinema));
            Assert.Equal(MapLocationState.LevelLocked, PlayerData.GetLocationState(MapLocations.Bank));
        }
    }

    [Fact]
    public void The_start_at_which_the_tutorial_ended_is_fixed_when_first_asked_for()
    {
        PlayerData.SetAppStartups(2);
        // Before the tutorial ends the answer is the present count and is not kept, or the next
        // answer would be 2 and not 3.
        Assert.Equal(2, PlayerData.GetTutorialFinishedAppStartup());
        PlayerData.SetAppStartups(3);
        PlayerData.SetTutorialProgress(TutorialStage.TutorialFinished);
        Assert.Equal(3, PlayerData.GetTutorialFinishedAppStartup());
        PlayerData.SetAppStartups(4);
        Assert.Equal(3, PlayerData.GetTutorialFinishedAppStartup());
    }

    [Fact]
    public void The_wheel_returns_to_its_first_step_after_the_last()
    {
        // The steps run from 0 to 20: spin 21 gives 0 again, and spin 22 gives 1.
        for (int spin = 1; spin <= 22; spin++)
        {
            PlayerData.IncreaseSpinIndex();
            Assert.Equal(spin % 21, PlayerData.GetSpinIndex());
        }
    }

    [Fact]
    public void The_score_adds_tunings_fame_and_cups()
    {
        PlayerData.SetFame(75);
        PlayerData.AnalyticsData.TuningManualWon(1, 1);
        PlayerData.AnalyticsData.TuningPremium(1, 1);
        PlayerData.AddTrophyPoints(12, LevelType.Race2Lanes);
        PlayerData.AddTrophyPoints(7, LevelType.Refuel, 1970);
        PlayerData.AddTrophyPoints(2, LevelType.Jumps);

        // The trophy points add up to 21, but only 17 of the 92 are left once the fame of 75 is
        // taken off, so points do not enter the score as they stand.
        Assert.Equal(75 + 2 + 9 + 6, PlayerData.GetTotalPlayerTuningScore());
        Assert.Equal((3, 0.5f), (PlayerData.GetCurrentFameLevel(), PlayerData.GetFameLevelProgress()));
    }

    /// <summary>
    /// Car 77 goes in all three cases, but the selection depends on the stage: it stays at 77
    /// before the first opening, becomes 5 for a player who has the tutorial's car and no other,
    /// and 2, the Tiny, for one who owns that.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.NeverOpenedBefore, null, 77)]
    [InlineData(TutorialStage.GotTutorialCar, null, 5)]
    [InlineData(TutorialStage.TutorialFinished, "Tiny", 2)]
    public void Start_up_replaces_a_selected_car_that_the_table_lacks(TutorialStage stage, string? alsoOwned, int expected)
    {
        PlayerData.SetTutorialProgress(stage);
        // The constructor runs on model 0, which the table has; only then is the index set to 77.
        PlayerData.AddCar(new CarData(0, Color.White, 0, CarData.State.Owned, Cars) { CarIndex = 77 });
        if (alsoOwned is not null)
            Saves.GiveCar(alsoOwned);
        PlayerData.SelectCar(77);

        SaveRepair.Run(Cars);

        Assert.Equal(expected, PlayerData.GetSelectedCarIndex());
        Assert.DoesNotContain(PlayerData.GetAllSavedCars(), car => car.CarIndex == 77);
    }

    [Fact]
    public void A_home_that_makes_no_sense_is_replaced_at_start_up_by_the_home_of_the_era_and_its_step()
    {
        Saves.InCareer(1990, estate: 1);
        Preferences.Current.SetLong("RealEstate", 42);

        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);

        // The home follows from era 1990 and step 1 alone, as no copy was kept from which the
        // index could come back.
        Assert.Equal(5, PlayerData.GetRealEstateIndex());
        Assert.Single(robot.Journal.Errors);
    }

    public void Dispose() => robot.Dispose();
}
