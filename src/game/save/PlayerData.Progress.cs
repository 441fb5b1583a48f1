using Vantorra.Game.Career.Tuning.Menu;
using Vantorra.Game.Race.Records;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const string TuningsPaidForKey = "TuningsPaidFor";

    /// <summary>Where an earlier version kept the one car that was owed a go; start-up folds it into the list.</summary>
    private const string OldTuningPaidForKey = "TuningPaidFor";

    /// <summary>-1 until the player has a home.</summary>
    public static int GetRealEstateIndex() => GetInt(SaveKeys.RealEstate, -1, IsEstate);

    public static void SetRealEstateIndex(int value) => SetInt(SaveKeys.RealEstate, value);

    public static int GetCarTokens() => GetInt("PlayerCarTokens", 1, NotNegative);

    public static void SetCarTokens(int value) => SetInt("PlayerCarTokens", value);

    public static int GetHomeTokens() => GetInt("PlayerHomeTokens", 1, NotNegative);

    public static void SetHomeTokens(int value) => SetInt("PlayerHomeTokens", value);

    public static int GetUnlockedMenuButtons() => GetInt("MenuButtons", 0, NotNegative);

    public static void SetUnlockedButtons(int value) => SetInt("MenuButtons", value);

    /// <summary>The highest tuning cost that the player has been told about.</summary>
    public static int GetMostExpensiveTuning() => GetInt("MostExpensiveTuning", 100, NotNegative);

    public static void SetMostExpensiveTuning(int value) => SetInt("MostExpensiveTuning", value);

    public static int GetTuningTools() => GetInt("TuningTools", 0, NotNegative);

    public static void SetTuningTools(int value) => SetInt("TuningTools", value);

    public static int GetTuningTips() => GetInt("TuningTips", 0, tips => tips is >= 0 and <= TuningOpener.LastTipsStage);

    public static void SetTuningTips(int value) => SetInt("TuningTips", value);

    /// <summary>
    /// The cars whose next tuning is paid for but not yet won. Each stays owed its go in the workshop, whatever is tuned in between.
    /// </summary>
    public static List<int> GetTuningsPaidFor() => GetList<int>(TuningsPaidForKey, NotNegative);

    public static bool IsTuningPaidFor(int carIndex) => GetTuningsPaidFor().Contains(carIndex);

    /// <summary>Owes the car its go, or settles it; the key goes once no car is owed one.</summary>
    public static void SetTuningPaidFor(int carIndex, bool paid)
    {
        List<int> cars = GetTuningsPaidFor();
        cars.Remove(carIndex);
        if (paid)
            cars.Add(carIndex);
        SetAny(TuningsPaidForKey, cars.Count > 0 ? cars : null);
    }

    /// <summary>Moves the go that an earlier version saved as owed into the list, in one frame.</summary>
    internal static void FoldOldTuningPaidFor()
    {
        if (!HasKey(OldTuningPaidForKey))
            return;
        if (GetInt(OldTuningPaidForKey, -1, NotNegative) is var carIndex and >= 0)
            SetTuningPaidFor(carIndex, paid: true);
        DeleteKey(OldTuningPaidForKey);
    }

    public static int GetBarVisits() => GetInt("BarVisits", 1, NotNegative);

    public static void SetBarVisits(int value) => SetInt("BarVisits", value);

    public static int GetBarEnemiesInfoBought() => GetInt("BarEnemiesInfoBought", 0, NotNegative);

    public static void SetBarEnemiesInfoBought(int value) => SetInt("BarEnemiesInfoBought", value);

    /// <summary>The score when the rank table was last shown. Any score will do, since the table only counts on from it.</summary>
    public static int GetLastRankScore() => GetInt("LastRankScore", 0, _ => true);

    public static void SetLastRankScore(int value) => SetInt("LastRankScore", value);

    public static int GetLevelsWon(LevelType type) => GetInt($"{type}LevelsWon", 0, NotNegative);

    public static void SetLevelsWon(int count, LevelType type) => SetInt($"{type}LevelsWon", count);

    public static int GetAllLevelsWon() => Enum.GetValues<LevelType>().Sum(GetLevelsWon);

    public static int GetCarBrowserOpenCount() => GetInt(SaveKeys.CarBrowserOpenings, 0, NotNegative);

    public static int GetCarSaleNumber() => GetInt(SaveKeys.CarSales, 0, NotNegative);

    public static int GetHomeSaleNumber() => GetInt(SaveKeys.HomeSales, 0, NotNegative);

    public static int GetTotalSuccessfulTunings() => GetInt(SaveKeys.ManualTuningsWon, 0, NotNegative) + GetInt(SaveKeys.PremiumTunings, 0, NotNegative);
}
