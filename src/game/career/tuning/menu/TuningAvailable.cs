using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The dot that says that the tuning button has something to offer.</summary>
public sealed class TuningAvailable : Component
{
    public required Image NotifImage { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void Refresh() => NotifImage.Enabled = PlayerData.GetOwnedCars().Count > 0 && (TuningProgress.ForceSellCar() || CarFinder.CanPayForTuning());

    protected override void OnEnable() => Refresh();
}
