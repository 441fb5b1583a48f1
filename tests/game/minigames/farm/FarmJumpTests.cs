/*
 * Drives single farm jumps and checks the physics and staging around them: the start, the landing,
 * the score, the wreck, the next row and the camera. Enter stores the number of earlier landings,
 * which sets the difficulty, and loads the scene. The robot then jumps with a chosen Stunt, or
 * JumpUntil stops partway so that a test can take over the controls. Several tests set
 * FrameSeconds before loading, because the outcome must hold at coarse and fine frame rates, or
 * because a fine one is needed to hit an exact roll.
 */
using Vantorra.Content;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Minigames.Farm.Cars;
using Vantorra.Game.Race.Props;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;
using Stunt = Vantorra.Playtest.Robots.FarmSkills.Stunt;

namespace Vantorra.Game.Tests.Minigames.Farm;

public sealed class FarmJumpTests : IDisposable
{
    private readonly Robot robot = new();

    private FarmController Farm => robot.Farm();

    private Vector3 CarPosition => Farm.Car.Node.Position;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_run_waits_for_the_curtain_and_then_stays_between_the_least_and_the_top_speed()
    {
        Enter(0, "Flytooth");
        // The hold begins before the curtain has gone. Once the car first moves, the text must be
        // fully faded and the screen closed, so early input is not acted on too soon.
        robot.Hold(true);
        robot.WaitUntil(() => Farm.Car.CurrentSpeed > 0);
        Assert.Equal(0, Farm.BlackScreenText.Alpha);
        Assert.False(Farm.BlackScreen.IsOpen);
        Assert.Equal("10 COWS TO JUMP<BR>REQUIRED SPEED: 76 - 102 MPH", Farm.BlackScreenText.Text);

        robot.Wait(1.5f);
        // A normalized speed of 1 is the top. Letting go brings the car down to the least
        // multiplier, not to a stop.
        Assert.Equal(1, Farm.Car.NormalizedSpeed);
        robot.Hold(false);
        robot.Wait(1.6f);
        Assert.Equal(FarmCar.MinSpeedMultiplier, Farm.Car.NormalizedSpeed, 0.001f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_perfect_landing_stops_on_the_mark_and_the_next_row_is_longer_and_of_the_other_kind(int framesPerSecond)
    {
        robot.FrameSeconds = 1f / framesPerSecond;
        Enter(5);
        robot.Jump(Stunt.Clean);
        Assert.Equal([true], Farm.JumpResults);
        Assert.InRange(Farm.Score, 93, 100);
        robot.WaitUntil(() => Farm.Car.CurrentSpeed == 0);
        Assert.Equal(0, Vector3.Distance(Farm.FarmEnd.PerfectStopPoint.Position, CarPosition), 0.01f);

        robot.WaitUntil(() => Farm.AwaitsPlayer);
        // A row has 10 obstacles plus one for each landing: five stored and this one make 16. The
        // two further children are not obstacles.
        Assert.StartsWith("16 TRACTORS", Farm.BlackScreenText.Text);
        Assert.Equal(16 + 2, Farm.ObstacleSpawner.ObstaclesParent.Children.Count);
        Assert.Equal(Farm.FarmEnd.Node.Position.Z, Farm.ObstacleSpawner.EndRamp.EndPos.Z, 0.01f);
    }

    [Fact]
    public void A_car_whose_last_frame_ends_just_short_of_the_ramp_still_takes_off()
    {
        // At this frame rate the car tilts up the ramp in the very frame that carries it across the take-off line.
        robot.FrameSeconds = 1f / 17;
        Saves.InCareer(2030);
        robot.Load(SceneNames.Farm);
        robot.AnswerTurbo(buy: true);
        robot.Jump(Stunt.Clean);
        Assert.Equal([true], Farm.JumpResults);
    }

    [Theory]
    [InlineData(80, 56)]
    [InlineData(100, 0)]
    [InlineData(240, 0)]
    [InlineData(315, 95)]
    [InlineData(720, 140)]
    public void A_landing_scores_its_flips_and_how_level_it_is(float roll, int score)
    {
        robot.FrameSeconds = 1f / 360;
        Enter(50, "Flytooth");
        robot.AnswerTurbo(buy: true);
        robot.JumpUntil(() => Farm.Car.CarState == FarmCar.State.Jump, Stunt.Clean);
        robot.Hold(true);
        // The second condition ends the wait if the car lands before reaching the roll. The half
        // degree lets the release come slightly early, and 1/360 second frames keep the overshoot
        // small.
        robot.WaitUntil(() => Farm.Car.Roll >= roll - 0.5f || Farm.JumpResults.Count > 0);
        robot.Hold(false);
        robot.WaitUntil(() => Farm.JumpResults.Count > 0);

        // At 80 the car is tilted but still scores 56, while 100 and 240 are too far from level
        // and crash. 315 is 45 short of a full turn and earns 95; two whole turns earn 140.
        Assert.Equal(score, Farm.Score);
        Assert.True(robot.Sees(score > 0 ? $"JUMP SCORE +{score}" : "CRASHED! NO POINTS"));
    }

    [Theory]
    [InlineData(Stunt.Short, 0.2f, 0.8f, true)]
    [InlineData(Stunt.UpsideDown, 1, 1.05f, false)]
    [InlineData(Stunt.Long, 2, 2.5f, true)]
    public void A_bad_jump_is_wrecked_where_it_ends_and_the_same_row_is_laid_out_afresh(Stunt stunt, float from, float to, bool scattersProps)
    {
        Enter(2);
        robot.Jump(stunt);
        Assert.Equal([false], Farm.JumpResults);
        // The value measures progress from the take-off ramp, near 0, to the landing ramp, near 1.
        // A short jump ends among the obstacles, an upside-down one at the landing, and a long one
        // well past it.
        Assert.InRange(Farm.Flight.RampsLerp(CarPosition), from, to);
        Assert.Equal(scattersProps, Scene.FindAll<BumpableObject>().Exists(prop => prop.Bumped));

        robot.WaitUntil(() => Farm.AwaitsPlayer);
        // Two stored landings give 12, and the failed jump adds none, so the row keeps its length
        // and kind.
        Assert.StartsWith("12 COWS", Farm.BlackScreenText.Text);
        Assert.Single(Scene.FindAll<FarmCar>());
        // No body may still be moving freely, so nothing from the wreck can drift into the new
        // row.
        Assert.All(Scene.FindAll<Rigidbody>(), body => Assert.True(body.IsKinematic));
    }

    [Fact]
    public void The_fastest_skid_still_ends_among_the_bales()
    {
        robot.FrameSeconds = 1f / 30;
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        // The car with the highest top speed travels furthest, so bales it still hits are within
        // reach of the hardest case.
        Enter(2, cars.CarNames(rand: false, includeSpecialCars: true, 2030).MaxBy(cars.GetMaxSpeed));
        for (int jump = 0; jump < FarmController.JumpsPerGame; jump++)
        {
            robot.Jump(Stunt.Long);
            Assert.Contains(Scene.FindAll<BumpableObject>(), bales => bales.Bumped);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void Every_car_has_room_to_hold_its_window_and_is_filmed_with_the_landing(int landings)
    {
        robot.FrameSeconds = 1f / 30;
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        // The large premium lets the loop buy a turbo for car after car without running out.
        Saves.InCareer(premium: 1000);
        foreach (string car in PlayerData.Eras.SelectMany(era => cars.CarNames(rand: false, includeSpecialCars: true, era)))
        {
            Saves.GiveCar(car);
            PlayerData.SetFarmPerfectJumps(landings);
            robot.Load(SceneNames.Farm);
            robot.AnswerTurbo(buy: true);
            // The clock starts when the car reaches the lower edge of its speed window and stops
            // at take-off. More than 2 seconds between them leaves time to hold the speed.
            robot.JumpUntil(() => Farm.Car.NormalizedSpeed >= Farm.NormalizedRequiredSpeed.X, Stunt.Long);
            float reached = Time.Game;
            robot.JumpUntil(() => Farm.Car.CarState == FarmCar.State.Jump, Stunt.Long);
            Assert.True(Time.Game - reached > 2, $"{car} has too short a run-up");

            robot.Hold(false);
            // Checked on each frame of the flight up to 0.9 of the way, so a brief loss of the car
            // or of its landing fails too.
            robot.WaitUntil(() => Farm.Flight.RampsLerp(CarPosition) > 0.9f, eachFrame: () =>
                Assert.True(IsInView(CarPosition) && IsInView(Farm.ObstacleSpawner.EndRamp.MidPos), $"{car} or its landing is out of view"));
        }

        static bool IsInView(Vector3 point) =>
            Camera.Main!.WorldToScreen(point) is { X: > 100 and < 980, Y: > 100 and < 1820, Z: > 0 } at && at.Z < Scene.Current.Atmosphere.Fog.End * 0.8f;
    }

    private void Enter(int landings, string? car = null)
    {
        Saves.InCareer(car: car);
        PlayerData.SetFarmPerfectJumps(landings);
        robot.Load(SceneNames.Farm);
    }
}
