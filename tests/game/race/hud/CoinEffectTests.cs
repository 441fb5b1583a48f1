/*
 * Checks the coin bursts, hopping coins and "+5" labels that appear when money is earned, without
 * running a race. The constructor installs the floating coins in an empty scene, and the tests
 * resolve the factories from its container. Both kinds go back to a pool by being deactivated, so
 * what matters is that a reused one starts afresh.
 */
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Hud;

public sealed class CoinEffectTests : IDisposable
{
    private readonly Robot robot = new();

    public CoinEffectTests() => robot.Show(scene => scene.Root.InstallFloatingCoins());

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_burst_of_a_random_size_has_one_or_two_coins_and_a_burst_of_none_shows_nothing()
    {
        var burst = new CoinExplosion(Content.Effects.CoinBurst, (1, 3), 1);
        int[] counts = [.. Enumerable.Range(0, 30).Select(_ => burst.Create(Vector3.Zero).Count)];
        // The upper bound 3 is excluded. If both sizes are equally likely, thirty draws miss one
        // of them about twice in a billion runs.
        Assert.Equal([1, 2], counts.Distinct().Order());

        ParticleSystem none = burst.Create(0, Vector3.Zero);
        robot.Wait(0.3f);
        Assert.Equal(0, none.Count);
    }

    [Fact]
    public void A_hopping_coin_keeps_its_lane_while_it_keeps_pace_with_the_car_and_then_goes_back_to_its_pool()
    {
        Node car = Scene.Current.Root.Child("Car", new Vector3(2, 0, 10));
        MeshFloatingCoin coin = Scene.Current.Root.Container.Resolve<MeshFloatingCoin.Factory>().Create(car);
        Assert.Equal(1, Sound.TimesPlayed(Sfx.Coin));

        car.Position = new Vector3(-3, 1, 40);
        robot.Step();
        // The car moved from X 2 to -3 and from Z 10 to 40, but the coin follows only along Z.
        Assert.Equal((2, 40), (coin.Node.Position.X, coin.Node.Position.Z));
        Assert.InRange(coin.Node.Position.Y, 1 + coin.Offset.Y, 1 + coin.Offset.Y + coin.YHeight);

        robot.Wait(coin.LifeSpan + 0.1f);
        Assert.False(coin.Node.IsActive);
    }

    [Fact]
    public void A_reused_label_shows_its_new_amount_and_starts_unseen()
    {
        var labels = Scene.Current.Root.Container.Resolve<FloatingCoinController.Factory>();
        FloatingCoinController first = labels.Create(5, new Vector2(500, 900), new Vector2(0, 200));
        robot.Wait(first.Duration / 2);
        Assert.Equal(1, first.CanvasGroup.Alpha, 0.05f);
        robot.Wait(first.Duration);
        Assert.False(first.Node.IsActive);

        FloatingCoinController second = labels.Create(12, new Vector2(100, 900), new Vector2(0, 200));
        // The second label is the very same object, so text or opacity left over from the first
        // would show here.
        Assert.Same(first, second);
        Assert.Equal(("+12", 0), (second.Text.Text, second.CanvasGroup.Alpha));
        // The offset is added at once: 900 + 200 = 1100.
        Assert.Equal(new Vector2(100, 1100), second.Node.Position.XY());
    }
}
