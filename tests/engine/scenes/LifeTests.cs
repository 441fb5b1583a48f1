/*
 * Pins down the life cycle of nodes and components: the order of callbacks, activation, spawning,
 * destruction, scene loads and reparenting. Probes write "name callback" into the shared calls
 * list, which is never cleared within a test, so expected lists include everything since the
 * start. Creating and enabling happen at once on load, spawn or activation, while starting waits
 * for a step.
 */
namespace Vantorra.Engine.Tests.Scenes;

public sealed class LifeTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void All_are_created_before_any_starts_and_callbacks_follow_the_tree()
    {
        rig.Load(root =>
        {
            Node first = root.Child("First");
            // The probe b is added before a, but First precedes Second in the tree, so a must come
            // first in every phase.
            root.Child("Second").Add(new Probe("b", calls));
            first.Child("Inner").Add(new Probe("a", calls));
        });
        rig.Step();

        Assert.Equal(["a create", "b create", "a enable", "b enable", "a start", "b start", "a update", "b update", "a late", "b late"], calls);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_activated_and_a_disabled_component_does_not_start()
    {
        var hidden = new Node("Hidden");
        hidden.SetActive(false);
        hidden.Add(new Probe("hidden", calls));
        rig.Load(root =>
        {
            root.Attach(hidden);
            root.Add(new Probe("off", calls) { Enabled = false });
        });
        rig.Step(2);
        Assert.Equal(["off create"], calls);

        // The first activation creates and enables; the later one only enables. No start appears,
        // because no step has run since.
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        Assert.Equal(["off create", "hidden create", "hidden enable", "hidden disable", "hidden enable"], calls);
    }

    [Fact]
    public void A_spawned_object_is_live_on_return_and_starts_later()
    {
        Template.Of("Thing", node => node.Add(new Probe("new", calls))).Spawn();
        Assert.Equal(["new create", "new enable"], calls);
        rig.Step();
        Assert.Equal("new start", calls[2]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_subscriptions_routines_and_tweens()
    {
        int heard = 0;
        Probe probe = rig.Root.Child("Doomed").Add(new Probe("p", calls));
        Bus.Subscribe<int>(probe, _ => heard++);
        Tween.After(probe, 0.1f, () => heard++);
        probe.StartRoutine(Later(() => heard++));
        // The node is destroyed during its own update, yet it still gets its late call in that
        // frame before disable and destroy.
        probe.Updating = () => probe.Node.Destroy();

        rig.Step();
        Assert.Equal(["p update", "p late", "p disable", "p destroy"], calls[^4..]);
        Bus.Publish(1);
        // The tween and the routine were both due after 0.1 seconds, so waiting a full second
        // shows that neither outlived its owner.
        rig.Wait(1);
        Assert.False(probe.Exists());
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        rig.Root.Add(new Probe("a", calls) { Updating = () => throw new InvalidOperationException("Broken") });
        rig.Root.Add(new Probe("b", calls));

        // The rig's step throws with the callback's message, but b, added after a, has still been
        // updated.
        Assert.Contains("Broken", Assert.Throws<InvalidOperationException>(() => rig.Step()).Message);
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_kept_and_resets_the_time_scale_and_the_pause()
    {
        Node kept = rig.Root.Child("Kept"), lost = rig.Root.Child("Lost");
        kept.KeepAcrossScenes();
        (Time.Scale, Time.Paused) = (0.2f, true);
        rig.Load(_ => { });
        Assert.Equal((true, false, 1f, false), (kept.IsActive, lost.Exists(), Time.Scale, Time.Paused));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        Node parent = rig.Root.Child("Parent", new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        parent.SetScale(2);
        // Local forward, turned 90 degrees and scaled by 2, becomes 2 along X, which puts the
        // child at 10 + 2 = 12.
        Node child = parent.Child("Child", Vectors.Forward);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-4f);

        parent.Position += Vectors.Up;
        // Once detached, the child takes the parent's turn and scale into its own values: 90
        // degrees and 2.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(12, 1, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.Euler.Y, 0.01f);
        Assert.Equal(2, child.LocalScale.X);
    }

    private static IEnumerable<Wait> Later(Action then)
    {
        yield return Wait.Seconds(0.1f);
        then();
    }
}
