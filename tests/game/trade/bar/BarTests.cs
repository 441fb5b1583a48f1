/*
 * Plays visits to the bar, where opponents come up one by one with a bet and a car, and the player
 * bets, refuses or pays for details. Most tests prepare the saved game, open the bar and wait for
 * the spawner's current offer; the last few call BarCarFilter directly to check which cars it
 * picks. The saved data must be set before the bar is opened, as league, era and number of visits
 * decide whether a boss comes first. Much of the checking concerns timing: what can be tapped
 * between offers, and what must stop when the bar closes.
 */
using Vantorra.Content;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Bar;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Bar;

public sealed class BarTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Looked up in the current scene at each use, so it stays right after a restart. It is null
    /// where the scene has no spawner, so use it only once the bar's scene is up.
    /// </summary>
    private static BarOfferSpawner Bar => Scene.Find<BarOfferSpawner>()!;

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    private static int CarsInTheBar => Bar.BarCarParent.GetAllInChildren<BarOfferCarController>().Count;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_newcomer_hears_the_hostess_once_looks_for_free_and_races()
    {
        Saves.AtStage(TutorialStage.FirstTuning);
        // With no premium at all, the Details tap below can only work if this first look is free.
        PlayerData.SetPremium(0);
        robot.StartIn(MenuScenes.Bar);
        Assert.True(robot.Sees("YOUR FIRST MONEY"));
        Assert.Equal(1, Sound.TimesPlayed(Sfx.Pop));
        robot.WaitUntil(() => robot.Sees("100 MPH OR LESS"), timeout: 5);
        // No opponent's car may drive in while the hostess is still talking.
        Assert.Equal(0, CarsInTheBar);

        robot.WaitUntil(() => robot.Sees("CHECK OPPONENT'S SPEED"), timeout: 8);
        Assert.Equal(TutorialStage.SharlotteIntroducedBar, PlayerData.GetTutorialProgress());
        robot.Tap("Details");
        robot.WaitUntil(() => robot.Sees($"MAX SPEED: {Bar.CurrentOffer!.EnemySpeed(Cars)}MPH"));

        BarOfferPayload offer = robot.BetAtBar();
        // The race must get the very offer that was bet on, not an equal copy.
        Assert.Same(offer, OfferManager.RaceOffer);
        Assert.True(robot.DriveRace());
    }

    [Fact]
    public void The_weakest_opponent_has_the_smallest_bet_and_the_slowest_car_and_the_round_repeats()
    {
        Enter();
        // Puts the rotation in order of rank points, weakest first. Single also fails the test if
        // an enemy of the rank table is missing from the rotation or stands in it twice.
        var byPoints = PlayerData.GetCurrentRankTable().Enemies.OrderBy(row => row.RankPoints)
            .Select(row => Bar.Rotation.Single(entry => entry.Enemy == row.Name)).ToList();
        // The expected side has no repeats, so the bets must rise strictly: 10, 20, 20 would be
        // compared with 10, 20 and fail.
        Assert.Equal(byPoints.Select(entry => entry.Bet).Distinct().Order(), byPoints.Select(entry => entry.Bet));
        // OrderBy keeps equal items in their places, so two cars of the same speed may stand next
        // to each other, but no faster car may come before a slower one.
        Assert.Equal(byPoints.OrderBy(entry => Cars.GetMaxSpeed(entry.Car)), byPoints);

        // The first entry is added again at the end to check that the round starts over after the
        // last opponent.
        foreach (var (enemy, bet, _) in Bar.Rotation.Append(Bar.Rotation[0]))
        {
            Assert.Equal((enemy, bet), (robot.WaitForOffer().EnemyRacerData.PersonName, Bar.CurrentOffer!.Bet));
            Assert.Equal(1, CarsInTheBar);
            robot.Tap("REFUSE");
            // Checked straight after the refusal: until the next offer stands, neither answer may
            // be taken.
            Assert.False(robot.CanTap("BET") || robot.CanTap("REFUSE"));
        }
    }

    [Fact]
    public void A_player_with_no_coins_may_bet_and_a_double_tap_counts_once()
    {
        Enter(coins: 0);
        robot.WaitForOffer();
        robot.Wait(1);
        Button bet = robot.FindButton("BET")!;
        robot.Tap(bet);
        robot.Tap(bet);
        robot.WaitForScene(SceneNames.Race);
        // The saved visits show whether the second tap was counted; it would push them past 2.
        Assert.Equal(2, PlayerData.GetBarVisits());
    }

    [Fact]
    public void Details_cost_one_premium_an_offer_and_with_none_lead_to_the_store()
    {
        PlayerData.SetBarEnemiesInfoBought(1);
        Enter(premium: 1);
        robot.Tap("Opponent");
        robot.Tap("YES");
        robot.Tap("OK");
        robot.Tap("Details");
        // Kept so that the end of the test can check that the popup's photo was released and not
        // left in memory.
        var photo = (TextureSprite)Popup.LastShown!.Images[1].Sprite!;
        robot.Tap("OK");
        // The details were opened twice for this offer but paid for once: premium goes from 1 to 0
        // and the purchases from 1 to 2.
        Assert.Equal((0, 2), (PlayerData.GetCurrentPremium(), PlayerData.GetBarEnemiesInfoBought()));

        robot.Tap("REFUSE");
        robot.Tap("Details");
        Assert.True(robot.Sees("STORE"));
        // Being sent to the store must change neither number, as nothing was bought.
        Assert.Equal((0, 2), (PlayerData.GetCurrentPremium(), PlayerData.GetBarEnemiesInfoBought()));
        Assert.True(photo.Texture.IsDisposed);
    }

    [Theory]
    [InlineData(1950, RankTableLevel.ROOKIES, true, false)]
    [InlineData(1970, RankTableLevel.MASTERS, true, true)]
    [InlineData(2010, RankTableLevel.MASTERS, false, true)]
    public void On_an_even_visit_the_eras_boss_comes_first_and_bets_only_with_masters(int era, RankTableLevel league, bool isBoss, bool takesBet)
    {
        Saves.InCareer(era, league: league);
        // Two is an even visit, on which an era's boss opens the round. In 1950 he takes no bet
        // from a rookie, in 1970 he takes one from a master, and in 2010 an ordinary opponent
        // comes instead, on whom one can bet.
        PlayerData.SetBarVisits(2);
        robot.StartIn(MenuScenes.Bar);
        robot.Wait(3);
        Assert.Equal((isBoss, takesBet), (Bar.CurrentOffer is BossBarOfferPayload, robot.CanTap("BET")));
        // A boss who takes no bet cannot be refused either; he goes by himself, and the wait below
        // covers that.
        if (takesBet)
            robot.Tap("REFUSE");
        Assert.IsNotType<BossBarOfferPayload>(robot.WaitForOffer());
    }

    [Theory]
    [InlineData(1950, false)]
    [InlineData(1970, true)]
    [InlineData(2030, true)]
    public void After_his_era_Tubbys_own_car_waits_in_the_yard_with_its_engine_top(int era, bool parked)
    {
        Saves.InCareer(era);
        robot.StartIn(MenuScenes.Bar);
        robot.Wait(1);
        TubbyEngineTop? top = Scene.Find<TubbyEngineTop>();
        Assert.Equal(parked, top is not null);
        if (top is null)
            return;

        BossData tubby = StaticDependency.Resolve<BossFinder>().GetBossData(Bosses.Tubby)!;
        Assert.Equal(Cars.GetDatabaseKeyFromIndex(tubby.CarIndex), top.Node.Name);
        // Single with a condition demands exactly one active engine top, so a second one left
        // switched on would fail here too.
        Assert.Equal(tubby.CarEngineTop, Assert.Single(top.EngineTops.EngineTops, pair => pair.Value.Node.IsActive).Key);
        Assert.All(top.Node.Require<CarPeople>().BasePeople, person => Assert.False(person.IsActive));
    }

    [Fact]
    public void A_master_who_takes_on_the_boss_races_his_car_for_two_hundred()
    {
        Saves.InCareer(1970, league: RankTableLevel.MASTERS);
        PlayerData.SetBarVisits(2);
        robot.StartIn(MenuScenes.Bar);
        var boss = Assert.IsType<BossBarOfferPayload>(robot.WaitForOffer());
        robot.Tap("BET");
        robot.WaitForScene(SceneNames.Race);

        Car rival = GameEngine.Instance.Enviro.ActiveCars[1];
        // The rival's node carries the driver's name, while the car is known by its database
        // index; both and the bet are read in the race, to show that the offer came through whole.
        Assert.Equal(("Eddy", boss.BossData.CarIndex, 200), (rival.Node.Name, rival.DatabaseIndex, GameEngine.Instance.RaceBet));
        robot.DriveRace();
    }

    [Fact]
    public void A_taunting_boss_leaves_by_himself_but_not_once_the_bar_has_closed()
    {
        Saves.InCareer();
        PlayerData.SetBarVisits(2);
        robot.StartIn(MenuScenes.Bar);
        robot.WaitUntil(() => Bar.CurrentOffer is BossBarOfferPayload && robot.Sees("Tubby"));
        Assert.False(robot.CanTap("BET") || robot.CanTap("REFUSE"));
        // Nothing is tapped here, so an ordinary offer can only follow if the boss has left of his
        // own accord.
        Assert.IsNotType<BossBarOfferPayload>(robot.WaitForOffer());

        // A second scene, so that the boss comes again; he is left before his taunt is over.
        robot.Restart();
        robot.StartIn(MenuScenes.Bar);
        robot.WaitUntil(() => robot.Sees("Tubby"));
        // The bar is left in the middle of the taunt and opened again, so anything the taunt still
        // had pending would meet the next visit.
        Scene.Find<MenuSceneChanger>()!.OpenHome();
        robot.WaitForRoom(MenuScenes.Home);
        Scene.Find<MenuSceneChanger>()!.OpenBar();
        BarOfferPayload offer = robot.WaitForOffer();
        // Long enough for a taunt left running to end; if it still acted, it would drive out the
        // new offer, and the same offer would no longer stand.
        robot.Wait(8);
        Assert.Same(offer, Bar.CurrentOffer);
        Assert.True(robot.CanTap("BET"));
    }

    [Fact]
    public void The_figures_name_the_car_on_offer()
    {
        PlayerData.SetBarEnemiesInfoBought(1);
        Enter();
        // Two offers are needed, since figures left over from the first car would pass a single
        // check.
        for (int offers = 0; offers < 2; offers++)
        {
            BarOfferPayload offer = robot.WaitForOffer();
            robot.Tap("Details");
            robot.Tap("OK");
            robot.Wait(1);
            Assert.True(robot.Sees(Cars.GetDisplayName(offer.EnemyRacerData.CarEntryName).ToUpperInvariant()));
            robot.Tap("REFUSE");
        }
    }

    [Theory]
    [InlineData(1990)]
    [InlineData(2030)]
    public void The_speed_bar_of_a_late_era_offer_is_measured_against_its_era(int era)
    {
        Saves.InCareer(era);
        robot.StartIn(MenuScenes.Bar);
        BarOfferPayload offer = robot.WaitForOffer();
        CarStatsDisplay stats = Scene.Find<BarOfferDetailsDisplay>()!.Stats;
        Assert.Equal(offer.EnemySpeed(Cars), stats.GetSpeed());
        // The range leaves out a full bar, which would no longer tell fast cars of the era apart,
        // and one less than half full.
        Assert.InRange(stats.SpeedBar.Value, 0.5f, 0.99f);
    }

    [Fact]
    public void The_way_out_shows_from_the_second_offer_of_each_visit_and_leaves_nothing_behind()
    {
        Enter();
        // The second round checks that the count of offers starts again, with no way out at the
        // first offer of the new visit.
        for (int visit = 0; visit < 2; visit++)
        {
            robot.WaitForOffer();
            robot.Wait(1);
            Assert.False(robot.CanTap("Back"));
            robot.Tap("REFUSE");
            robot.Tap("REFUSE");
            robot.Tap("Back");
            robot.WaitForRoom(MenuScenes.Home);
            // Gives an opponent or sound still pending from the closed bar time to appear, so that
            // the check below would catch it.
            robot.Wait(6);
            Assert.False(CarsInTheBar > 0 || robot.Sees("OPPONENT") || Sound.IsPlaying(Sfx.BarLoop));
            Scene.Find<MenuSceneChanger>()!.OpenBar();
        }
    }

    [Theory]
    [InlineData(0, new int[0], new[] { 1, 3, 4 })]
    [InlineData(1, new[] { 1 }, new[] { 2, 4, 5 })]
    public void A_beginner_meets_slow_cars_not_yet_beaten(int won, int[] beaten, int[] expected)
    {
        PlayerData.Set1v1WonAgainst([.. beaten]);
        // Indexes are sorted, so only the choice of cars is checked and not their order. Car 1,
        // once beaten, is gone from the second case.
        Assert.Equal(expected, new BarCarFilter(won, 1950, Cars).FilterCars().Select(Cars.GetIndex).Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void With_no_easy_car_left_the_cars_lie_on_both_sides_of_the_players_speed(int won)
    {
        Saves.InCareer();
        // These are the very cars a beginner without a win is given in the test before, so none of
        // the easy ones remains.
        PlayerData.Set1v1WonAgainst([1, 3, 4]);
        int speed = Cars.GetMaxSpeed(Saves.MiddleCar(1950));
        List<string> cars = new BarCarFilter(won, 1950, Cars).FilterCars();
        Assert.Equal(5, cars.Count);
        // Only the first four are compared: two no faster than the player's car, then two faster.
        // The fifth is left open.
        Assert.Equal([false, false, true, true], cars[..4].Select(car => Cars.GetMaxSpeed(car) > speed));
    }

    /// <summary>
    /// Copies are dealt out from the front and stand beside their originals. ABC to 5 lacks two, so
    /// A and B are doubled; AB to 5 lacks three, so A, B and A again get one, giving AAABB. A list
    /// already long enough is not cut, and an empty one stays empty, having nothing to copy.
    /// </summary>
    [Theory]
    [InlineData("ABC", 5, "AABBC")]
    [InlineData("AB", 5, "AAABB")]
    [InlineData("ABC", 2, "ABC")]
    [InlineData("", 5, "")]
    public void A_short_list_is_padded_from_its_front(string cars, int count, string expected) =>
        Assert.Equal(expected, string.Concat(BarCarFilter.IncreaseCarsCountTo([.. cars.Select(char.ToString)], count)));

    /// <summary>
    /// Saves the money and two Race2Lanes wins first and opens the bar last, so the visit finds
    /// them in place.
    /// </summary>
    private void Enter(int coins = 500, int premium = 5)
    {
        Saves.InCareer(coins: coins, premium: premium);
        PlayerData.SetLevelsWon(2, LevelType.Race2Lanes);
        robot.StartIn(MenuScenes.Bar);
    }
}
