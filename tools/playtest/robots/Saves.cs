using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Career.Tuning.Menu;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Playtest.Robots;

/// <summary>Typical saves, written into the empty save of a new <see cref="Robot"/> before it loads a scene.</summary>
public static class Saves
{
    private const int EstatesPerEra = 2;

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>A player who has just reached a stage of the tutorial, with what the stages before it gave.</summary>
    public static void AtStage(TutorialStage stage)
    {
        if (stage == TutorialStage.NeverOpenedBefore)
            return;
        bool hasTuned = stage >= TutorialStage.FirstTuning;
        GiveCar(Cars.GetDatabaseKeyFromIndex(PortCarRandomizer.TutorialCar), hasTuned ? 1 : 0);
        PlayerData.AddPortUnlockedCar(PortCarRandomizer.TutorialCar);
        if (stage >= TutorialStage.GotFirstRealEstate)
            PlayerData.SetRealEstateIndex(0);
        if (hasTuned)
        {
            var (baseLevel, topLevel) = PlayerData.GetSelectedCar().EngineLevels;
            PlayerData.AnalyticsData.TuningManualWon(topLevel, baseLevel);
        }
        Finish(stage);
    }

    /// <summary>
    /// A player past the tutorial, on an era's first (0) or second (1) estate, in the era's middle car unless another is named.
    /// Neither the daily reward nor the rank table is due, so the home opens with nothing in front of it.
    /// </summary>
    public static void InCareer(
        int era = 1950, int estate = 0, RankTableLevel league = RankTableLevel.ROOKIES, int coins = 1500, int premium = 20, string? car = null)
    {
        int estateIndex = PlayerData.Eras.TakeWhile(earlier => earlier < era).Count() * EstatesPerEra + estate;
        PlayerData.SetCurrentEra(era);
        PlayerData.SetRealEstateIndex(estateIndex);
        PlayerData.SetHomeTokens(estate + 1);
        for (int sold = 0; sold < estateIndex; sold++)
            PlayerData.AnalyticsData.HomeSale(Analytics.SellOption.Free);
        PlayerData.SetLastDisplayedTuningProgress(new DisplayedPlayerTuning(PlayerData.GetHomeTokens(), PlayerData.GetCarTokens()));
        PlayerData.SetCoins(coins);
        PlayerData.SetPremium(premium);

        car ??= MiddleCar(era);
        GiveCar(car);
        PlayerData.AddPortUnlockedCar(PortCarRandomizer.TutorialCar);
        PlayerData.SetTuningTips(TuningOpener.LastTipsStage);
        PlayerData.SetMostExpensiveTuning(Cars.GetTuningCost(car));

        while (PlayerData.GetCurrentRankTable().Level < league)
            PlayerData.AdvanceRankTableLevel(newEra: false);
        PlayerData.SetLastRankScore(PlayerData.GetTotalPlayerTuningScore());
        PlayerData.SetRankTableLastOpenTime(Time.Now);
        PlayerData.SetLastDailyRewardDate(Time.Now);
        Finish(TutorialStage.TutorialFinished);
    }

    /// <summary>A player in 1950 who has claimed some daily rewards, the last of them yesterday.</summary>
    public static void WithDailyRewardDue(int claimed = 0)
    {
        InCareer();
        PlayerData.SetAppStartups(PlayerData.GetTutorialFinishedAppStartup() + 1);
        PlayerData.AnalyticsData.HomeOpen();
        PlayerData.AnalyticsData.HomeOpen();
        PlayerData.SetLastDailyRewardIndex(claimed);
        PlayerData.SetLastDailyRewardDate(Time.Now.AddDays(-1));
    }

    /// <summary>Puts the league's opponents this many points ahead of the player, who has gained ten since the table last showed.</summary>
    public static void SetRivalsLeads(params int[] leads)
    {
        RankTableData table = PlayerData.GetCurrentRankTable();
        int score = PlayerData.GetTotalPlayerTuningScore();
        PlayerData.SetCurrentRankTable(new RankTableData(table.Level, table.Era, [.. table.Enemies.Zip(leads, (row, lead) => row with { RankPoints = score + lead })]));
        PlayerData.SetLastRankScore(score - 10);
        PlayerData.SetRankTableLastOpenTime(Time.Now.AddHours(-1));
    }

    /// <summary>Moves the wheel's cycle on until its next spin stops at a location.</summary>
    public static void AimWheelAt(MapLocations location)
    {
        while (SpinCycle.Steps[PlayerData.GetSpinIndex()] != location)
            PlayerData.IncreaseSpinIndex();
    }

    /// <summary>A player whose last car of an estate is fully tuned, so that the home sale or the new era is next.</summary>
    public static void ReadyToMove(int era = 1950, int estate = 0, int premium = 20, string? car = null)
    {
        ReadyToTrade(era, estate, premium, car);
        PlayerData.SetCarTokens(PlayerData.GetHomeSaleNumber() == 0 ? 2 : 3);
    }

    /// <summary>A player whose first car of an estate is fully tuned, so that the car sale is next.</summary>
    public static void ReadyToTrade(int era = 1950, int estate = 0, int premium = 20, string? car = null)
    {
        InCareer(era, estate, premium: premium, car: car);
        PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: false);
    }

    /// <summary>Adds an owned car and selects it. Fully tuned, it is one that must now be traded.</summary>
    public static CarData GiveCar(string key, int tuning = 0, string paint = MainDatabaseKeys.CarsColors.Red.EntryName)
    {
        Entry colors = StaticDependency.ResolveWithID<Database>(Databases.Main).GetEntry(MainDatabaseKeys.CarsColors.TableName, paint);
        var car = new CarData(Cars.GetIndex(key), colors.GetColor(MainDatabaseKeys.CarsColors._Color), tuning, CarData.State.Owned, Cars)
        {
            CarTuningComplete = false,
        };
        PlayerData.AddCar(car);
        PlayerData.SelectCar(car.CarIndex);
        return car;
    }

    public static string MiddleCar(int era)
    {
        List<string> bySpeed = [.. Cars.CarNames(rand: false, includeSpecialCars: false, era).OrderBy(Cars.GetMaxSpeed)];
        return bySpeed[bySpeed.Count / 2];
    }

    /// <summary>The consent comes last, so that preparing a save reports nothing.</summary>
    private static void Finish(TutorialStage stage)
    {
        PlayerData.SetAppStartups(1);
        PlayerData.SetTutorialProgress(stage);
        PlayerData.SetAnalyticsConsent(AnalyticsConsent.Status.Allowed);
    }
}
