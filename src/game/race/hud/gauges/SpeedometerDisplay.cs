/*
 * Reads a speed provider each frame: its normalized speed turns the needle, and its current speed,
 * converted to mph, picks the figure. Does nothing until Init has supplied the provider.
 */
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>A needle and a figure in mph. The needle trembles at top speed, and spins on turbo.</summary>
public sealed class SpeedometerDisplay : Component
{
    private const float TrembleFrom = 0.95f, SpinFrom = 1.05f, SpinDegreesPerSecond = -360 * 5;

    private readonly Dice tremble = new(1);
    private ISpeedProvider? speedProvider;
    private string[] speedStringArray = [];

    public required Image Arrow { get; init; }

    /// <summary>The needle's angle at full speed, in degrees.</summary>
    public required float MaxSpeedZRotation { get; init; }

    public required Label SpeedText { get; init; }

    public void Init(ISpeedProvider provider, int maxMph)
    {
        speedProvider = provider;
        // Builds the readings ahead, from 0 to twice maxMph, so that OnUpdate need not format a
        // string each frame: a maxMph of 100 gives 201 entries. Faster readings are formatted as
        // they come.
        speedStringArray = [.. Enumerable.Range(0, maxMph * 2 + 1).Select(Reading)];
    }

    protected override void OnUpdate()
    {
        if (speedProvider is null)
            return;
        // The switch binds tighter than the multiplication, so it yields the angle that scales the
        // axis. A share of 0.5 gives half of MaxSpeedZRotation, 1 a random 95 to 105% of it, and
        // 1.05 or more five turns a second.
        Arrow.Node.LocalEuler = Vectors.Forward * speedProvider.NormalizedSpeed switch
        {
            <= TrembleFrom and var share => Scalar.Lerp(0, MaxSpeedZRotation, share),
            < SpinFrom => MaxSpeedZRotation * tremble.Range(TrembleFrom, SpinFrom),
            _ => SpinDegreesPerSecond * Time.Real % 360,
        };
        int mph = Math.Max(0, (int)MathF.Round(speedProvider.CurrentSpeed * Car.MphPerUnit));
        SpeedText.Text = mph < speedStringArray.Length ? speedStringArray[mph] : Reading(mph);
    }

    private static string Reading(int mph) => $"{mph}<size=50%><br>mph</size>";
}
