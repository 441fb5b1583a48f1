using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Game.Career.Tuning.Workshop;

namespace Vantorra.Content.Tests.Scenes.Main.Tuning.Models;

public sealed class EngineBlockTests
{
    /// <summary>A tap falls in the frame after it is made, so a wheel needs its mark in reach for more than two frames at 30 a second.</summary>
    private const float ShortestWindow = 2.5f / 30;

    [Fact]
    public void Each_block_has_three_to_five_wheels_and_gives_less_time_for_each_than_the_one_before()
    {
        List<float[]> windows = [.. BlockDesign.All.OrderBy(block => block.Level).Select(block => block.Wheels.Select(Window).ToArray())];

        Assert.Equal([1, 2, 3, 4, 5], BlockDesign.All.Select(block => block.Level).Order());
        Assert.All(windows, wheels => Assert.InRange(wheels.Length, 3, 5));
        Assert.All(windows.Zip(windows.Skip(1)), pair => Assert.True(pair.Second.Max() < pair.First.Max() && pair.Second.Min() < pair.First.Min()));
        Assert.True(windows[^1].Min() > ShortestWindow);
    }

    /// <summary>Seconds in each pass for which a wheel that swings sin(t × frequency) × swing degrees is near enough its mark.</summary>
    private static float Window(WheelDesign wheel) =>
        2 * MathF.Asin(TuningMinigameController.MaxWheelZDifference / wheel.Swing) / wheel.Frequency;
}
