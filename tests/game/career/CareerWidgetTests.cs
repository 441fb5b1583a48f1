/*
 * Tries three career widgets on the canvas of a running scene, without going through the rooms
 * that use them. Each test builds its widget, calls it as a room would, and reads back the nodes,
 * texts or particles. Frames are stepped or waited for where a change needs time to take effect.
 */
using Vantorra.Content;
using Vantorra.Content.Kit;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Career.Tokens;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career;

public sealed class CareerWidgetTests : IDisposable
{
    private readonly Robot robot = new();

    private static RectNode Canvas => Scene.Current.Root.Canvas();

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Stat_bars_fill_by_their_stat_and_pass_on_a_speed_beyond_the_scale()
    {
        CarStatsDisplay stats = Canvas.CarStats(Place.Center(0, 0, 900, 90));
        stats.SetStats(90, 50, 75);
        // Speed is measured on a scale of 180, so 90 fills half the bar, while the other two are
        // percentages.
        Assert.Equal([0.5f, 0.5f, 0.75f], [stats.SpeedBar.Image.Fill, stats.AccelBar.Image.Fill, stats.TiresBar.Image.Fill]);
        Assert.Equal(["SPEED: 90", "Accel: 50<size=50%>%</size>"], [stats.SpeedDisplay.Text, stats.AccelDisplay.Text]);
        Assert.NotEqual(stats.TiresBar.Image.Color, stats.SpeedBar.Image.Color);

        stats.SetSpeed(270);
        // The bar's value is not cut off at full: 270 / 180 gives 1.5, and the display still
        // reports the true speed.
        Assert.Equal((1.5f, 270), (stats.SpeedBar.Value, stats.GetSpeed()));
    }

    [Fact]
    public void A_token_row_is_rebuilt_whole_at_each_call()
    {
        SimpleTokensDisplay row = Canvas.SimpleTokens(Place.Center(0, 0, 400, 60));
        row.DisplayTokens(2, 5);
        // The list is copied so that the first tokens can still be examined after the next call
        // has replaced them.
        List<Node> first = [.. row.SpawnedTokens];
        row.DisplayTokens((1, 3));
        robot.Step();

        Assert.All(first, token => Assert.False(token.Exists()));
        Assert.Equal(["TuningToken", "TuningTokenEmpty", "TuningTokenEmpty"], row.SpawnedTokens.ConvertAll(token => token.Name));
        // Counting the children as well as the list catches old tokens left behind in the row: one
        // full and two empty make three.
        Assert.Equal(3, row.Node.Children.Count(child => child.Exists()));
    }

    [Fact]
    public void Two_new_cars_before_the_home_shows_again_celebrate_once()
    {
        ParticleSystem stars = Scene.Current.Root.Effect(Effects.StarBurst);
        var celebration = stars.Node.Add(new NewCarTokenParticles { Particles = stars, ParticlesDelay = 1 });
        robot.Step();
        // Setting the flag twice leaves one celebration pending, as it is a flag and not a count.
        NewCarTokenParticles.ShowNewCarTokenParticles = true;
        NewCarTokenParticles.ShowNewCarTokenParticles = true;
        int played = 0;
        for (int showing = 0; showing < 2; showing++)
        {
            // Switching the component off and on stands for the home being shown again, which is
            // when the flag is looked at.
            celebration.Enabled = false;
            celebration.Enabled = true;
            robot.Wait(1.1f);
            played += stars.Count > 0 ? 1 : 0;
            // The burst must die out before the next showing, or its leftover particles would be
            // counted as a second celebration.
            robot.Wait(4);
        }
        Assert.Equal(1, played);
    }
}
