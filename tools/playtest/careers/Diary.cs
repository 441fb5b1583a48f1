using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Playtest.Careers;

/// <summary>What a <see cref="CareerPlayer"/> has done, and when. Times are seconds played.</summary>
public sealed class Diary
{
    /// <summary>The places that only the town leads to.</summary>
    public const string Port = "Port", PumpDuel = "PumpDuel";

    private double lastAtHome;

    public SortedDictionary<string, int> Plays { get; } = [];

    public SortedDictionary<int, EraTally> Eras { get; } = [];

    /// <summary>The cars that the player has driven away from home, in turn.</summary>
    public List<(string Key, int Mph, double Since)> Cars { get; } = [];

    public Dictionary<int, double> MovedIn { get; } = [];

    internal EraTally Era => Eras.GetValueOrDefault(PlayerData.GetCurrentEra()) ?? (Eras[PlayerData.GetCurrentEra()] = new EraTally());

    internal void NotePlay(string place) => Plays[place] = Plays.GetValueOrDefault(place) + 1;

    internal void NoteRace(bool won, RaceOffer offer) => (offer switch
    {
        BossBarOfferPayload => Era.Bosses,
        PoliceRacePayload => Era.BankJobs,
        _ => Era.Duels,
    }).Add(won);

    internal void NoteHome(double now)
    {
        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        string car = finder.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex());
        if (Cars.Count == 0 || Cars[^1].Key != car)
            Cars.Add((car, finder.GetMaxSpeed(car), now));
        MovedIn.TryAdd(PlayerData.GetRealEstateIndex(), now);
        Era.Seconds += now - lastAtHome;
        (Era.League, lastAtHome) = (PlayerData.GetCurrentRankTable().Level, now);
    }
}
