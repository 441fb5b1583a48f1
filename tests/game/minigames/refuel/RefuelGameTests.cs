/*
 * Plays the refuelling race, in which the player taps to fill a tank faster than a bot, and checks
 * the pace, the results and the rewards. Enter writes a save and loads the scene; the robot then
 * waits for the pumps and taps at a given rate or plays the whole game. The player and the bot
 * count their own clicks, and the bot's speed follows the pace saved from an earlier game and its
 * type, which goes with the number of games played. The tests on rewards compare PlayerData with
 * the save's starting balance, also across a replay.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Refuel;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Refuel;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.Refuel;

public sealed class RefuelGameTests : IDisposable
{
    private const int Coins = 400, Premium = 12;

    private readonly Robot robot = new();

    private static (int Coins, int Premium) Money => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

    private static int TrophyPoints => PlayerData.GetTrophyData().GetPoints(LevelType.Refuel, PlayerData.GetCurrentEra());

    private RefuelPerson Player => robot.RefuelPlayer();

    private RefuelBot Bot => robot.Refuel().EnemyController;

    private IEnumerable<string> Reports => robot.Services.Events.Select(report => report.ToString());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_wheel_leads_to_a_loss_a_replay_and_a_first_win_that_pays_the_first_rewards_and_then_home()
    {
        Saves.InCareer(1970, coins: Coins, premium: Premium);
        Saves.AimWheelAt(MapLocations.GasStation);
        robot.StartIn(MenuScenes.Home);
        Assert.Equal(MapLocations.GasStation, robot.RideOut());
        robot.DriveToGasStation();
        Assert.Equal(BotType.Easy, Bot.BotType);

        robot.PlayRefuel(win: false);
        Assert.True(robot.Sees("YOU LOSE"));
        Assert.Equal(((Coins, Premium), 0), (Money, TrophyPoints));
        robot.Replay();
        robot.WaitForScene(SceneNames.Refuel);
        // A loss pays nothing, so the replay has nothing to take back and costs only its premium.
        Assert.Equal(((Coins, Premium - RefuelResults.ReplayPrice), 0), (Money, TrophyPoints));

        robot.PlayRefuel();
        Assert.True(robot.Sees("YOU WIN!"));
        Assert.True(robot.Sees("+100  +2 "));
        Assert.Equal(((Coins + 100, Premium - RefuelResults.ReplayPrice + 2), 1), (Money, TrophyPoints));
        Assert.Equal(["You", Bot.PersonData.Name], Scene.FindAll<ResultObject>().OrderBy(row => row.Place).Select(row => row.NameText.Text));
        Assert.Single(Reports, report => report.Contains("Win") && report.Contains("Refuel"));

        robot.LeaveResults();
        robot.WaitForRoom(MenuScenes.Home);
        // Two rounds were pumped but one game counts, as a replayed round is not added.
        Assert.Equal(1, PlayerData.GetRefuelGamesPlayed());
    }

    /// <summary>
    /// Run at 60 and at 20 frames a second, so that the count of taps cannot depend on the frame
    /// rate.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    public void No_tap_is_lost_at_ten_a_second_and_the_tank_is_full_after_sixteen_and_a_bit(float frameSeconds)
    {
        Enter();
        robot.FrameSeconds = frameSeconds;
        robot.WaitForPumps();
        int taps = 0;
        while (!Player.IsDone)
        {
            robot.Tap(Robot.OpenGround);
            taps++;
            // A tap takes two frames, so the wait fills up the rest of a tenth of a second: about
            // 0.067 at 60 frames a second and nothing at 20.
            robot.Wait(0.1f - 2 * frameSeconds);
        }

        // Leaking a tenth to an eighth a second, a tank takes a few taps more than the sixteen that it holds.
        Assert.Equal(taps, Player.Clicks);
        Assert.InRange(taps, 17, 21);
        // The value must be exactly 1, so the last tap fills the tank without going over.
        Assert.Equal((1f, RefuelPerson.LastStep), (Player.currentVal, Player.currentStep));
    }

    [Fact]
    public void The_gauge_climbs_a_step_and_leaks_back_down_without_taps()
    {
        Enter();
        robot.Tap(Robot.OpenGround);
        robot.WaitForPumps();
        // The tap before the pumps opened must not count.
        Assert.Equal(0, Player.Clicks);

        for (int i = 0; i < 4; i++)
            robot.Tap(Robot.OpenGround);
        Assert.Equal((4, 1), (Player.Clicks, Player.currentStep));
        robot.WaitUntil(() => Player.currentStep == 0);
        // The gauge falls to step 0 just below 0.3, and one frame leaks so little that the value
        // is still above 0.29 when it is read.
        Assert.InRange(Player.currentVal, 0.29f, 0.3f);
        robot.WaitUntil(() => Player.currentVal == 0);
        // The leak stops at exactly 0, and an empty tank does not count as finished.
        Assert.False(Player.IsDone);
    }

    [Theory]
    [InlineData(0, BotType.Easy, 0.4f, 0.5f)]
    [InlineData(2, BotType.Hard, 0.36f, 0.44f)]
    [InlineData(4, BotType.Easy, 0.4f, 0.5f)]
    [InlineData(5, BotType.Hard, 0.36f, 0.44f)]
    public void The_bot_taps_at_the_players_last_pace_by_its_type(int played, BotType type, float fastest, float slowest)
    {
        // Set ahead of the scene, because the bot's type goes with the number of games played.
        PlayerData.SetRefuelGamesPlayed(played);
        Enter();
        robot.WaitForPumps();
        // Timing starts at the bot's first tap, so the delay before it does not count as a gap.
        robot.WaitUntil(() => Bot.Clicks == 1);
        List<float> gaps = [];
        (int clicks, float last) = (1, Time.Game);
        robot.WaitUntil(() => gaps.Count == 12, eachFrame: () =>
        {
            // The right side is worked out in full before anything is assigned, so the new gap is
            // still measured from the previous tap.
            if (Bot.Clicks > clicks)
                (clicks, gaps, last) = (Bot.Clicks, [.. gaps, Time.Game - last], Time.Game);
        });

        Assert.Equal(type, Bot.BotType);
        // A tap is noticed on the first frame after it is due, so a gap may look up to one frame
        // longer than it was set; the 0.001 allows for rounding.
        Assert.All(gaps, gap => Assert.InRange(gap, fastest - 0.001f, slowest + robot.FrameSeconds + 0.001f));
    }

    [Fact]
    public void A_winner_waits_a_second_for_the_loser_and_the_replay_is_charged_once()
    {
        PlayerData.SetRefuelGamesPlayed(3);
        Enter();
        robot.Pump();
        float won = Time.Game - Player.BeganTime;
        Assert.False(Bot.IsDone);
        robot.WaitForResults();
        Assert.True(Bot.IsDone);
        float[] times = [.. Scene.FindAll<ResultObject>().OrderBy(row => row.Place).Select(row => row.ScoringValue)];
        Assert.Equal(won, times[0], 0.05f);
        // The loser's tank is closed one second after the winner's: a win in 1.8 seconds puts the
        // bot at 2.8.
        Assert.Equal(won + 1, times[1], 0.05f);
        int coins = PlayerData.GetCurrentCoins() - Coins, premium = PlayerData.GetCurrentPremium() - Premium;
        Assert.Equal((RefuelController.CoinReward, RefuelController.PremiumReward), (coins, premium));
        // The robot's quick taps must have been saved as the player's pace, which sets the speed
        // of the next bot.
        Assert.True(PlayerData.GetLastRefuelAvgClickDelay() < 0.15f);

        // The black screen takes later taps; a second call, as from the back key, must do nothing either.
        robot.Tap(ResultsScreen.ReplayButton);
        Scene.Find<RefuelRestart>()!.Restart();
        Scene.Find<RefuelReturnHome>()!.ReturnHome();
        // Kept to see when the old scene is gone; until then a search would still find the old
        // controller.
        RefuelBot before = Bot;
        robot.WaitUntil(() => !before.Exists() && Scene.Find<RefuelController>() is not null);
        Assert.Equal(SceneNames.Refuel, Scene.Current.Name);
        // The replay here leaves the won coins and premium in place and takes its price once. The
        // number of games stays at 3.
        Assert.Equal((Coins + coins, Premium + premium - RefuelResults.ReplayPrice, 3), (Money.Coins, Money.Premium, PlayerData.GetRefuelGamesPlayed()));

        robot.PlayRefuel();
        robot.Tap(ResultsScreen.ContinueButton);
        Scene.Find<RefuelReturnHome>()!.ReturnHome();
        // On the way home the replay must be ignored, so the premium grows by the second win with
        // no second price, and the game is counted once, from 3 to 4.
        Scene.Find<RefuelRestart>()!.Restart();
        robot.WaitForScene(SceneNames.Main);
        Assert.Equal((4, Premium + premium - RefuelResults.ReplayPrice + RefuelController.PremiumReward), (PlayerData.GetRefuelGamesPlayed(), Money.Premium));
    }

    [Fact]
    public void A_fast_bot_wins_and_pays_nothing_while_an_idle_player_keeps_their_pace()
    {
        // A saved pace of 0.1 seconds makes the bot quick enough to win against a player who does
        // not tap.
        PlayerData.SetLastRefuelAvgClickDelay(0.1f);
        Enter();
        robot.Pump(tapsPerSecond: 0);
        robot.WaitForResults();

        Assert.True(robot.Sees("YOU LOSE"));
        Assert.Equal(((Coins, Premium), 0), (Money, TrophyPoints));
        // Without taps there is no pace to measure, so the saved one must stay at 0.1 and not
        // become 0.
        Assert.Equal(0.1f, PlayerData.GetLastRefuelAvgClickDelay());
        Assert.Single(Reports, report => report.Contains("FinishedLast"));
        Assert.Equal(Bot.PersonData.Name, Scene.FindAll<ResultObject>().Single(row => row.Place == 1).NameText.Text);
    }

    [Fact]
    public void The_money_in_view_waits_for_the_results_and_counts_up_to_the_reward_and_again_to_its_doubling()
    {
        Enter();
        robot.Pump();
        // The pumping is over, but the amounts on display must still be the old ones until the
        // results appear.
        Assert.Equal((Coins, Premium), Shown());
        robot.WaitForResults();
        robot.Wait(0.1f);
        // A tenth of a second into the count the display lies strictly between 400 and 500, so it
        // neither jumps nor lags.
        Assert.InRange(Shown().Coins, Coins + 1, Coins + 99);
        robot.Wait(2);
        Assert.Equal(Money, Shown());

        robot.DoubleReward();
        Assert.True(robot.Sees("+200  +4 "));
        // The doubling adds the base reward once more: 400 + 200 coins and 12 + 4 premium.
        Assert.Equal((Coins + 200, Premium + 4), Money);
        robot.Wait(2);
        Assert.Equal(Money, Shown());
        Assert.True(robot.Sees($"{Coins + 200}"));

        // Reads the numbers the displays hold, not the save, so the two can be compared while the
        // count is running.
        static (int Coins, int Premium) Shown() => (Scene.Find<OnStartCoinDisplay>()!.Coins, Scene.Find<OnStartDiamondDisplay>()!.Premium);
    }

    /// <summary>
    /// Sets no games played and no pace, so a test that needs them writes them before calling this.
    /// </summary>
    private void Enter()
    {
        Saves.InCareer(1950, coins: Coins, premium: Premium);
        robot.Load(SceneNames.Refuel);
    }
}
