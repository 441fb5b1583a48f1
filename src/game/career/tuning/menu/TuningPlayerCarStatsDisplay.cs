/*
 * Feeds the selected car's speed, acceleration and tires to the display, on enabling and on each
 * change of car. The change's own index is used, so the result does not hang on whether the saved
 * selection has been updated yet.
 */
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The selected car's stats, as it is tuned.</summary>
public sealed class TuningPlayerCarStatsDisplay : Component
{
    public required CarStatsDisplay Display { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    protected override void OnCreate() => Subscribe<SelectedCarChangePayload>(change => Show(change.Index));

    protected override void OnEnable()
    {
        // Without cars there is no index to look up.
        if (PlayerData.GetOwnedCars().Count > 0)
            Show(PlayerData.GetSelectedCarIndex());
    }

    private void Show(int carIndex)
    {
        var stats = new CarStatsResolver(CarFinder, PlayerData.GetOwnedCarOfIndex(carIndex));
        Display.SetStats(stats.Speed, stats.Accel, stats.Tires, CarFinder.GetFullSpeed(stats.CarName));
    }
}
