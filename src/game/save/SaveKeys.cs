namespace Vantorra.Game.Save;

/// <summary>The keys that more than one file of the save needs; every other key stands beside its getter.</summary>
internal static class SaveKeys
{
    public const string RealEstate = "RealEstate";
    public const string CarBrowserOpenings = "CarBrowserOpenedCount";
    public const string CarSales = "CarSaleNumber";
    public const string HomeSales = "HomeSaleNumber";
    public const string ManualTuningsWon = "TuningManualWonCount";
    public const string PremiumTunings = "TuningPremiumCount";
    public const string Trophies = "TrophyProgressKey";
    public const string DisplayedTrophies = "LastDisplayedTrophies";
    public const string RankTable = "CurrentRankTable";
    public const string RankRewardsClaimed = "RankTableRewardsClaimed";
    public const string EstateOpenings = "EstateOpenCount";
    public const string Map = "MapDataKey";

    /// <summary>Its presence marks a first-version save.</summary>
    public const string Ver1OwnedCars = "OwnedByTuningCars";
}
