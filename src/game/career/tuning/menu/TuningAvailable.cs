/*
 * Lights the dot if a car is owned and either its sale is due or a tuning can be paid for, asked
 * again on enabling and on a change of car.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The dot that says that the tuning button has something to offer.</summary>
public sealed class TuningAvailable : Component
{
    public required Image NotifImage { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    protected override void OnCreate() => Subscribe<SelectedCarChangePayload>(_ => Refresh());

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// With no cars, neither later question is asked.
    /// </summary>
    private void Refresh() => NotifImage.Enabled = PlayerData.GetOwnedCars().Count > 0 && (TuningProgress.ForceSellCar() || CarFinder.CanPayForTuning());
}
