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
        robot.Wait(0.32f);
        Assert.All(effects, effect => Assert.True(effect.Require<ParticleSystem>().Count > 0, effect.Name));

        robot.Wait(4);
        Assert.All(effects, effect => Assert.False(effect.Exists(), effect.Name));
    }

    [Fact]
    public void Collision_sparks_return_to_their_pool_and_play_again_elsewhere()
    {
        var pool = Scene.Current.Root.Container.Resolve<ParticlesPool>(ParticlesType.CollisionParticles);
        int idle = pool.IdleCount;
        foreach (float z in new[] { 100, 900 })
        {
            ParticleSystem sparks = pool.Spawn(new Vector3(0, 0, z));
            robot.Step(2);
            Assert.Equal(idle - 1, pool.IdleCount);
            Assert.True(sparks.Count > 0);
            Assert.Equal(z, sparks.WorldBounds.Center.Z, 3f);

            robot.Wait(sparks.Duration);
            Assert.Equal(idle, pool.IdleCount);
        }
    }
}
