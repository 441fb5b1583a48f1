using Vantorra.Game.Race.Records;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>Takes the opponent of the race offer that the player holds to the pump duel, and loads it.</summary>
public sealed class LoadRefuelFromOffer : Component
{
    public required SceneLoader RefuelLoader { get; init; }

    public void LoadRefuel()
    {
        RacerData? rival = (OfferManager.LevelType, OfferManager.RaceOffer) switch
        {
            (LevelType.Race5Lanes, PoliceRacePayload police) when police.Racers.Count > 1 => police.Racers[1],
            (LevelType.Race2Lanes, BarOfferPayload duel) => duel.EnemyRacerData,
            _ => null,
        };
        if (rival is not null)
            (RefuelEnemy.EnemyAvatar, RefuelEnemy.EnemyColor, RefuelEnemy.EnemyName) = (rival.SmallAvatar, rival.AvatarColor, rival.PersonName);
        RefuelLoader.Load();
    }
}
