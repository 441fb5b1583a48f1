/*
 * Pins down how the player's car moves and what it earns or loses: speed limits, water, rolls,
 * contact, police hits and turbo. xUnit builds a new instance for each case, so the constructor's
 * save and race entry give every case a fresh race, and Dispose ends it. The tests drive to a
 * chosen moment, then set the finger or call the car directly, and compare readings taken before
 * and after.
 */
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Track;
using Vantorra.Game.Race.Turbo;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Cars;

public sealed class DrivingTests : IDisposable
{
    private readonly Robot robot = new();

    public DrivingTests()
    {
        Saves.InCareer();
        robot.EnterRace();
    }

    private static GameEngine Race => GameEngine.Instance;

    private static Car Player => Race.PlayerCar;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_car_waits_for_the_first_hold_and_never_coasts_below_its_least_speed()
    {
        robot.Wait(6);
        Assert.Equal(0, Player.CurrentSpeed);
        robot.DriveUntil(() => Player.NormalizedSpeed == 1);
        robot.Hold(false);
        robot.Wait(5);
        Assert.Equal(Player.MinSpeed, Player.CurrentSpeed);
    }

    [Theory]
    [InlineData(true, 32, PuddleScript.PuddleState.PlayerSkid)]
    [InlineData(false, 6, PuddleScript.PuddleState.PlayerLeft)]
    public void Holding_on_water_skids_and_letting_go_glides(bool hold, float lossPerSecond, PuddleScript.PuddleState verdict)
    {
        PuddleScript puddle = Scene.Find<PuddleScript>()!;
        // Stops 8 short of the puddle's near edge, so that the finger is already set when the car
        // reaches the water.
        robot.DriveUntil(() => Player.Distance > puddle.Node.Require<Collider>().WorldBounds.Min.Z - 8);
        robot.Hold(hold);
        robot.WaitUntil(() => Player.CurrentState == CarState.WATER);
        float before = Player.CurrentSpeed;
        robot.Step(30);
        Assert.Equal(hold, Player.WaterSkid);
        // Thirty steps count as half a second, so 32 per second must cost 16 and 6 per second must
        // cost 3.
        Assert.Equal(lossPerSecond / 2, before - Player.CurrentSpeed, 0.1f);
        robot.WaitUntil(() => Player.CurrentState == CarState.ROAD);
        Assert.Equal((false, verdict), (Player.WaterSkid, puddle.State));
    }

    [Fact]
    public void Water_neither_ends_a_jump_nor_revives_a_wreck()
    {
        // Past 170 degrees the car is nearly upside down, so entering water counts as a landing on
        // the roof. Leaving water must change nothing, neither in the air nor after the wreck.
        robot.DriveUntil(() => Player.JumpRotateAngle > 170);
        robot.Hold(false);
        Collider water = Scene.Find<PuddleScript>(includeInactive: true)!.Node.Require<Collider>();
        Player.OnTriggerExit(water);
        Assert.True(Player.IsAirborne);
        Player.OnTriggerEnter(water);
        Assert.True(Player.IsWrecked);
        Player.OnTriggerExit(water);
        Assert.True(Player.IsWrecked);
    }

    [Theory]
    [InlineData(355, 3, 0)]
    [InlineData(400, 1, 2)]
    public void A_roll_earns_its_bonus_and_a_tilted_landing_moves_coins_to_the_pot(float roll, int landingCoins, int toPot)
    {
        robot.DriveUntil(() => Player.IsAirborne);
        robot.WaitUntil(() => Player.JumpRotateAngle > 180);
        int coins = Race.RaceCoins;
        robot.WaitUntil(() => Player.JumpRotateAngle > roll);
        robot.Hold(false);
        Assert.InRange(Race.RaceCoins - coins, 5, 6);

        int bet = 0;
        // Refreshes both readings during the flight, so that the comparison covers the landing
        // alone. At 355 degrees it pays 3 coins; at 400 the same 3 are split into 1 coin and 2 for
        // the pot.
        robot.WaitUntil(() => !Player.IsAirborne, eachFrame: () => (coins, bet) = (Race.RaceCoins, Race.RaceBet));
        Assert.Equal((landingCoins, toPot), (Race.RaceCoins - coins, Race.RaceBet - bet));
    }

    [Fact]
    public void A_skidding_car_clips_its_neighbour_and_a_straight_one_does_not()
    {
        Car bot = Race.Enviro.ActiveCars[1];
        int bet = Race.RaceBet;
        // Each frame moves the bot level with the player, so the cars stay side by side. Until one
        // of them skids, the bet must not change.
        robot.WaitUntil(() => Player.WaterSkid || bot.WaterSkid, eachFrame: DriveAbreast);
        Assert.Equal(bet, Race.RaceBet);
        robot.WaitUntil(() => Race.RaceBet >= bet + 2, timeout: 0.4f, DriveAbreast);

        void DriveAbreast()
        {
            robot.Hold(true);
            bot.Node.Position = bot.Node.Position with { Z = Player.Distance };
        }
    }

    [Fact]
    public void Turbo_shields_from_the_police_whose_third_hit_is_the_end()
    {
        robot.DriveUntil(() => Player.NormalizedSpeed > 0.9f);
        Bus.Publish(new StartTurboPayload());
        Assert.False(Player.PoliceHit());
        Bus.Publish(new StopTurboPayload());
        robot.Step(2);
        // The hits run in order and only the third returns true. Had the hit during the turbo been
        // counted, the second would already have done so.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => Player.PoliceHit()).ToList());
        robot.Wait(1);
        Assert.True(Player.IsWrecked && Race.GameOver);
        Assert.Equal(0, Player.CurrentSpeed);
    }

    [Fact]
    public void A_turbo_that_runs_out_past_the_line_does_not_push_the_car_on()
    {
        // Starting 30 before the line makes the car cross it on turbo, so the stop message arrives
        // when it is already at rest.
        robot.DriveUntil(() => Player.Distance > Race.LevelLength - 30);
        Bus.Publish(new StartTurboPayload());
        robot.WaitUntil(() => Player.CurrentSpeed == 0, timeout: 3);
        float restingAt = Player.Distance;
        Bus.Publish(new StopTurboPayload());
        robot.Wait(1);
        Assert.Equal(restingAt, Player.Distance);
    }
}
