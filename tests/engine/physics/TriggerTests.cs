/*
 * Checks which trigger contacts a moving car reports, and in what order, even when one step
 * carries it right through a thin box. Tests place boxes with Zone, set the car's pose, run a step
 * and compare what the probes recorded. The pose must be set before the step, because contacts
 * come from the motion since the step before.
 */
namespace Vantorra.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Node car;
    private readonly Collider hull;
    private readonly Probe driver = new();

    public TriggerTests()
    {
        // Layer 0 may touch only layers 0 and 10. Zone puts its boxes on 10, so one moved to layer
        // 11 is crossed unheard.
        rig.Catalog.Collisions = new CollisionMatrix().Allow(0, LayerMask.Of(0, 10));
        car = rig.Root.Child("Car");
        car.Add(new Rigidbody { IsKinematic = true });
        car.Add(driver);
        hull = car.Child("Hull").Add(new BoxCollider { IsTrigger = true });
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_car_at_full_speed_meets_every_thin_trigger_in_the_order_of_the_road(int framesPerSecond)
    {
        // Wall is created first but lies 1.5 beyond Puddle, so the expected order can come only
        // from the path. At 10 frames per second one step runs from 1022.5 to 1045, through both.
        Zone("Wall", 1033.4f);
        Zone("Puddle", 1031.9f);
        Zone("Beside", 1020).Node.Position += Vectors.Right * 3;
        Zone("Ghost", 1025).Node.Layer = 11;
        rig.FrameSeconds = 1f / framesPerSecond;
        for (float z = 1000; z < 1090; z += 225f / framesPerSecond)
            DriveTo(z);

        Assert.Equal("enter Puddle, stay Puddle, exit Puddle, enter Wall, stay Wall, exit Wall", driver.Story);
    }

    [Fact]
    public void A_car_that_tilts_as_it_crosses_a_trigger_it_stopped_just_short_of_meets_it()
    {
        ((BoxCollider)hull).Size = new Vector3(2, 1, 4);
        // The hull reaches to z = 2 and the ramp's near face is at 2.05, so the first step ends
        // 0.05 short of contact.
        Zone("Ramp", 2.1f);
        rig.Step();
        car.SetPose(new Vector3(0, 0, 6), Rotations.Euler(-10, 0, 0));
        rig.Step();

        Assert.Equal(["enter Ramp", "stay Ramp", "exit Ramp"], driver.Heard);
    }

    [Fact]
    public void Both_sides_and_the_body_hear_of_a_contact_once_a_step()
    {
        Probe onHull = hull.Node.Add(new Probe()), onPuddle = Zone("Puddle", 0).Node.Add(new Probe());
        rig.Step(2);
        DriveTo(3);
        rig.Step(2);

        Assert.Equal(["enter Puddle", "stay Puddle", "stay Puddle", "exit Puddle"], driver.Heard);
        Assert.Equal(driver.Heard, onHull.Heard);
        Assert.Equal(["enter Hull", "stay Hull", "stay Hull", "exit Hull"], onPuddle.Heard);
    }

    [Fact]
    public void Two_bodies_that_swap_places_within_a_step_touch()
    {
        // The two are 4 apart both before and after the step, so only their motion relative to
        // each other reveals the contact.
        Node oncoming = Zone("Oncoming", 4).Node;
        oncoming.Add(new Rigidbody { IsKinematic = true });
        rig.Step();
        oncoming.Position = Vector3.Zero;
        DriveTo(4);

        Assert.Equal(["enter Oncoming", "stay Oncoming", "exit Oncoming"], driver.Heard);
    }

    [Fact]
    public void What_is_placed_rather_than_driven_touches_nothing_on_the_way()
    {
        // Each move below passes the other object: a jump of 100 in one step, a teleport, a move
        // while inactive, and a move of the piece, which has no body. The log gathers over all of
        // them, so one check at the end is enough.
        Node piece = Zone("Piece", 2).Node;
        rig.Step();
        DriveTo(100);
        DriveTo(0);

        car.Require<Rigidbody>().Teleport(new Vector3(0, 0, 4), Quaternion.Identity);
        rig.Step();

        car.SetActive(false);
        car.Position = Vector3.Zero;
        car.SetActive(true);
        rig.Step();

        piece.Position = new Vector3(0, 0, -2);
        rig.Step();
        Assert.Empty(driver.Heard);
    }

    [Fact]
    public void A_trigger_switched_off_by_its_first_contact_counts_once_until_it_is_back()
    {
        Collider prop = Zone("Prop", 0);
        // Disabling the collider inside the callback ends the contact without an exit. The handler
        // stays set, so the contact after re-enabling also lasts one stay.
        driver.Staying = other => other.Enabled = false;
        rig.Step(3);
        Assert.Equal(["enter Prop", "stay Prop"], driver.Heard);

        prop.Enabled = true;
        rig.Step(3);
        Assert.Equal(["enter Prop", "stay Prop", "enter Prop", "stay Prop"], driver.Heard);
    }

    [Fact]
    public void A_body_does_not_trigger_itself_but_meets_a_part_that_has_left_it()
    {
        Node door = car.Child("Door");
        door.Add(new SphereCollider());
        rig.Step(2);
        Assert.Empty(driver.Heard);

        door.SetParent(null);
        rig.Step();
        Assert.Equal("enter Door, stay Door", driver.Story);
    }

    private BoxCollider Zone(string name, float z)
    {
        Node node = rig.Root.Child(name, new Vector3(0, 0, z));
        node.Layer = 10;
        return node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 0.1f) });
    }

    private void DriveTo(float z)
    {
        car.Position = new Vector3(0, 0, z);
        rig.Step();
    }
}
