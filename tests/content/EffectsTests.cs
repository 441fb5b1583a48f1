/*
 * Plays real effects in a robot-driven scene and checks how they end. The constructor installs the
 * car effects for each test, which then spawns something, lets game time pass through the robot
 * and inspects what is left. Between them the tests cover effects that destroy themselves, sparks
 * that go back to a pool, and cars that break into physical parts.
 */
using Vantorra.Content.Cars;
using Vantorra.Game;
using Vantorra.Game.Race.Effects;
using Vantorra.Playtest.Robots;

namespace Vantorra.Content.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly Robot robot = new();

    public EffectsTests() => robot.Show(scene => scene.Root.InstallCarEffects());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Effects_that_nobody_owns_show_something_and_then_remove_themselves()
    {
        Template[] templates = [Effects.Explosion, Effects.ExhaustFire, Effects.LandingDust, Effects.CoinBurst, Effects.RaceCoinBurst];
        Node[] effects = [.. templates.Select(template => template.Spawn())];
        // Long enough for each effect to have live particles, yet early enough that none has
        // removed itself.
        robot.Wait(0.32f);
        Assert.All(effects, effect => Assert.True(effect.Require<ParticleSystem>().Count > 0, effect.Name));

        robot.Wait(4);
        Assert.All(effects, effect => Assert.False(effect.Exists(), effect.Name));
    }

    [Fact]
    public void Collision_sparks_return_to_their_pool_and_play_again_elsewhere()
    {
        var pool = Scene.Current.Root.Container.Resolve<ParticlesPool>(ParticlesType.CollisionParticles);
        // The pool's idle count at the start is the baseline: one fewer while sparks play, equal
        // again afterwards.
        int idle = pool.IdleCount;
        // The second, distant position shows that sparks played again appear at the new place and
        // not at the old one.
        foreach (float z in new[] { 100, 900 })
        {
            ParticleSystem sparks = pool.Spawn(new Vector3(0, 0, z));
            robot.Step(2);
            Assert.Equal(idle - 1, pool.IdleCount);
            Assert.True(sparks.Count > 0);
            // The last argument is a tolerance, so for 100 a centre from 97 to 103 passes.
            Assert.Equal(z, sparks.WorldBounds.Center.Z, 3f);

            robot.Wait(sparks.Duration);
            Assert.Equal(idle, pool.IdleCount);
        }
    }

    [Fact]
    public void Every_car_flies_apart_and_comes_to_rest_on_the_road()
    {
        // The box is 0.5 high and centred at -0.25, which puts the road's surface at height 0, the
        // level the parts are measured against.
        Node road = Scene.Current.Root.Child("Road", -Vectors.Up * 0.25f);
        road.Add(new BoxCollider { Size = new Vector3(200, 0.5f, 200) }).Node.Layer = Layers.Road;
        foreach (string key in CarDesigns.All.Select(design => design.Key))
        {
            CarExploder exploder = Resources.Load<Template>($"Cars/Game/{key}").Spawn().GetInChildren<CarExploder>()!;
            exploder.BumpDamage();
            robot.Wait(0.2f);
            exploder.Explode();
            robot.Wait(8);

            // Damaged parts without a rigidbody are left out, as they have no velocity to check.
            foreach (Node part in exploder.DamagedParts.Where(part => part.Get<Rigidbody>() is not null))
            {
                float lowest = part.Require<Collider>().WorldBounds.Min.Y, speed = part.Require<Rigidbody>().Velocity.Length();
                Assert.True(MathF.Abs(lowest) < 0.1f && speed < 0.5f, $"{key}'s {part} is at height {lowest} with speed {speed}.");
            }
            // Clears the wreck so that its parts don't lie in the next car's way.
            exploder.CleanupParts();
        }
    }
}
