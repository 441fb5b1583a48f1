using Vantorra.Game.Career.Estates;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Game.Save;

/// <summary>
/// Run at start-up, after any migration: mends what the rest of the game takes for granted about the save, and completes what a
/// quit left owed. Each step goes alone (see <see cref="TryStep"/>), so that no save stops the start.
/// </summary>
public static partial class SaveRepair
{
    /// <returns>Whether every step completed, so that the save may be kept as the last-good copy.</returns>
    public static bool Run(DatabaseCarFinder finder)
    {
        bool completed = TryStep(StartStep.CheckValues, CheckEveryValue);
        completed &= TryStep(StartStep.FoldOldTuning, PlayerData.FoldOldTuningPaidFor);
        if (PlayerData.GetTutorialProgress() == TutorialStage.NeverOpenedBefore)
            return completed;
        completed &= TryStep(StartStep.SelectCar, () => EnsureSelectedCar(finder));
        completed &= TryStep(StartStep.DeliverSale, () => CarSaleDelivery.CompleteUnclaimed(finder, Paints()));
        if (PlayerData.GetTutorialProgress() >= TutorialStage.GotFirstRealEstate)
            completed &= TryStep(StartStep.EnsureHome, EnsureHome);
        return completed;
    }

    /// <summary>
    /// Reads every stored value once, as its getter does, which mends those that make no sense while the last-good copy is still
    /// that of an earlier start.
    /// </summary>
    public static void CheckEveryValue()
    {
        PlayerData.ReadEveryValue();
        PlayerData.CheckAgainstEachOther();
        ReadEveryRecord();
    }

    /// <summary>The colours that cars come in, in table order.</summary>
    private static List<Color> Paints() =>
    [
        .. StaticDependency.ResolveWithID<Database>(Databases.Main).Entries(MainDatabaseKeys.CarsColors.TableName)
            .Select(paint => paint.GetColor(MainDatabaseKeys.CarsColors._Color)),
    ];

    /// <summary>Reading mends an unreadable record from the last-good copy, which only this run still remembers.</summary>
    private static void ReadEveryRecord()
    {
        PlayerData.GetAllSavedCars();
        PlayerData.GetTrophyData();
        PlayerData.Get1v1WonAgainst();
        PlayerData.Get5WonAgainst();
        PlayerData.GetMasteredEras();
        PlayerData.GetRankTableRewardsClaimed();
        PlayerData.GetEstateOpenCount(0);
        PlayerData.GetPortData();
        PlayerData.GetPendingCarSale();
        PlayerData.GetLastDisplayedTuningProgress();
        PlayerData.AnalyticsData.GetLevelStats();
        PlayerDataHelper.GetAny(SaveKeys.DisplayedTrophies, new TrophyData());
        if (PlayerDataHelper.HasKey(SaveKeys.RankTable))
            PlayerData.GetCurrentRankTable();
        if (PlayerDataHelper.HasKey(SaveKeys.Map))
            PlayerData.GetMapData();
    }

    /// <summary>
    /// A home that could not be read leaves none, which would keep the player out of the home for good. Each era has two
    /// homes, and a home sale that reaches the second leaves two home tokens.
    /// </summary>
    private static void EnsureHome()
    {
        if (PlayerData.GetRealEstateIndex() != -1)
            return;
        int erasBefore = PlayerData.Eras.Count(era => era < PlayerData.GetCurrentEra());
        int home = erasBefore * IslandEstateFactory.EstatesPerEra + Math.Clamp(PlayerData.GetHomeTokens(), 1, 2) - 1;
        PlayerData.SetRealEstateIndex(IslandEstateFactory.Exists(home) ? home : 0);
        Log.Warning($"The player has no home past the tutorial's first; estate {PlayerData.GetRealEstateIndex()} of the era is given instead");
    }

    private static void EnsureSelectedCar(DatabaseCarFinder finder)
    {
        int selected = PlayerData.GetSelectedCarIndex();
        List<int> drivable = [.. PlayerData.GetOwnedCars().Select(car => car.CarIndex)];
        if (drivable.Contains(selected))
            return;
        if (drivable.Count == 0)
        {
            PlayerData.AddCar(new CarData(PortCarRandomizer.TutorialCar, Paints()[0], 0, CarData.State.Owned, finder));
            drivable.Add(PortCarRandomizer.TutorialCar);
        }
        // The car added last is the one that the player most likely raced: the newest and, as a rule, the fastest.
        PlayerData.SelectCar(drivable[^1]);
        Log.Warning($"The selected car {selected} is not one that the player owns; car {drivable[^1]} is selected instead");
    }
}
