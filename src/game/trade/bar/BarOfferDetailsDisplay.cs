/*
 * Fills in the car's name and stats when a BarOfferPayload arrives, having subscribed at creation.
 * The speed comes from EnemySpeed, the same call that BarOfferSpawner.ShowDetails makes, so both
 * show one figure, while acceleration and tyres are read from the racer's own data.
 */
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bar;

/// <summary>The figures of the car on offer.</summary>
public sealed class BarOfferDetailsDisplay : Component
{
    public required Label CarName { get; init; }

    public required CarStatsDisplay Stats { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    protected override void OnCreate() => Subscribe<BarOfferPayload>(UpdateDisplay);

    private void UpdateDisplay(BarOfferPayload offer)
    {
        RacerData enemy = offer.EnemyRacerData;
        CarName.Text = CarFinder.GetDisplayName(enemy.CarEntryName).ToUpperInvariant();
        Stats.SetStats(offer.EnemySpeed(CarFinder), enemy.CarAccel, enemy.CarTires, CarFinder.GetFullSpeed(enemy.CarEntryName));
    }
}
