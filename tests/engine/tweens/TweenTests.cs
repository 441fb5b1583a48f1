/*
 * Checks the timing of tweens and sequences: when start values are read, the order of callbacks,
 * killing, real time and ease curves. Tests advance time through the rig and compare node values
 * or the calls list.
 */
namespace Vantorra.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_step_reads_its_start_when_it_begins_and_eases_out_by_default()
    {
        Node node = rig.Root.Child("Mover");
        new Sequence(node).Append(node.MoveXTo(10, 1)).Append(null).Append(node.MoveXTo(20, 1)).Join(node.ScaleTo(3, 1).SetEase(Ease.Linear));
        rig.Wait(1.5f);
        // The second move starts from 10, where the first ended, and is half done: easing out
        // gives 0.75 there, so 10 + 7.5. The null step takes no time.
        Assert.Equal(17.5f, node.Position.X, 0.01f);
        Assert.Equal(2, node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void One_long_frame_runs_every_callback_once_in_order_with_the_values_of_its_moment()
    {
        Node node = rig.Root.Child("Mover");
        Sequence inner = new Sequence(node).AppendCallback(() => calls.Add("inner")).Append(node.MoveXTo(5, 0.01f)).OnComplete(() => calls.Add("inner done"));
        new Sequence(node)
            .AppendCallback(() => calls.Add("first")).AppendInterval(0.01f).Append(inner)
            .AppendCallback(() => calls.Add($"at {node.Position.X}")).Append(node.MoveXTo(9, 0.01f))
            .OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));
        // The whole sequence lasts 0.03 seconds, so one frame of 0.1 covers it. The two further
        // frames show that nothing runs again.
        rig.FrameSeconds = 0.1f;
        rig.Step(3);
        Assert.Equal(["first", "inner", "inner done", "at 5", "done", "killed"], calls);
    }

    [Fact]
    public void A_sequence_killed_from_its_own_callback_neither_goes_on_nor_completes()
    {
        var sequence = new Sequence(rig.Root);
        Sequence inner = Tween.After(rig.Root, 0, () => calls.Add("later"));
        // The sequence kills itself in its first callback, which must also end the nested one
        // before it plays.
        sequence.AppendCallback(sequence.Kill).Append(inner).OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));
        rig.Wait(1);
        Assert.Equal(["killed"], calls);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void Only_real_time_tweens_play_while_the_game_stands_still()
    {
        Time.Scale = 0;
        Tween.After(rig.Root, 0, () => calls.Add("game"));
        Tween.After(rig.Root, 0.5f, () => calls.Add("real")).OnRealTime();
        rig.Wait(0.48f);
        Assert.Empty(calls);
        rig.Step();
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.05f, 0.05f)));
}
