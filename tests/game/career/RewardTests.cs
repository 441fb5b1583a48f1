/*
 * Covers the rewards that meet the player at home: the rank table, the daily gift and the canister
 * that fills with time. A test prepares a save, starts in the home room, taps through the popups
 * and compares the wallet before and after. Time passes by moving the robot's clock, and Reopen
 * restarts the game to show what was really saved. The save has to be written before the room
 * starts, because the room picks its popups from it.
 */
using Vantorra.Game.Career.Daily;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career;

public sealed class RewardTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Read afresh at each use, so a copy taken before an action can be compared with the wallet
    /// after it.
    /// </summary>
    private static (int Coins, int Premium) Wallet => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_player_climbs_past_those_beaten_and_above_a_tie()
    {
        Saves.InCareer();
        // Leads are relative to the player: two rivals are ahead, one is level and two are behind.
        // The player starts in place 6 and climbs to 3, because a tie is won, and so ends two row
        // heights below the top.
        Saves.SetRivalsLeads(-5, -2, 0, 4, 9);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(1);
        RankTableObject you = Scene.FindAll<RankTableObject>().Single(row => row.IsPlayer);
        Assert.Equal("6", you.PlaceText.Text);

        robot.Wait(3);
        Assert.Equal(("3", -2 * you.Height), (you.PlaceText.Text, you.Box.AnchoredPosition.Y));
        robot.Tap("OK");
        // Once seen, the table must not come up again after a restart.
        Reopen();
        Assert.False(robot.CanTap("OK"));
    }

    [Theory]
    [InlineData("CLAIM", 1)]
    [InlineData("DOUBLE", 2)]
    public void Leading_a_league_pays_once_and_opens_the_next(string button, int multiplier)
    {
        Saves.InCareer(coins: 0, premium: 0);
        // The best rival is level with the player, which already counts as leading.
        Saves.SetRivalsLeads(-1, -1, -1, -1, 0);
        robot.StartIn(MenuScenes.Home);
        // Skipping the ad pays nothing and leaves both buttons open for the real choice that
        // follows.
        robot.Tap("DOUBLE");
        robot.Tap("SKIP");
        Assert.Equal((0, 0), Wallet);

        robot.Tap(button);
        // Taps the same spot again; a second payment would show in the wallet at the end.
        robot.Tap(Pointer.Position);
        robot.WaitUntil(() => robot.Sees("1950s CLIMBERS"));
        robot.Tap("OK");
        Assert.Equal((100 * multiplier, 2 * multiplier), Wallet);
    }

    [Fact]
    public void Leading_the_masters_is_celebrated_but_not_paid()
    {
        Saves.InCareer(league: RankTableLevel.MASTERS, coins: 0, premium: 0);
        Saves.SetRivalsLeads(-1, -1, -1, -1, -1);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(8);
        robot.Tap("OK");
        Assert.Equal((0, 0), Wallet);
    }

    [Fact]
    public void A_daily_reward_and_a_league_reward_that_are_due_together_are_each_taken_in_turn()
    {
        Saves.WithDailyRewardDue();
        Saves.SetRivalsLeads(-1, -1, -1, -1, -1);
        var before = Wallet;
        robot.StartIn(MenuScenes.Home);
        robot.Wait(10);
        robot.ClearHomeNews();
        // The first daily gift is 50 coins and 3 premium, the league's reward 100 and 2. The sum
        // shows that neither popup swallowed the other.
        Assert.Equal((before.Coins + 50 + 100, before.Premium + 3 + 2), Wallet);
        Assert.True(robot.CanTap("RIDE"));
    }

    /// <summary>
    /// The day changes 12 hours after noon, so 11.9 is too early and 12.1 is enough. Missing 40
    /// days loses nothing, and a clock set back two days must not bring the gift again.
    /// </summary>
    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    [InlineData(24 * 40, true)]
    [InlineData(-48, false)]
    public void After_a_claim_at_noon_the_next_gift_waits_for_midnight(double hoursLater, bool isOffered)
    {
        Saves.WithDailyRewardDue();
        int coins = Wallet.Coins;
        robot.StartIn(MenuScenes.Home);
        robot.Tap("CLAIM");
        robot.Tap(Pointer.Position);
        Assert.Equal(coins + 50, Wallet.Coins);

        robot.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Reopen();
        Assert.Equal(isOffered, robot.Sees("DAILY REWARD"));
        // The time is taken after the clock has moved, so the reminder is due at ten on the
        // morning after the last visit. That there is one shows the earlier reminder was replaced,
        // not added to.
        Assert.Equal(Time.Now.Date.AddDays(1).AddHours(10), Assert.Single(robot.Services.Reminders).Value.FireTime);
    }

    [Fact]
    public void The_seventh_gift_is_a_car_that_waits_for_whoever_closes_the_popup_and_then_a_new_week_begins()
    {
        // With 13 gifts claimed the next is the fourteenth, the seventh of the second week.
        // Closing the popup does not use it up, and the day after shows the third week, days 15 to
        // 21.
        Saves.WithDailyRewardDue(claimed: 13);
        int selected = PlayerData.GetSelectedCarIndex();
        robot.StartIn(MenuScenes.Home);
        robot.Tap("Close");
        Reopen();
        robot.Tap("CLAIM");
        Assert.Equal([selected, 1], PlayerData.GetOwnedCars().Select(car => car.CarIndex));
        Assert.Equal(selected, PlayerData.GetSelectedCarIndex());

        robot.Clock.Advance(TimeSpan.FromDays(1));
        Reopen();
        Assert.True(robot.Sees("DAY 15") && robot.Sees("DAY 21"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_car_that_is_owned_already_renews_a_finished_one_and_is_paid_for_in_coins_when_still_in_tuning(bool isComplete)
    {
        Saves.WithDailyRewardDue(claimed: 6);
        CarData owned = PlayerData.GetSelectedCar();
        // The seventh gift is car 0, so the test only means something if that is the car already
        // owned.
        Assert.Equal(0, owned.CarIndex);
        PlayerData.CompleteOwnedCarTuning(owned.CarIndex, isComplete);
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        // A finished car is simply given anew, so no coins are due; one still in tuning is kept as
        // it is and its full coin price is paid instead.
        int coins = Wallet.Coins, price = isComplete ? 0 : cars.GetCoinPrice(cars.GetDatabaseKeyFromIndex(owned.CarIndex));
        robot.StartIn(MenuScenes.Home);
        robot.WaitUntil(() => robot.Sees("DAY 7"));
        Label headline = Scene.Find<CarDailyRewardObject>()!.Headline;
        Assert.Equal((isComplete ? "NEW CAR!" : $"{price}", !isComplete), (headline.PlainText.Trim(), robot.Sees("YOU OWN THIS CAR")));
        robot.Tap("CLAIM");

        CarData gift = Assert.Single(PlayerData.GetOwnedCars());
        Assert.Equal((isComplete ? 0 : owned.MaxTuning, false), (gift.CurrentTuning, gift.CarTuningComplete));
        Assert.Equal((coins + price, 7), (Wallet.Coins, PlayerData.GetLastDailyRewardIndex()));
    }

    [Fact]
    public void The_canister_fills_across_a_restart_pays_once_and_when_the_clock_goes_back_waits_its_usual_time_again()
    {
        Saves.InCareer(premium: 0);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(1);
        // The first filling takes two minutes. The last digit of the countdown is left out because
        // it depends on how long the room took to start.
        Assert.True(robot.Sees("0:01:5") && !robot.CanTap("Canister"));

        robot.Clock.Advance(TimeSpan.FromMinutes(2));
        Reopen();
        robot.Tap("Canister");
        robot.Tap(Pointer.Position);
        Assert.Equal(3, Wallet.Premium);
        Assert.True(robot.Sees("0:05:00"));

        // An hour back would leave more than an hour to wait. The wait is cut to the usual five
        // minutes instead, and runs down from there.
        robot.Clock.Advance(TimeSpan.FromHours(-1));
        robot.Wait(1);
        Assert.True(!robot.CanTap("Canister") && robot.Sees("0:04:5"));
        robot.Clock.Advance(TimeSpan.FromMinutes(5));
        robot.Wait(1);
        Assert.True(robot.CanTap("Canister"));
    }

    private void Reopen()
    {
        robot.Restart();
        robot.Launch();
        robot.WaitForRoom(MenuScenes.Home);
        robot.Wait(1);
    }
}
