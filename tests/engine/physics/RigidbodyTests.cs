/*
 * Checks moving bodies: contact, forces, explosions, kinematic pushes, smoothing and
 * repeatability. Floor and Crate build in the current rig, where crates are unit boxes and the
 * floor's top is at height 0, so a resting crate has its centre at 0.5. Expected values are worked
 * out from physics steps of 0.02 s.
 */
namespace Vantorra.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the heap test puts a new rig here for each run, and Floor and Crate
    /// build in whichever is current.
    /// </summary>
    private Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_body_hurled_at_a_thin_floor_rests_on_it_unless_their_layers_do_not_touch()
    {
        // Only layer 0 touches layer 0, so the ghost on layer 3 falls through.
        rig.Catalog.Collisions = new CollisionMatrix().Allow(0, LayerMask.Of(0));
        Floor();
        Rigidbody crate = Crate(new Vector3(0, 9, 0)), ghost = Crate(new Vector3(5, 9, 0));
        crate.Node.Require<Collider>().Center = new Vector3(0, 2, 0);
        // At 90 a second the crate moves 1.8 in one step, far more than the floor's 0.1, so
        // checking only where steps end would miss the floor.
        crate.Velocity = new Vector3(0, -90, 0);
        ghost.Node.Layer = 3;
        Probe probe = crate.Node.Add(new Probe());
        rig.Wait(8);

        Assert.Equal(0.5f, crate.Node.Require<Collider>().WorldBounds.Center.Y, 0.03f);
        Assert.Equal("hit Floor", probe.Story);
        Assert.True(ghost.Node.Position.Y < -100);
    }

    [Fact]
    public void Mass_divides_a_push_and_drag_wears_it_off()
    {
        Rigidbody heavy = Crate(Vector3.Zero, new Rigidbody { Mass = 4, UseGravity = false });
        Rigidbody dragged = Crate(new Vector3(0, 5, 0), new Rigidbody { Drag = 3, UseGravity = false });
        Rigidbody frozen = Crate(new Vector3(0, 10, 0), new Rigidbody { IsKinematic = true });
        foreach (Rigidbody body in new[] { heavy, dragged, frozen })
        {
            body.AddForce(Vectors.Right * 8, ForceMode.Impulse);
            body.AddForce(Vectors.Right * 200);
        }
        rig.Wait(1);

        // The impulse gives 8 / 4 = 2. The force acts for one step and adds 200 / 4 * 0.02 = 1.
        // Speed 3 for 1 s is a distance of 3.
        Assert.Equal(3, heavy.Node.Position.X, 0.1f);
        // With mass 1 the start is 8 + 4 = 12, which a drag of 3 wears down by e^-3 in a second,
        // to about 0.6.
        Assert.Equal(12 * MathF.Exp(-3), dragged.Velocity.X, 0.1f);
        Assert.Equal(new Vector3(0, 10, 0), frozen.Node.Position);
    }

    [Fact]
    public void An_explosion_fades_with_distance_lifts_and_spins()
    {
        Rigidbody near = Crate(new Vector3(3, 0, 0)), far = Crate(new Vector3(-8, 0, 0)), beyond = Crate(new Vector3(0, 0, 11));
        foreach (Rigidbody body in new[] { near, far, beyond })
            body.AddExplosionForce(20, Vector3.Zero, 10, upwardsModifier: 3, ForceMode.Impulse);

        // Distance counts to the nearest face: 2.5 of 10 leaves 75% of 20, which is 15. For the
        // far crate 7.5 leaves 5, and 10.5 is out of reach.
        Assert.Equal(15, near.Velocity.Length(), 0.01f);
        // The upwards modifier lowers the source by 3, so a crate 3 to the side is pushed equally
        // sideways and up.
        Assert.Equal(near.Velocity.X, near.Velocity.Y, 0.01f);
        Assert.Equal(5, far.Velocity.Length(), 0.01f);
        Assert.True(far.Velocity.X < 0);
        Assert.NotEqual(Vector3.Zero, near.AngularVelocity);
        Assert.Equal(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void A_kinematic_body_shoves_a_sleeping_one_and_both_hear_of_it()
    {
        Floor();
        Rigidbody parked = Crate(new Vector3(0, 0.5f, 4)), car = Crate(new Vector3(0, 0.5f, 0), new Rigidbody { IsKinematic = true });
        // Lets the parked crate fall asleep. The probes come afterwards, so they do not hear it
        // settle on the floor.
        rig.Wait(3);
        Probe onParked = parked.Node.Add(new Probe()), onCar = car.Node.Add(new Probe());
        car.Node.MoveTo(new Vector3(0, 0.5f, 6), 0.3f);
        rig.Wait(1);

        // The car's front ends at 6.5, so a crate shoved ahead of it has its centre at about 7 or
        // beyond.
        Assert.True(parked.Node.Position.Z > 6.9f);
        Assert.Equal("hit Crate", onCar.Story);
        Assert.Contains("hit Crate", onParked.Heard);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_and_obeys_a_new_position()
    {
        Rigidbody crate = Crate(Vector3.Zero, new Rigidbody { UseGravity = false, Velocity = Vectors.Right * 14.4f });
        rig.FrameSeconds = 1 / 144f;
        // Six frames at 144 a second span two physics steps, which gives the smoothing something
        // to move between.
        rig.Step(6);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = crate.Node.Position.X;
            rig.Step();
            // 14.4 / 144 is 0.1 a frame. Shown unsmoothed, the body would stand still in most
            // frames and jump by 0.288 in the others.
            Assert.Equal(0.1f, crate.Node.Position.X - before, 0.001f);
        }

        crate.Node.Position = new Vector3(0, 50, 0);
        rig.Step(6);
        // A position set from outside must win over the smoothing, which would otherwise drag the
        // crate back towards its old steps.
        Assert.Equal(50, crate.Node.Position.Y);

        crate.IsKinematic = true;
        crate.Node.Position = Vector3.One;
        rig.Step(6);
        Assert.Equal(Vector3.One, crate.Node.Position);
    }

    [Fact]
    public void A_heap_settles_the_same_way_in_every_run_and_at_any_frame_rate()
    {
        // Compared without tolerance: the smallest difference in the order or number of steps
        // would grow as the crates tumble.
        Assert.Equal(Heap(30), Heap(144));

        Vector3[] Heap(int framesPerSecond)
        {
            rig = new Rig { FrameSeconds = 1f / framesPerSecond };
            Floor();
            // Each crate is set a little to the side of the one below, so that the stack topples
            // and the crates knock into each other.
            Rigidbody[] crates = [.. Enumerable.Range(0, 8).Select(i => Crate(new Vector3(i * 0.3f, 1 + i * 1.2f, i * 0.1f)))];
            rig.Wait(10);
            return [.. crates.Select(crate => crate.Node.Position)];
        }
    }

    private void Floor() => rig.Root.Child("Floor", new Vector3(0, -0.05f, 0)).Add(new BoxCollider { Size = new Vector3(200, 0.1f, 200) });

    private Rigidbody Crate(Vector3 position, Rigidbody? body = null) =>
        rig.Root.Child("Crate", position).Add(new BoxCollider()).Node.Add(body ?? new Rigidbody());
}
