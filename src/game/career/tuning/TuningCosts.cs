using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Tuning;

/// <summary>What the selected car's next tuning costs.</summary>
public static class TuningCosts
{
    public static int GetSelectedTuningCost(this DatabaseCarFinder cars) => cars.GetTuningCost(cars.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex()));

    /// <summary>
    /// The tutorial's tuning is never refused: until it is won, there is no way to earn coins. Nor is one that is paid for already.
    /// </summary>
    public static bool CanPayForTuning(this DatabaseCarFinder cars) =>
        PlayerData.GetTutorialProgress() == TutorialStage.GotFirstRealEstate
        || PlayerData.GetCurrentCoins() >= cars.GetSelectedTuningCost()
        || PlayerData.IsTuningPaidFor(PlayerData.GetSelectedCarIndex());
}
