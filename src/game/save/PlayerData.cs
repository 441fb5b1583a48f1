using Vantorra.Game.Services.Reports;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

/// <summary>
/// All of the player's saved state. Nothing is cached: a record that is read is a copy, and is written back whole.
/// The keys, misspellings included, are the format of the save.
/// </summary>
public static partial class PlayerData
{
    private const int FamePerLevel = 30;
    private const string TutorialKey = "TutorialKey", EraKey = "EraKey", TutorialEndKey = "TutorialFinishedAppStartup";

    public static IReadOnlyList<int> Eras { get; } = [1950, 1970, 1990, 2010, 2030];

    /// <summary>A development build starts a new player rich.</summary>
    public static bool DebugValues => Runtime.Current.Options.ProductName.Contains("Debug", StringComparison.Ordinal);

    /// <summary>The first version kept its cars as a text: a key of that name that holds anything else, such as no value, converts nothing.</summary>
    public static bool Ver1PrefsPresent => Preferences.Current.GetValue(SaveKeys.Ver1OwnedCars) is string;

    private static Analytics Reports => StaticDependency.Resolve<Analytics>();

    public static int GetCurrentCoins() => GetInt("CoinsKey", DebugValues ? 10000 : 150, NotNegative);

    public static void SetCoins(int value) => SetInt("CoinsKey", value);

    public static int GetCurrentPremium() => GetInt("PremiumKey", DebugValues ? 1000 : 3, NotNegative);

    public static void SetPremium(int value) => SetInt("PremiumKey", value);

    public static int GetCurrentFame() => GetInt("FameKey", DebugValues ? 1000 : 0, NotNegative);

    public static void SetFame(int value) => SetInt("FameKey", value);

    public static int GetCurrentEra() => GetInt(EraKey, Eras[0], IsEra);

    public static void SetCurrentEra(int value) => SetInt(EraKey, value);

    public static int GetCurrentFameLevel() => GetCurrentFame() / FamePerLevel + 1;

    /// <summary>The share of the current fame level that is reached, from 0 to 1.</summary>
    public static float GetFameLevelProgress() => GetCurrentFame() % FamePerLevel / (float)FamePerLevel;

    /// <summary>The player's points in the rank table and at the bar.</summary>
    public static int GetTotalPlayerTuningScore() => GetTotalSuccessfulTunings() + GetCurrentFame() + GetTrophyData().GetTrophiesFame();

    public static TutorialStage GetTutorialProgress() => (TutorialStage)GetInt(TutorialKey, 0, Defined<TutorialStage>);

    public static void SetTutorialProgress(TutorialStage stage)
    {
        if (stage == TutorialStage.TutorialFinished)
            Reports.LogTutorialEnd();
        SetInt(TutorialKey, (int)stage);
    }

    public static int GetAppStartups() => GetInt("AppStartups", 0, NotNegative);

    public static void SetAppStartups(int value) => SetInt("AppStartups", value);

    /// <summary>Follows the count of starts until it is first asked for after the tutorial, and then stays.</summary>
    public static int GetTutorialFinishedAppStartup()
    {
        if (GetTutorialProgress() != TutorialStage.TutorialFinished)
            return GetAppStartups();
        if (GetStartAtTutorialEnd() is { } stored)
            return stored;
        int count = GetAppStartups();
        SetInt(TutorialEndKey, count);
        return count;
    }

    private static int? GetStartAtTutorialEnd() => GetInt(TutorialEndKey, -1, NotNegative) is var count and >= 0 ? count : null;
}
