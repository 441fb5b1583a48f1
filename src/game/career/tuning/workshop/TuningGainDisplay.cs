using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>What the tuning just won has done for the selected car.</summary>
public sealed class TuningGainDisplay : Component
{
    public required Label CarName { get; init; }

    public required Label SpeedBefore { get; init; }

    public required Label SpeedAfter { get; init; }

    public required TuningTokensDisplay Tokens { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void Refresh()
    {
        CarData car = PlayerData.GetSelectedCar();
        var tuned = new CarStatsResolver(CarFinder, car);
        CarName.Text = CarFinder.GetDisplayName(tuned.CarName).ToUpperInvariant();
        SpeedBefore.Text = $"{new CarStatsResolver(CarFinder, car with { CurrentTuning = car.CurrentTuning - 1 }).Speed}";
        SpeedAfter.Text = $"{tuned.Speed}";
        Tokens.Init();
    }

    // The row has to have seen the car before its tuning, to know which token is new.
    protected override void OnCreate() =>
        Subscribe<MenuSceneChangedPayload>(_ => Tokens.Init(), change => change.NewScene == MenuScenes.TuningMinigame);
}
