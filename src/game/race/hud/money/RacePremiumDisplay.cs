/*
 * Writes each published total as it comes, in place of the old text; nothing is summed here.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Money;

/// <summary>The race's running total of premium.</summary>
public sealed class RacePremiumDisplay : Component
{
    public required Label Display { get; init; }

    protected override void OnCreate() => Subscribe<RacePremiumPayload>(total => Display.Text = total.Premium.ToString());
}
