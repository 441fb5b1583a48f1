/*
 * Checks how an Animator blends between a looping idle and a state chosen by a flag. The
 * constructor builds two nodes with a rest pose and one track for each, and the tests read the
 * nodes' local pose after stepping the rig.
 */
using Vantorra.Engine.Animation;

namespace Vantorra.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node arm, head;
    private readonly Animator animator;

    public AnimatorTests()
    {
        arm = rig.Root.Child("Arm", euler: new Vector3(10, 0, 0));
        head = rig.Root.Child("Head", Vectors.Up);
        // Keys are offsets from the rest pose. The nod lasts 1 s and peaks at 0.5 s, so after 1.5
        // s it peaks again and the head stands at 1 + 1 = 2.
        var nod = new Track(head, new(0, default), new(0.5f, default, Vectors.Up), new(1, default));
        var lift = new Track(arm, new Keyframe(0, new Vector3(60, 0, 0)));
        animator = rig.Root.Add(new Animator { States = [new(nod), new(lift) { When = "tank" }], BlendSeconds = 0.2f });
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_flag_blends_from_the_looping_idle_into_its_state_and_back()
    {
        rig.Wait(1.5f);
        Assert.Equal(2, head.LocalPosition.Y, 0.01f);

        animator.SetBool("tank", true);
        rig.Wait(0.1f);
        // Half of the 0.2 s blend has passed: the arm is midway from 10 to 10 + 60, and the head
        // midway from 2 to its rest at 1.
        Assert.Equal(40, arm.LocalEuler.X, 0.1f);
        Assert.Equal(1.5f, head.LocalPosition.Y, 0.01f);
        rig.Wait(0.2f);
        Assert.Equal(70, arm.LocalEuler.X, 0.1f);

        animator.SetBool("tank", false);
        rig.Wait(0.3f);
        Assert.Equal(10, arm.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void Speed_zero_freezes_the_pose_and_an_unknown_flag_is_a_content_error()
    {
        rig.Wait(0.3f);
        Vector3 held = head.LocalPosition;
        animator.Speed = 0;
        animator.SetBool("tank", true);
        rig.Wait(0.3f);

        Assert.Equal(held, head.LocalPosition);
        // The flag is set but the blend has not moved, as speed zero holds it too.
        Assert.Equal(10, arm.LocalEuler.X, 0.1f);
        Assert.Throws<ContentException>(() => animator.SetBool("dance", true));
    }
}
