/*
 * Publishes time scale requests on the bus and checks the Time.Scale that a lone GameplayTimeScale
 * in the scene makes of them.
 */
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.SlowMotion;

public sealed class GameplayTimeScaleTests : IDisposable
{
    private readonly Robot robot = new();

    public GameplayTimeScaleTests() => robot.Show(scene => scene.Root.Add(new GameplayTimeScale()));

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_slowest_request_applies_and_each_ends_in_real_time()
    {
        Bus.Publish(new TimeScaleRequest(0.2f, 0.5f));
        Bus.Publish(new TimeScaleRequest(0.5f, 1));
        // Checked at 0.4, 0.8 and 1.2 s: the first request ends at 0.5 s and the second at 1 s.
        // Counted in slowed time, the first would last 2.5 s.
        foreach (float expected in new[] { 0.2f, 0.5f, 1 })
        {
            robot.Wait(0.4f);
            Assert.Equal(expected, Time.Scale);
        }
    }

    [Fact]
    public void A_request_never_unpauses_on_arrival_and_once_withdrawn_its_expiry_changes_nothing()
    {
        var request = new TimeScaleRequest(0.5f, 1);
        Time.Scale = 0;
        Bus.Publish(request);
        Assert.Equal(0, Time.Scale);

        Bus.Publish(new RemoveTimeScaleRequestPayload(request));
        Assert.Equal(1, Time.Scale);

        // Pauses again and waits past the withdrawn request's 1 s; a leftover expiry would set the
        // scale back to 1.
        Time.Scale = 0;
        robot.Wait(2);
        Assert.Equal(0, Time.Scale);
    }
}
