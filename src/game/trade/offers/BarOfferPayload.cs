using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Offers;

/// <summary>A one-on-one race on offer; also the message that the bar publishes when it shows one.</summary>
public class BarOfferPayload(RacerData enemyRacerData, int smallBet, int bigBet, bool useSmallBet, int engineTopLevel) : RaceOffer
{
    public RacerData EnemyRacerData { get; set; } = enemyRacerData;

    public int SmallBet { get; set; } = smallBet;

    public int BigBet { get; set; } = bigBet;

    public bool UseSmallBet { get; set; } = useSmallBet;

    /// <summary>Of the opponent's car; 0 is no engine top.</summary>
    public int EngineTopLevel { get; set; } = engineTopLevel;

    /// <summary>The coins at stake with the bet that the player took.</summary>
    public int Bet => UseSmallBet ? SmallBet : BigBet;

    /// <summary>Miles an hour that the opponent will reach in the race, with the engine top.</summary>
    public int EnemySpeed(DatabaseCarFinder carFinder) =>
        new BotCarStatsResolver(carFinder.GetMaxSpeed(EnemyRacerData.CarEntryName), EngineTopLevel).MaxSpeed();
}
