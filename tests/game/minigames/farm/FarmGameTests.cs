/*
 * Plays the farm minigame from the wheel or straight from its scene to the results, and checks
 * prizes, trophy points, replay charges and the turbo offer. RideToTheFarm takes the long way
 * through home and the wheel, while Enter writes a save and loads the farm at once. The robot then
 * drives the jumps, with a Stunt choosing how they go. Expected sums are built from the Coins and
 * Premium constants that fill the starting purse, so changing these moves both sides together.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;
using Stunt = Vantorra.Playtest.Robots.FarmSkills.Stunt;

namespace Vantorra.Game.Tests.Minigames.Farm;

public sealed class FarmGameTests : IDisposable
{
    private const int Coins = 400, Premium = 12;
    private const string SlowCar = "Lemon VC";

    private readonly Robot robot = new();

    private static (int Coins, int Premium) Money => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

    private static int TrophyPoints => PlayerData.GetTrophyData().GetPoints(LevelType.Jumps, PlayerData.GetCurrentEra());

    private IEnumerable<string> Reports => robot.Services.Events.Select(report => report.ToString());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_wheel_leads_to_a_win_that_completes_a_cup_and_then_home()
    {
        Saves.InCareer(1970, coins: Coins, premium: Premium);
        PlayerData.SetFarmPerfectJumps(6);
        PlayerData.AddTrophyPoints(2, LevelType.Jumps);
        // Read after the trophy points are added, so the later difference of 3 comes from the game
        // alone.
        int fame = PlayerData.GetTotalPlayerTuningScore();
        RideToTheFarm();
        Assert.True(robot.Sees("100 MPH"));
        robot.AcceptFarm();
        robot.PlayFarm();

        Assert.True(robot.Sees("YOU WIN!"));
        // A win pays 100 coins and one trophy point, 2 to 3, and three clean landings raise the
        // count from 6 to 9.
        Assert.Equal(((Coins + 100, Premium), 3, 9), (Money, TrophyPoints, PlayerData.GetFarmPerfectJumps()));
        Assert.Equal(fame + 3, PlayerData.GetTotalPlayerTuningScore());
        robot.LeaveResults();
        robot.WaitForRoom(MenuScenes.Home);
    }

    [Fact]
    public void Refusing_the_farm_spins_on_to_the_cycles_next_stop()
    {
        Saves.InCareer();
        RideToTheFarm();
        // The index already points at the stop after the farm. It is read before the refusal
        // because the next spin can move it on.
        MapLocations next = SpinCycle.Steps[PlayerData.GetSpinIndex()];
        robot.RefuseFarm();
        Assert.Equal(next, robot.WaitForWheel());
    }

    [Fact]
    public void A_slow_press_on_the_home_button_leaves_and_does_not_start_the_run()
    {
        Enter(1950);
        // Waiting until the farm also listens for the player matters: otherwise the press could
        // not start the run by mistake and the test would prove nothing.
        robot.WaitUntil(() => robot.Farm().AwaitsPlayer && robot.CanTap("Home"));
        Vector2 home = robot.FindButton("Home")!.Box.ScreenRect.Center;
        // A drag from a point to itself is a press held still, here for 30 frames.
        robot.Drag(home, home, frames: 30);
        robot.WaitForRoom(MenuScenes.Home);
        Assert.True(MoneyDisplayController.DesiredVisibility);
    }

    [Fact]
    public void A_replay_takes_back_the_prize_but_not_the_ads_share_and_charges_once()
    {
        Enter(1970, landings: 6);
        robot.PlayFarm();
        robot.DoubleReward();
        Assert.True(robot.Sees("+200"));
        // The win gives 100 and the ad another 100, so 400 becomes 600. The replay takes back just
        // the first 100 and leaves 500.
        Assert.Equal((Coins + 200, Premium), Money);

        // The button is kept so that the second tap goes to the very same one; the restart price
        // must still be taken once.
        Button replay = robot.FindButton(ResultsScreen.ReplayButton)!;
        robot.Tap(replay);
        robot.Tap(replay);
        Assert.Equal((Coins + 100, Premium - FarmRestart.Price), Money);

        robot.PlayFarm(Stunt.Short);
        Assert.True(robot.Sees("YOU LOSE"));
        // Hidden rows are counted too, so a replay that added a second set to the first would be
        // noticed.
        Assert.Equal(4, Scene.FindAll<ResultObject>(includeInactive: true).Count);
        Assert.Equal(((Coins + 100, Premium - FarmRestart.Price), 1), (Money, TrophyPoints));
    }

    [Theory]
    [InlineData(3, 360, null)]
    [InlineData(3, 150, null)]
    [InlineData(2, 200, "Missed1")]
    [InlineData(1, 100, "Missed2")]
    [InlineData(0, 0, "Missed3")]
    public void The_place_pays_and_a_loss_names_the_jumps_missed(int landed, int score, string? reason)
    {
        Enter(1950);
        // Publishing the finish skips the driving and gives exact control over landings and score.
        Bus.Publish(new FarmFinishPayload(landed, score));
        robot.WaitForResults();

        // The rivals' scores are read from the scene, so the expected prize follows from the
        // place: a score beaten by one row is second and earns 50. A tie does not push the player
        // down.
        int place = 1 + Scene.FindAll<ResultObject>().Count(row => row.ScoringValue > score);
        Assert.Equal(place, Scene.FindAll<ResultObject>().Single(row => row.IsPlayer).Place);
        Assert.Equal((Coins + new[] { 100, 50, 20, 0 }[place - 1], score == 360 ? 1 : 0), (Money.Coins, TrophyPoints));
        // Without a reason the search falls back to the common "Missed", so a report of any missed
        // jump would fail the case.
        Assert.Equal(reason is null ? 0 : 1, Reports.Count(report => report.Contains(reason ?? "Missed")));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    public void A_turbo_is_paid_for_once_and_lasts_the_whole_game(int boughtBefore, int price)
    {
        PlayerData.SetFarmTurboUses(boughtBefore);
        Enter(1950, car: SlowCar);
        robot.WaitUntil(() => robot.CanTap("TURBO"));
        Assert.Equal((94, 125), robot.Farm().AbsoluteRequiredSpeed);
        Button turbo = robot.FindButton("TURBO")!;
        robot.Tap(turbo);
        robot.Tap(turbo);
        robot.PlayFarm(Stunt.Clean);

        Assert.Equal([true, true, true], robot.Farm().JumpResults);
        // The car's 78 times 1.6 gives 124.8, inside the window of 94 to 125. Checked after three
        // jumps, it also shows that the second tap did not boost again.
        Assert.Equal(78 * 1.6f, robot.Farm().Car.DataSpeed, 0.01f);
        Assert.Equal((Premium - price, boughtBefore + 1), (Money.Premium, PlayerData.GetFarmTurboUses()));
    }

    [Fact]
    public void Without_the_premium_the_question_stays_until_a_refusal_loses_the_game_in_one_jump()
    {
        Enter(1950, car: SlowCar, premium: 2);
        robot.WaitUntil(() => robot.CanTap("NO THANKS"));
        // Two premium is below the price of 3, so this direct purchase must fail and leave the
        // question open; holding the throttle then may not move the car.
        robot.Farm().BuyTurbo();
        robot.Hold(true, new Vector2(540, 700));
        robot.Wait(1);
        robot.Hold(false);
        Assert.Equal(0, robot.Farm().Car.CurrentSpeed);
        Assert.False(robot.CanTap("TURBO"));

        robot.Tap("NO THANKS");
        robot.Jump(Stunt.Clean);
        // One jump settles all three results once the turbo is refused.
        Assert.Equal([false, false, false], robot.Farm().JumpResults);
        robot.WaitForResults();
        // The restart cannot be paid for either, so the lost result stays up and the purse is
        // unchanged.
        Scene.Find<FarmRestart>()!.RestartFarm();
        Assert.True(robot.Sees("YOU LOSE"));
        Assert.Equal(((Coins, 2), 0), (Money, TrophyPoints));
        robot.LeaveResults();
    }

    private void RideToTheFarm()
    {
        // The wheel is aimed before the menu opens, so that the ride from home ends at the farm.
        Saves.AimWheelAt(MapLocations.Farm);
        robot.StartIn(MenuScenes.Home);
        robot.RideOut();
        robot.GoToDestination();
        robot.WaitUntil(() => robot.CanTap("JUMP!"));
    }

    private void Enter(int era, int landings = 0, string? car = null, int premium = Premium)
    {
        Saves.InCareer(era, coins: Coins, premium: premium, car: car);
        PlayerData.SetFarmPerfectJumps(landings);
        robot.Load(SceneNames.Farm);
    }
}
