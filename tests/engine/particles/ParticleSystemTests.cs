/*
 * Checks how many particles a system emits, where, and for how long it lives. Add puts each system
 * on a node of its own, and the tests step the rig and read the count, bounds or existence.
 * Lifetimes of 10 s outlast the waits, so there the count is all that was emitted.
 */
namespace Vantorra.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_cycle_emits_its_rate_and_bursts_at_any_frame_rate(int framesPerSecond)
    {
        rig.FrameSeconds = 1f / framesPerSecond;
        // The half particle left over from 20.5 is not emitted; the bursts add 5 at the start and
        // 7 at 0.5 s.
        ParticleSystem system = Add(rig.Root, new ParticleSettings { Rate = 20.5f, Bursts = [new(5), new(7, 0.5f)], Lifetime = 10 });
        rig.Wait(2);
        Assert.Equal((20 + 5 + 7, false), (system.Count, system.IsPlaying));
    }

    [Fact]
    public void A_wake_follows_the_distance_driven_but_not_a_jump_to_another_place()
    {
        ParticleSystem wake = Add(rig.Root, new ParticleSettings { RateOverDistance = 2, Loop = true, Speed = 0, Size = 0, Lifetime = 10 });
        // Driving 4 units at 2 a unit gives 8 particles, at 0.5, 1 and so on up to 4. The leap to
        // 500 must add none. With no size or speed, the bounds are exactly those places.
        foreach (float z in (float[])[0, 4, 500])
        {
            wake.Node.Position = new Vector3(0, 0, z);
            rig.Step();
        }
        Assert.Equal(8, wake.Count);
        Assert.Equal((0.5f, 4), (wake.WorldBounds.Min.Z, wake.WorldBounds.Max.Z));
    }

    [Fact]
    public void An_effect_removes_itself_only_when_the_systems_below_it_have_died_too()
    {
        ParticleSystem flash = Add(rig.Root, new ParticleSettings { Duration = 0.1f, PlayOnStart = false, DestroyWhenDone = true });
        Add(flash.Node, new ParticleSettings { Rate = 10, Loop = true, PlayOnStart = false });
        // Not yet played, the effect must not take itself for finished.
        rig.Wait(1);
        flash.Play();
        rig.Wait(1);
        flash.Stop();
        // The flash ended long ago, but the last particles of the looping system below it are
        // still alive at 0.5 s and gone at 1.1 s.
        rig.Wait(0.5f);
        Assert.True(flash.Exists());
        rig.Wait(0.6f);
        Assert.False(flash.Exists());
    }

    [Fact]
    public void Only_a_real_time_effect_plays_while_time_stands_still()
    {
        Time.Scale = 0;
        var settings = new ParticleSettings { Rate = 100, MaxCount = 12 };
        ParticleSystem frozen = Add(rig.Root, settings), real = Add(rig.Root, settings with { RealTime = true });
        rig.Wait(0.5f);
        // Half a second at 100 a second would make 50, so the 12 is the cap.
        Assert.Equal((0, 12), (frozen.Count, real.Count));
    }

    private static ParticleSystem Add(Node parent, ParticleSettings settings) => parent.Child("Effect").Add(new ParticleSystem(settings));
}
