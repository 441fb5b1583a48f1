/*
 * Checks that a spin goes forwards to its target by adding up the turn of each frame.
 */
using Vantorra.Game.Trade.Turntable;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Turntable;

public sealed class IslandSpinnerTests
{
    /// <summary>
    /// Two full turns plus the way forwards: from 288 to 72 is 144, and 720 + 144 = 864.
    /// </summary>
    [Theory]
    [InlineData(72, 72, false, 720)]
    [InlineData(288, 72, false, 864)]
    [InlineData(0, 90, true, 810)]
    public void A_spin_turns_only_forwards_and_ends_on_its_target(float from, float to, bool linear, float degrees)
    {
        using var robot = new Robot();
        var spinner = new IslandSpinner();
        robot.Show(scene => scene.Root.Child("Table").Add(spinner));
        spinner.InstantRotation(from);

        spinner.Spin(to, null, duration: 2, fullSpins: 2, linear);
        float turned = 0;
        for (double end = robot.SecondsPlayed + 2.2; robot.SecondsPlayed < end;)
        {
            float before = spinner.Node.LocalEuler.Y;
            robot.Step();
            // Adding 360 keeps a step past 360 positive, and the extra 0.001 stops rounding in a
            // still frame from counting as a full turn.
            turned += (spinner.Node.LocalEuler.Y - before + 360.001f) % 360;
        }

        Assert.Equal(degrees, turned, 0.5f);
        Assert.Equal(to, spinner.Node.LocalEuler.Y, 0.01f);
    }
}
