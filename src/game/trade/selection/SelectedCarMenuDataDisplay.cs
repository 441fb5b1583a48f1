/*
 * Writes the two labels from saved data each time the component is enabled and whenever a
 * SelectedCarChangePayload arrives. The overloads narrow step by step: payload to index, index to
 * tuned stats, stats to text. Only the payload's index is used, because its MaxSpeed leaves tuning
 * out.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Selection;

/// <summary>The selected car's name and top speed, with what tuning has added to it.</summary>
public sealed class SelectedCarMenuDataDisplay : Component
{
    public required Label NameText { get; init; }

    public required Label SpeedText { get; init; }

    public required Color SpeedColor { get; init; }

    public string SpeedTemplate { get; init; } = "MAX: CAR_BASE_SPEED mph<color=#SPEED_COLOR>CAR_ADDITIONAL_SPEED</color>";

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void UpdateDisplay() => UpdateDisplay(PlayerData.GetSelectedCarIndex());

    public void UpdateDisplay(SelectedCarChangePayload payload) => UpdateDisplay(payload.Index);

    public void UpdateDisplay(int carIndex)
    {
        var stats = new CarStatsResolver(CarFinder, PlayerData.GetOwnedCarOfIndex(carIndex));
        // The first number is the tuned total, not the model's own speed: a model of 120 tuned to
        // 135 reads "MAX: 135 mph +15", and an untuned one shows no plus part.
        UpdateDisplay(CarFinder.GetDisplayName(stats.CarName), stats.Speed, stats.Speed - CarFinder.GetMaxSpeed(stats.CarName));
    }

    public void UpdateDisplay(string name, int speed, int additionalSpeed)
    {
        NameText.Text = name.ToUpperInvariant();
        SpeedText.Text = SpeedTemplate
            .Replace("CAR_BASE_SPEED", speed.ToString())
            .Replace("SPEED_COLOR", SpeedColor.ToHex())
            .Replace("CAR_ADDITIONAL_SPEED", additionalSpeed > 0 ? $" +{additionalSpeed}" : "");
    }

    protected override void OnCreate() => Subscribe<SelectedCarChangePayload>(UpdateDisplay);

    protected override void OnEnable() => UpdateDisplay();
}
