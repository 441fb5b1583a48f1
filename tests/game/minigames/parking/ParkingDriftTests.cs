/*
 * Plays the parking minigame, in which a drifting car turns until a tap releases it toward a gap,
 * and checks its difficulty, paid slow motion and camera. Enter writes the premium and the
 * difficulty step, loads the scene and returns the player's car once it drifts. Slow motions are
 * held as requests in the engine; they share one time scale and also change the music and skid
 * volumes, so tests check these together. ParkingSkills takes finish a parking attempt in a chosen
 * way when the tap itself is not the subject.
 */
using Vantorra.Content;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Minigames.Parking;
using Vantorra.Game.Minigames.Parking.Cars;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.Parking;

public sealed class ParkingDriftTests : IDisposable
{
    private const int Premium = 10;

    private readonly Robot robot = new();

    private ParkingEngine Parking => robot.Parking();

    public void Dispose() => robot.Dispose();

    [Theory]
    [InlineData(0, 7, 130)]
    [InlineData(5, 5, 195)]
    [InlineData(8, 3.8f, 234)]
    [InlineData(20, 3, 260)]
    public void The_stored_step_tightens_the_angle_speeds_the_drift_and_moves_its_start(int step, float angle, float topSpeed)
    {
        ParkingPlayer car = Enter(step);
        // The step counts in tenths and stops at 10, so step 20 is as hard as it gets. At step 8
        // the angle is 7 - 0.8 * 4 = 3.8 and the speed 130 + 0.8 * 130 = 234.
        float t = Math.Min(step / 10f, 1);
        Assert.Equal((angle, topSpeed), (car.RequiredAngle, car.CurrentDifficultyMaxSpeed), new Tolerance());
        Vector3 easy = Scene.Current.Root.Find("EasyDriftStart")!.Position, hard = Scene.Current.Root.Find("HardDriftStart")!.Position;
        Assert.True(Vector3.Distance(Vector3.Lerp(easy, hard, t), Scene.Current.Root.Find("DriftStart")!.Position) < 1e-4f);
        Assert.True(car.CurrentRotateSpeed <= ParkingPlayer.FirstRotateSpeed + 1);
    }

    [Fact]
    public void The_ring_over_the_slow_motion_buttons_throbs_while_the_card_is_up()
    {
        Enter(0);
        robot.WaitUntil(() => robot.CanTap("Slow0"));
        CanvasGroup ring = Scene.Find<CanvasGroupFade>()!.CanvasGroup;
        List<float> seen = [];
        robot.WaitUntil(() => seen.Count == 120, eachFrame: () => seen.Add(ring.Alpha));
        // Two seconds' worth of alphas must span both limits; a ring that stayed at one brightness
        // would miss one of them.
        Assert.True(seen.Min() < 0.4f && seen.Max() > 0.95f, $"{seen.Min()} to {seen.Max()}");
    }

    [Fact]
    public void At_the_hardest_the_car_points_into_the_gap_for_at_least_two_frames_on_every_pass()
    {
        ParkingPlayer car = Enter(20);
        // Measuring starts at top speed, where the car sweeps past the gap fastest and the player
        // has the fewest frames.
        robot.WaitUntil(() => car.CurrentRotateSpeed >= car.CurrentDifficultyMaxSpeed);
        List<int> runs = [];
        int run = 0;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            robot.Step();
            if (car.AngleTo(Parking.DestPlace) <= car.RequiredAngle)
                run++;
            else if (run > 0)
                (runs, run) = ([.. runs, run], 0);
        }
        Assert.True(runs.Count >= 3);
        Assert.All(runs, frames => Assert.True(frames >= 2, $"{frames} frames"));
    }

    [Fact]
    public void An_early_tap_only_puts_the_slow_motion_away_and_a_later_one_releases_the_car()
    {
        ParkingPlayer car = Enter(0);
        robot.WaitUntil(() => robot.CanTap("Slow0"));
        robot.Tap("Slow0");
        Assert.Equal(0.3f, Time.Scale);
        robot.Tap(Robot.OpenGround);
        // This tap came before the car may escape, so it ends the slow motion and nothing else.
        Assert.True(car.IsDrifting);
        Assert.False(robot.CanTap("Slow1"));
        Assert.Equal((1f, 0), (Time.Scale, Parking.SlowMotionRequests.Count));

        robot.Park(ParkingSkills.Take.Perfect);
        Assert.Equal([true], Parking.ParkingsStatus);
        Assert.Equal(Premium - ParkingEngine.SlowMotionPrice, PlayerData.GetCurrentPremium());
    }

    [Fact]
    public void Each_slow_motion_is_paid_for_and_the_next_tap_on_the_game_ends_them_all()
    {
        ParkingPlayer car = Enter(0);
        // CanEscape is awaited so that the later tap on open ground can both end the slow motions
        // and release the car.
        robot.WaitUntil(() => car.CanEscape && robot.CanTap("Slow0"));
        Button first = robot.FindButton("Slow0")!;
        robot.Tap(first);
        Assert.Equal(0, BackgroundMusicPlayer.BackgroundMusicController!.Volume);
        robot.Tap(first);
        robot.Tap("Slow1");
        Assert.True(car.IsDrifting);
        // Three taps cost two prices, because the second tap hit a button already used. Two
        // requests still give a scale of 0.3; they do not multiply.
        Assert.Equal((Premium - 2 * ParkingEngine.SlowMotionPrice, 2, 0.3f), (PlayerData.GetCurrentPremium(), Parking.SlowMotionRequests.Count, Time.Scale));
        Assert.Equal(-12, Sound.Mixer.GetFloat(AudioMixer.SkidVolume));

        robot.Tap(Robot.OpenGround);
        Assert.True(car.IsDriving);
        Assert.Equal((1f, 0, 1f), (Time.Scale, Parking.SlowMotionRequests.Count, BackgroundMusicPlayer.BackgroundMusicController!.Volume));
        Assert.Equal(0, Sound.Mixer.GetFloat(AudioMixer.SkidVolume));
    }

    [Fact]
    public void A_slow_motion_that_cannot_be_paid_for_costs_nothing_and_stays_on_offer()
    {
        // One premium short of the price is the nearest case that must still be refused.
        ParkingPlayer car = Enter(0, premium: ParkingEngine.SlowMotionPrice - 1);
        robot.WaitUntil(() => robot.CanTap("Slow0"));
        robot.Tap("Slow0");
        Assert.Equal((ParkingEngine.SlowMotionPrice - 1, 1f), (PlayerData.GetCurrentPremium(), Time.Scale));
        Assert.True(robot.CanTap("Slow0"));
        Assert.True(car.IsDrifting);
    }

    [Fact]
    public void A_used_button_comes_back_when_its_slow_motion_is_over()
    {
        Enter(0);
        robot.WaitUntil(() => robot.CanTap("Slow0"));
        robot.Tap("Slow0");
        Assert.False(robot.CanTap("Slow0"));
        robot.WaitUntil(() => Time.Scale == 1, timeout: 3.5f);
        // Two frames are allowed for the button to return after the time scale is back at 1.
        robot.Step(2);
        Assert.True(robot.CanTap("Slow0"));
    }

    [Fact]
    public void A_car_leaving_facing_away_is_chased_only_in_its_own_take_and_the_results_look_over_the_lot()
    {
        Enter(0);
        Node camera = Parking.GameCamera.Node;
        float FromLot() => Vector3.Distance(camera.Position, Parking.InitialCameraPos.Position);

        robot.Park(ParkingSkills.Take.Away);
        robot.Wait(0.5f);
        // The distance is taken from the camera's initial position, so more than 1 means that it
        // has left to follow the car.
        Assert.True(FromLot() > 1, "the camera chases the car that drives off");
        robot.Park(ParkingSkills.Take.Perfect);
        robot.Wait(1);
        // The next take starts from the resting view again, so the chase must not carry over.
        Assert.InRange(FromLot(), 0, 1e-3f);

        robot.Park(ParkingSkills.Take.Away);
        robot.WaitForResults();
        robot.Wait(1);
        Assert.InRange(FromLot(), 0, 1e-3f);
        // A dot product near 1 means nearly the same rotation, so the results restore the view's
        // direction as well as its place.
        Assert.True(Quaternion.Dot(camera.Rotation, Parking.InitialCameraPos.Rotation) > 0.9999f);
    }

    private ParkingPlayer Enter(int step, int premium = Premium)
    {
        Saves.InCareer(premium: premium);
        // The step is stored before the scene loads, so that the drift is set up with it.
        PlayerData.SetParkingDifficulty(step);
        robot.Load(SceneNames.Parking);
        return robot.WaitForDrift();
    }

    private sealed class Tolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-2f;

        /// <summary>
        /// Values that count as equal must share a hash code, and near values cannot be hashed
        /// apart reliably, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
