using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Trade.Offers;

/// <summary>A police race on offer.</summary>
public sealed class PoliceRacePayload : RaceOffer
{
    /// <summary>Every car of the race, the player's first.</summary>
    public List<RacerData> Racers { get; set; } = [];

    public int RaceBet { get; set; }
}
