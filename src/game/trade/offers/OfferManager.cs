using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Offers;

/// <summary>Hands the chosen race to the race scene. It is never cleared, so a replay finds the same offer.</summary>
public static class OfferManager
{
    private static readonly PerRun<LevelType> ChosenType = new();
    private static readonly PerRun<RaceOffer?> ChosenOffer = new();

    /// <summary>Race2Lanes comes with a <see cref="BarOfferPayload"/>, Race5Lanes with a <see cref="PoliceRacePayload"/>.</summary>
    public static LevelType LevelType
    {
        get => ChosenType.Value;
        set => ChosenType.Value = value;
    }

    public static RaceOffer? RaceOffer
    {
        get => ChosenOffer.Value;
        set => ChosenOffer.Value = value;
    }

    /// <summary>For a race scene that was loaded without passing through the bar or the bank.</summary>
    public static void CreateFallbackOffer(DatabaseCarFinder carFinder, DatabaseEnemyFinder enemyFinder)
    {
        Log.Info("Created Fallback Offer");
        RacerData ace = EnemyRaceData.GetEnemyData(
            carFinder, enemyFinder, MainDatabaseKeys.Enemies.Ace.EntryName, MainDatabaseKeys.Cars.Tiny.EntryName);
        LevelType = LevelType.Race2Lanes;
        RaceOffer = new BarOfferPayload(ace, smallBet: 10, bigBet: 50, useSmallBet: true, engineTopLevel: 0);
    }
}
