/*
 * Plays the pump duel, in which the player and a rival each try to stop a pump on the target
 * amount, and checks the opponent, the stake and what the results pay. A duel is reached through
 * the town, where the offer held in the static OfferManager settles the rival, or by loading its
 * scene directly. The robot then plays it to a chosen distance from the target, or a test taps by
 * hand and follows RefuelState from WaitingForPlayer through Refuelling to Results. Coins, fame
 * and trophy points are read from PlayerData before and after, as a replay must put the money
 * back.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.PumpDuel;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.PumpDuel;

public sealed class PumpDuelTests : IDisposable
{
    private const int Coins = 400, Fame = 50;

    private const string StopHint = "TAP TO STOP!";

    private readonly Robot robot = new();

    /// <summary>
    /// Looked up at each use, because a replay loads the scene again with a new controller; a test
    /// that needs the old one must keep its own reference.
    /// </summary>
    private RefuelController Duel => robot.PumpDuel();

    private static int TrophyPoints => PlayerData.GetTrophyData().GetPoints(LevelType.Refuel, PlayerData.GetCurrentEra());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_town_leads_to_a_duel_with_the_bars_opponent_where_a_loss_is_replayed_and_a_win_pays_the_stake_and_fame()
    {
        Saves.InCareer(1970, coins: Coins);
        PlayerData.SetFame(Fame);
        // The offer must be in place before the walk through town, since the duel takes its
        // opponent from it.
        HoldOffer(LevelType.Race2Lanes, "Reggie");
        ThroughTown();
        Assert.True(robot.Sees("REGGIE"));

        // The argument is the distance from the target in dollars, so -2 stops two dollars short,
        // which is enough to lose.
        robot.PlayPumpDuel(dollars: -2);
        Assert.True(robot.Sees("YOU LOSE"));
        // The stake is two coins for each dollar of the target: with a target of 12, a loss costs
        // 24 coins and leaves the fame alone.
        Assert.Equal((Coins - 2 * (int)Duel.DollarsTarget, Fame), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame()));
        robot.Replay();
        robot.WaitForScene(SceneNames.PumpDuel);
        Assert.Equal((Coins, Fame, 0), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame(), TrophyPoints));
        Assert.True(robot.Sees("REGGIE"));

        robot.PlayPumpDuel();
        // Read again after the replay, as the new duel has its own target.
        int target = (int)Duel.DollarsTarget;
        Assert.True(robot.Sees("YOU WIN!"));
        Assert.True(robot.Sees("REGGIE'S AMOUNT:"));
        // The final amounts are in cents while the target is in dollars: for a target of 12,
        // anything from 1195 to 1205 passes.
        Assert.InRange(Math.Abs(Duel.FinalPlayerDollars - 100 * target), 0, 5);
        Assert.Equal((Coins + 2 * target, 1), (PlayerData.GetCurrentCoins(), TrophyPoints));
        robot.Wait(1);
        // A win adds one fame for each dollar of the target, half the number of coins, and it is
        // checked a second later than they are.
        Assert.Equal(Fame + target, PlayerData.GetCurrentFame());

        robot.LeaveResults();
        robot.WaitForRoom(MenuScenes.Home);
    }

    [Fact]
    public void A_police_offer_sends_its_first_rival_and_any_other_keeps_the_opponent_before()
    {
        Saves.InCareer();
        robot.Load(SceneNames.PumpDuel);
        Assert.True(robot.Sees("REUBEN"));

        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        var people = StaticDependency.Resolve<DatabaseEnemyFinder>();
        OfferManager.LevelType = LevelType.Race5Lanes;
        // Of the racers Kane, Doris and Hawk the duel must take Doris, so it is the second entry
        // that counts as the first rival.
        OfferManager.RaceOffer = new PoliceRacePayload
        {
            Racers = [.. new[] { "Kane", "Doris", "Hawk" }.Select(name => EnemyRaceData.GetEnemyData(cars, people, name, "Tiny"))],
        };
        ThroughTown();
        Assert.True(robot.Sees("DORIS"));

        // The police offer is still held but the level type no longer goes with it, so no new
        // rival is taken and Doris stays.
        OfferManager.LevelType = LevelType.Race2Lanes;
        ThroughTown();
        Assert.True(robot.Sees("DORIS"));
    }

    [Theory]
    [InlineData("Reggie")]
    [InlineData("Blackjack")]
    public void The_rivals_dial_carries_the_opponents_name_on_one_line(string rival)
    {
        Saves.InCareer(1970, coins: Coins);
        HoldOffer(LevelType.Race2Lanes, rival);
        ThroughTown();

        Label dial = Assert.Single(Scene.FindAll<Label>(), label => label.PlainText == rival.ToUpperInvariant());
        Assert.Equal(1, dial.Layout.LineCount);
        // A long name may be shrunk to fit its line, but not below a drawn size of 30, and a short
        // one is not enlarged.
        Assert.InRange(dial.Layout.Scale * dial.FontSize, 30, dial.FontSize);
        Assert.DoesNotContain("RIVAL", robot.Texts);
    }

    /// <summary>
    /// The second column only tells the two cases apart: 0 means that the coins cover the stake,
    /// anything else that the balance ends at 0. With a target of 12, 500 coins become 476, while 5
    /// coins become 0 and the screen shows -5.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(5, -5)]
    public void A_loss_takes_the_stake_but_no_more_than_there_is(int coins, int lost)
    {
        Saves.InCareer(coins: coins);
        PlayerData.SetFame(Fame);
        robot.Load(SceneNames.PumpDuel);
        robot.PlayPumpDuel(dollars: 2);

        int stake = 2 * (int)Duel.DollarsTarget;
        Assert.True(robot.Sees("YOU LOSE"));
        Assert.True(robot.Sees($"-{Math.Min(stake, coins)}"));
        Assert.Equal((lost == 0 ? coins - stake : 0, Fame, 0), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame(), TrophyPoints));
    }

    [Fact]
    public void The_stake_is_told_in_coins_on_the_way_in_and_before_the_pump_starts_and_a_loss_takes_just_that()
    {
        Saves.InCareer(coins: Coins);
        PlayerData.SetFame(Fame);
        robot.StartIn(MenuScenes.RealEstateMap);
        robot.OpenTown();
        Label line = Assert.Single(Scene.FindAll<Label>(), label => label.PlainText.StartsWith("Stake ", StringComparison.Ordinal));
        Assert.EndsWith("<sprite=0>", line.Text, StringComparison.Ordinal);
        // The plain text leaves out the coin sprite, so "Stake 20-40" gives the numbers 20 and 40.
        int[] range = [.. line.PlainText["Stake ".Length..].Split('-').Select(int.Parse)];
        robot.Tap("PUMP DUEL");
        robot.WaitForScene(SceneNames.PumpDuel);

        robot.WaitUntil(() => Duel.State == RefuelState.WaitingForPlayer);
        robot.Wait(1);
        // Several labels carry the stake; after equal texts are merged just one may remain, so
        // they must agree on the amount.
        string told = Assert.Single(robot.Texts.Where(text => text.StartsWith("STAKE: ", StringComparison.Ordinal)).Distinct());
        Assert.All(Duel.StakeTexts, label => Assert.Equal(told + "<sprite=0>", label.Text));
        int stake = int.Parse(told["STAKE: ".Length..]);
        Assert.InRange(stake, range[0], range[1]);
        robot.PlayPumpDuel(dollars: 2);
        // The loss must cost exactly the amount announced before the start, not merely one within
        // the town's range.
        Assert.Equal((Coins - stake, Fame), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame()));
    }

    [Fact]
    public void Each_dial_prints_its_point_in_the_blank_between_the_whole_and_the_hundredths()
    {
        Saves.InCareer(coins: Coins);
        robot.Load(SceneNames.PumpDuel);
        robot.WaitUntil(() => Duel.State == RefuelState.WaitingForPlayer);
        foreach (Label wheels in (Label[])[Duel.PlayerDollarsText, Duel.EnemyDollarsText, Duel.PlayerGallonsText, Duel.EnemyGallonsText])
        {
            Image point = Assert.Single(wheels.Node.GetAllInChildren<Image>());
            TextLayout layout = wheels.Layout;
            // The last blank is the gap left for the point, between the whole part and the
            // hundredths.
            int blank = layout.Letters.FindLastIndex(letter => letter.Character == ' ');
            float x = point.Box.ScreenRect.Center.X - wheels.Box.ScreenRect.Center.X, width = point.Box.ScreenRect.Size.X;
            // The point's centre must keep half its width from both ends of the blank: with the
            // blank at 10, the next digit at 18 and a point 4 wide, it may lie from 12 to 16.
            Assert.InRange(x, layout.Positions[blank].X + width / 2, layout.Positions[blank + 1].X - width / 2);
            Assert.Equal(1, layout.Scale);
        }
    }

    [Fact]
    public void A_pump_left_running_stops_itself_three_dollars_past_the_target()
    {
        Saves.InCareer(coins: Coins);
        robot.Load(SceneNames.PumpDuel);
        robot.WaitUntil(() => Duel.State == RefuelState.WaitingForPlayer);
        // This tap starts the pump and no second one follows, so only the pump's own limit can end
        // the run.
        robot.Tap(Robot.OpenGround);
        robot.WaitUntil(() => Duel.State == RefuelState.Results);

        // The limit is 300 cents past the target: a target of 12 ends at 1500.
        Assert.Equal(100 * (int)Duel.DollarsTarget + 300, Duel.FinalPlayerDollars);
        // The rival misses by 10 to 90 cents on either side, which is nearer than the player's
        // 300, so the player must lose.
        Assert.InRange(Math.Abs(Duel.FinalEnemyDollars - 100 * (int)Duel.DollarsTarget), 10, 90);
        robot.WaitForResults();
        Assert.True(robot.Sees("YOU LOSE"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_call_to_stop_goes_as_the_pump_stops_however_it_stops(bool tapped)
    {
        Saves.InCareer(coins: Coins);
        robot.Load(SceneNames.PumpDuel);
        robot.WaitUntil(() => Duel.State == RefuelState.WaitingForPlayer);
        robot.Tap(Robot.OpenGround);
        robot.WaitUntil(() => Duel.State == RefuelState.Refuelling);
        Assert.True(robot.Sees(StopHint));
        // With a tap the pump stops early; without one it runs into its own limit. The hint has to
        // vanish either way.
        if (tapped)
            robot.Tap(Robot.OpenGround);
        robot.WaitUntil(() => Duel.State == RefuelState.Results);
        Assert.False(robot.Sees(StopHint));
    }

    [Fact]
    public void A_win_that_completes_a_cup_shows_that_cup_and_a_replay_fades_out_and_puts_the_money_back()
    {
        Saves.InCareer(coins: Coins);
        PlayerData.SetFame(Fame);
        // With two points already there, the win adds the third, which completes the bronze cup.
        PlayerData.AddTrophyPoints(2, LevelType.Refuel);
        robot.Load(SceneNames.PumpDuel);
        VictoryTrophy cup = Scene.Find<RaceTrophyDisplay>()!.BigTrophy;
        List<bool[]> shown = [];
        // Subscribed before the duel is played, and it notes the cups only when the display is
        // switched on. The single entry expected later also proves that the cup was not shown
        // twice.
        cup.CupStateChanged += isShown =>
        {
            if (isShown)
                shown.Add([cup.BronzeCup.IsActive, cup.SilverCup.IsActive, cup.GoldCup.IsActive]);
        };
        robot.PlayPumpDuel();

        Assert.Equal(TrophyType.Bronze, PlayerData.GetEraRaceTrophy(LevelType.Refuel));
        Assert.Equal([true, false, false], Assert.Single(shown));
        robot.Wait(1);
        // Makes sure the win has changed the balance, or the check that the replay restores it
        // would prove nothing.
        Assert.NotEqual((Coins, Fame), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame()));

        // Kept so that the test can tell the old scene, still fading, from the new one that
        // replaces it.
        RefuelController before = Duel;
        robot.Tap(ResultsScreen.ReplayButton);
        Scene.Find<RefuelRepeat>()!.RequestRepeat();
        robot.Wait(0.1f);
        Assert.Same(before, Duel);
        Assert.True(before.FadeToBlack.FadeToBlackView.IsOpen);
        // Asks for the menu in the middle of the fade; the replay was first, so the scene that
        // follows must still be the duel.
        before.ReturnToMenu();
        robot.WaitUntil(() => !before.Exists() && Scene.Find<RefuelController>() is not null);
        Assert.Equal((SceneNames.PumpDuel, Coins, Fame), (Scene.Current.Name, PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame()));
        // The replay returns coins and fame but leaves the trophy points at 3.
        Assert.Equal(3, TrophyPoints);
        robot.WaitUntil(() => Duel.FadeToBlack.FadeToBlackView.IsHidden);
    }

    [Fact]
    public void On_the_way_home_a_replay_is_refused()
    {
        Saves.InCareer(coins: Coins);
        robot.Load(SceneNames.PumpDuel);
        robot.PlayPumpDuel(dollars: 2);
        int coins = PlayerData.GetCurrentCoins();
        // Fetched before the way home begins, so that the request can still be made after the tap
        // on Continue.
        RefuelRepeat repeat = Scene.Find<RefuelRepeat>()!;
        robot.Tap(ResultsScreen.ContinueButton);
        repeat.RequestRepeat();
        robot.WaitForScene(SceneNames.Main);
        // A replay let through would have given the stake back, so an unchanged balance shows that
        // it was refused.
        Assert.Equal(coins, PlayerData.GetCurrentCoins());
    }

    /// <summary>
    /// Puts a bar offer against the named rival into the static OfferManager, where it outlasts
    /// scene changes until another offer replaces it.
    /// </summary>
    private static void HoldOffer(LevelType type, string rival)
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        RacerData racer = EnemyRaceData.GetEnemyData(cars, StaticDependency.Resolve<DatabaseEnemyFinder>(), rival, "Tiny");
        (OfferManager.LevelType, OfferManager.RaceOffer) = (type, new BarOfferPayload(racer, 10, 50, useSmallBet: true, engineTopLevel: 0));
    }

    /// <summary>
    /// Enters the duel from the map of the town, the way on which the held offer is turned into an
    /// opponent.
    /// </summary>
    private void ThroughTown()
    {
        robot.StartIn(MenuScenes.RealEstateMap);
        robot.OpenPumpDuel();
    }
}
