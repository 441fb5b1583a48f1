/*
 * Checks how a car comes apart, using a small model built by hand instead of a whole race. The
 * constructor lays a road, gives the car a bonnet, a door and a wheel assembly, and hands them to
 * a CarExploder. The tests then explode it, bump it piece by piece or turn it into traffic, and
 * let the physics run before looking at where the parts ended up.
 */
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Props;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Effects;

public sealed class CarExploderTests : IDisposable
{
    private readonly Robot robot = new();
    private readonly Node car = new("Car");
    private readonly Node bonnet, door, wheel, nut;
    private readonly CarExploder exploder;

    public CarExploderTests()
    {
        robot.Show(scene =>
        {
            scene.Root.Add(new GameplayTimeScale());
            // The box is 2 high and centred 1 below the origin, so the road surface lies at height
            // 0, which the later height check relies on.
            scene.Root.Child("Road", -Vectors.Up).Add(new BoxCollider { Size = new Vector3(400, 2, 400) }).Node.Layer = Layers.Road;
        });
        Node model = car.Child("Model");
        (bonnet, door, wheel) = (model.Child("Bonnet", new(0, 1, 2)), model.Child("Door", new(1, 1, 0)), model.Child("Wheel", new(-1, 0.5f, -2)));
        nut = wheel.Child("Hub").Child("Nut", Vectors.Right * 0.2f);
        // The wheel carries its nut along as one assembly through SameForChildren, which is why
        // their distance of 0.2 must survive the explosion.
        wheel.Add(new ExplodeBehaviour { SameForChildren = true, CustomCollider = wheel.Add(new SphereCollider { Enabled = false }) });
        wheel.Add(new Rigidbody { IsKinematic = true });
        // Only the bonnet and the door are listed as damage parts, so the wheel flies off in an
        // explosion but stays on through bumps.
        exploder = model.Add(new CarExploder
        {
            ExplosionForce = 10,
            ExplosionRadius = 10,
            ExplosionUpwardsModifier = 2,
            HeightAdjustment = 0.5f,
            ParticlesScale = 2,
            PoliceDamageParts = [bonnet, door],
            ExplosionParticles = Template.Of("Blast", _ => { }),
            CarCollider = model.Child("Hull", Vectors.Up).Add(new BoxCollider { IsTrigger = true }),
            CarRigidbody = car.Add(new Rigidbody { IsKinematic = true }),
        });
        Scene.Current.Root.Attach(car);
    }

    public void Dispose() => robot.Dispose();

    [Fact]
    public void An_explosion_slows_time_and_scatters_the_parts_over_the_road_with_assemblies_whole()
    {
        exploder.Explode();
        Assert.Equal(0.2f, Time.Scale);
        Assert.Equal(new Vector3(2), Scene.Current.Root.Find("Blast")!.LocalScale);
        robot.Wait(5);

        Assert.False(exploder.CarCollider.Enabled);
        // Each part must travel at least 2 outwards: the bonnet starts at Z 2, the door at X 1 and
        // the wheel at Z -2.
        Assert.True(bonnet.Position.Z > 4 && door.Position.X > 3 && wheel.Position.Z < -4);
        Assert.All([bonnet, door, wheel], part => Assert.InRange(part.Position.Y, 0, 0.6f));
        Assert.Equal((wheel, Layers.CarEffects), (nut.Parent, nut.Layer));
        Assert.Equal(0.2f, Vector3.Distance(wheel.Position, nut.Position), 0.001f);

        // One part is destroyed beforehand, so that the cleanup meets a part that is already gone
        // and must still remove the others.
        door.Destroy();
        robot.Step();
        exploder.CleanupParts();
        robot.Step();
        Assert.All([bonnet, wheel, nut], part => Assert.False(part.Exists()));
    }

    [Fact]
    public void Each_bump_costs_another_part_until_none_is_left()
    {
        // There are two parts to lose, so the third bump leaves the count at 2.
        foreach (int lost in new[] { 1, 2, 2 })
        {
            exploder.BumpDamage();
            Assert.Equal(lost, new[] { bonnet, door }.Count(part => !part.IsWithin(car)));
        }
        exploder.PoliceDamage();

        Assert.Equal(2, exploder.DamagedParts.Count);
        // One line is expected in all, although both the third bump and the police hit find
        // nothing left.
        Assert.Single(robot.Journal.Lines, "no parts left to explode");
        Assert.True(wheel.IsWithin(car));
    }

    [Fact]
    public void Traffic_is_a_prop_that_is_thrown_whole()
    {
        exploder.ChangeLayerToTraffic();
        BumpableObject traffic = exploder.ChangeToBumpable();
        Assert.True(exploder.CarCollider is { Enabled: true, IsTrigger: true, Layer: Layers.RestingProp });

        traffic.Bump(new Vector3(0, 0, -3));
        robot.Wait(1);
        Assert.True(car.Position.Z > 3 && bonnet.IsWithin(car));
    }

    [Fact]
    public void A_backfire_burns_for_a_second_and_without_a_template_makes_no_sound()
    {
        int bangs = 0;
        CarExhaustExplosionSpawner.SpawnExhaustExplosion(car, null, [door], () => bangs++);
        CarExhaustExplosionSpawner.SpawnExhaustExplosion(car, Template.Of("Fire", _ => { }), [door, bonnet], () => bangs++);
        // The call without a template adds nothing, and the other bangs once although it is given
        // two nodes.
        Assert.Equal(1, bangs);
        Assert.Equal(door.Position + Vectors.Up * 0.1f, car.Find("Fire")!.Position);

        robot.Wait(1.1f);
        Assert.Null(car.Find("Fire"));
    }
}
