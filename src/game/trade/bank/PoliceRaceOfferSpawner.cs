using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bank;

/// <summary>Builds the bank job: the player and four accomplices of the era, in the slowest cars that have not been beaten yet.</summary>
public sealed class PoliceRaceOfferSpawner : Component
{
    /// <summary>Coins at stake in every bank job.</summary>
    public const int RaceBet = 200;

    private const int Accomplices = 4;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    [Inject] private LevelSelector LevelSelector { get; set; } = null!;

    public required PlayerRaceData PlayerRaceData { get; init; }

    public required EnemyRaceData EnemyRaceData { get; init; }

    /// <summary>The coins that the player needs for the job to start.</summary>
    public int Bet { get; init; } = RaceBet;

    public PoliceRacePayload? CurrentOffer { get; private set; }

    public bool CanAfford => PlayerData.GetCurrentCoins() >= Bet;

    /// <summary>
    /// The era's slowest unbeaten cars, and once fewer than four are left, the beaten ones from the fastest down,
    /// so that the job can always be built and stays hard.
    /// </summary>
    public static List<string> ChooseCars(DatabaseCarFinder cars, int era, IReadOnlyCollection<int> beaten)
    {
        List<string> all = cars.CarNames(rand: false, includeSpecialCars: false, era);
        return
        [
            .. all.Where(car => !beaten.Contains(cars.GetIndex(car))).OrderBy(cars.GetMaxSpeed)
                .Concat(all.Where(car => beaten.Contains(cars.GetIndex(car))).OrderByDescending(cars.GetMaxSpeed))
                .Take(Accomplices),
        ];
    }

    public void SpawnOffer()
    {
        int era = PlayerData.GetCurrentEra();
        List<RacerData> racers = [PlayerRaceData.GetPlayerRaceData()];
        List<string> names = EnemyFinder.EnemiesNames(rand: true, era);
        List<string> cars = ChooseCars(CarFinder, era, PlayerData.Get5WonAgainst());
        for (int i = 0; i < Math.Min(names.Count, cars.Count) && i < Accomplices; i++)
        {
            racers.Add(EnemyRaceData.GetEnemyData(names[i], cars[i]));
            Log.Info($"Added {names[i]} with car {cars[i]} to police race");
        }

        CurrentOffer = new PoliceRacePayload { Racers = racers, RaceBet = RaceBet };
    }

    /// <summary>Returns whether the job has started; without the coins it has not, and nothing is handed over.</summary>
    public bool StartRace()
    {
        if (!CanAfford || CurrentOffer is null)
            return false;
        OfferManager.LevelType = LevelType.Race5Lanes;
        OfferManager.RaceOffer = CurrentOffer;
        LevelSelector.LoadNextLevel();
        return true;
    }
}
