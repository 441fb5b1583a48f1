/*
 * Checks the speed window and the minimum speed that JumpDifficulty derives from the number of
 * landings, by drawing many random windows and comparing the distinct lower bounds with the full
 * expected set.
 */
using Vantorra.Game.Minigames.Farm;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.Farm;

public sealed class JumpDifficultyTests
{
    [Theory]
    [InlineData(0, 90, 0.25f, new[] { 0.75f })]
    [InlineData(2, 90, 0.3125f, new[] { 0.375f, 0.4375f, 0.5f, 0.5625f })]
    [InlineData(3, 95, 0.3125f, new[] { 0.4375f, 0.5f, 0.5625f })]
    [InlineData(27, 135, 0.1875f, new[] { 0.625f, 0.6875f })]
    [InlineData(28, 135, 0.125f, new[] { 0.625f, 0.6875f, 0.75f })]
    [InlineData(300, 590, 0.125f, new[] { 0.625f, 0.6875f, 0.75f })]
    public void Landings_narrow_the_window_and_raise_the_minimum_speed(int landings, int minSpeed, float width, float[] lowerBounds)
    {
        using var robot = new Robot();
        // Sixty draws make it very unlikely that one of at most four bounds never turns up.
        Vector2[] windows = [.. Enumerable.Range(0, 60).Select(_ => JumpDifficulty.RandomizeRange(landings))];

        Assert.Equal(lowerBounds, windows.Select(window => window.X).Distinct().Order());
        // The bounds and widths are sixteenths, which floats hold exactly, so no tolerance is
        // needed.
        Assert.All(windows, window => Assert.Equal(width, window.Y - window.X));
        Assert.Equal(minSpeed, JumpDifficulty.MinSpeedForNextJump(landings));
    }
}
