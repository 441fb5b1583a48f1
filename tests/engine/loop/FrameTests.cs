/*
 * Checks the order and the clocks of a frame: physics steps, updates, routines, tweens, pauses and
 * input. Most tests let a Probe or Note write into the shared list of calls, step the rig by a
 * known time and compare the list. Each test gets its own rig and list, and time settings are
 * changed only after the rig exists.
 */
namespace Vantorra.Engine.Tests.Loop;

public sealed class FrameTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Physics steps last 0.02 s of game time, so 2 s hold 100 at full scale and 50 at half. In the
    /// last row, two frames of 1 s run only 5 steps each: a long frame is cut short and not caught
    /// up later.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 100)]
    [InlineData(60, 1f, 100)]
    [InlineData(144, 1f, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0f, 0)]
    [InlineData(1, 1f, 10)]
    public void Two_seconds_hold_the_physics_steps_of_their_game_time(int framesPerSecond, float scale, int steps)
    {
        rig.Root.Add(new Probe("p", calls));
        // Starts the probe without letting any time pass.
        rig.Runtime.Frame(0);
        (rig.FrameSeconds, Time.Scale) = (1f / framesPerSecond, scale);
        rig.Step(2 * framesPerSecond);
        Assert.Equal(steps, calls.Count(call => call == "p step"));
    }

    [Fact]
    public void Routines_tweens_and_late_updates_follow_the_updates_in_that_order()
    {
        Probe probe = rig.Root.Add(new Probe("p", calls));
        rig.Step();
        calls.Clear();
        // Registered in the reverse of the expected order, so the result cannot come from the
        // order of registration.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        Tween.After(probe, 0, () => calls.Add("tween"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        rig.Step();
        Assert.Equal(["p step", "p update", "routine", "tween", "p late", "end of frame"], calls);
    }

    [Fact]
    public void Only_real_waits_pass_while_the_game_stands_still_and_deactivation_stops_a_routine()
    {
        Probe probe = rig.Root.Child("Host").Add(new Probe("p", []));
        Time.Scale = 0;
        probe.StartRoutine(Note(Wait.Seconds(0.1f), "game"));
        probe.StartRoutine(Note(Wait.RealSeconds(0.1f), "real"));
        rig.Wait(1);
        // The game-time wait is still pending here. Switching the node off must end it for good,
        // so that another second at full scale does not bring "game".
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        Time.Scale = 1;
        rig.Wait(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_pause_stops_game_time_and_physics_at_any_scale_and_keeps_the_scale_set_meanwhile_on_real_time()
    {
        Probe probe = rig.Root.Add(new Probe("p", calls));
        (rig.FrameSeconds, Time.Scale) = (0.02f, 0.2f);
        rig.Step();
        (Time.Paused, float game, float real) = (true, Time.Game, Time.Real);
        // Runs on real time, and so sets the new scale in the middle of the pause.
        Tween.After(probe, 0.5f, () => Time.Scale = 0.5f).OnRealTime();
        calls.Clear();
        rig.Wait(1);
        // While paused, the scale reads as the 0.5 just set, although the delta is 0.
        Assert.Equal((0, game, 0f, 0.5f), (calls.Count(call => call == "p step"), Time.Game, Time.Delta, Time.Scale));
        Assert.Equal(real + 1, Time.Real, 1e-4f);

        Time.Paused = false;
        rig.Wait(1);
        // One second at scale 0.5 is 0.5 s of game time, or 25 steps of 0.02 s.
        Assert.Equal(25, calls.Count(call => call == "p step"));
        Assert.Equal(game + 0.5f, Time.Game, 1e-4f);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_seen_as_a_press_then_a_release()
    {
        // Both are queued before the frame; if both were applied in it, the press would be lost to
        // anything that polls the pointer.
        InputQueue.Press(Screen.Center);
        InputQueue.Release(Screen.Center);
        rig.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);
        rig.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
    }

    [Fact]
    public void A_new_run_forgets_run_wide_state_and_repeats_its_seed()
    {
        var counter = new PerRun<int>(() => 7) { Value = 8 };
        float first = Rng.Value();
        // Moves game time away from 0, so that the 0 below can only come from the new run.
        rig.Wait(1);
        using var second = new Rig();
        Assert.Equal((7, 0f, first), (counter.Value, Time.Game, Rng.Value()));
    }

    /// <summary>
    /// Writes its note only once the wait has passed.
    /// </summary>
    private IEnumerable<Wait> Note(Wait wait, string what)
    {
        yield return wait;
        calls.Add(what);
    }
}
