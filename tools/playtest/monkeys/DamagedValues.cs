using System.Text;
using System.Text.Json.Nodes;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Sales;
using Vantorra.Game.Trade.Wheel;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// For every key of the save, a value that it may hold and one that is damaged: it reads but makes no sense, or is of another
/// kind. For the lists and the records of entries, also a value with one damaged entry and what must be left of it. The values
/// hang together as one save of a player in 1990, so that what one value says of another holds too.
/// </summary>
public static class DamagedValues
{
    /// <summary>Keys of earlier versions, which start-up reads once to bring the save up to date and then deletes.</summary>
    private static readonly string[] OldKeys =
        ["OwnedByTuningCars", "CurrentTuningProgress", "LastDisplayedTuningProgress", "PreviouslyOwnedCarsKey", "TuningPaidFor"];

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>The keys among these that no case covers.</summary>
    public static IEnumerable<string> Uncovered(IEnumerable<string> keys)
    {
        HashSet<string> covered = [.. Whole().Select(value => value.Key)];
        return keys.Where(key => !key.Contains(".damaged-", StringComparison.Ordinal) && !covered.Contains(key) && !OldKeys.Contains(key)
            && !key.EndsWith("CarColorKey", StringComparison.Ordinal) && !key.EndsWith("CarYear", StringComparison.Ordinal)
            && !key.EndsWith("CarTuningDataKey", StringComparison.Ordinal));
    }

    /// <summary>Every key, with a sound value and a damaged one, which its last-good copy or its default replaces.</summary>
    public static List<(string Key, object Sound, object Damaged)> Whole()
    {
        long date = new DateTime(2024, 1, 1, 20, 0, 0, DateTimeKind.Local).ToBinary(), pastTheCalendar = long.MinValue | (DateTime.MaxValue.Ticks + 1);
        byte[] notAList = Encoding.UTF8.GetBytes("""{"Value":{"cars":1}}"""), cut = Encoding.UTF8.GetBytes("""{"Value":[1,""");
        CarData tiny = new(2, Color.White, 1, CarData.State.Owned, Cars);
        List<(string, object, object)> values =
        [
            ("CoinsKey", 40L, -50L), ("PremiumKey", 2L, -1L), ("FameKey", 31L, "lots"), ("EraKey", 1990L, 1234L), ("TutorialKey", 7L, 8L),
            ("AppStartups", 4L, -1L), ("TutorialFinishedAppStartup", 3L, -2L), ("RealEstate", 5L, 10L), ("PlayerCarTokens", 2L, -1L),
            ("PlayerHomeTokens", 2L, 1L << 40), ("MenuButtons", 1L, -1L), ("MostExpensiveTuning", 300L, -300L), ("TuningTools", 1L, -1L),
            ("TuningTips", 4L, 5L), ("BarVisits", 3L, -3L), ("BarEnemiesInfoBought", 1L, 0.5), ("LastRankScore", -8L, 1.5),
            ("PlayerJumps", 3L, -1L), ("ParkingDifficulty", 20L, -1L), ("FarmLastObstacle", 0L, 2L), ("FarmPerfectJumps", 5L, -5L),
            ("FarmTurboUses", 1L, -1L), ("RefuelGamesPlayed", 2L, -2L), ("LastRefuelAvgClickDelay", 0.25, -0.25), ("PortTopSpeed", 0L, -1L),
            ("SpinIndex", 20L, 21L), ("TimeCanistersCollected", 2L, -1L), ("CarAdCanistersLastTuningProgress", 0L, -1L),
            ("HomeAdCanistersLastTuningProgress", 0L, -1L), ("NextShopRefresh", date, pastTheCalendar), ("RankTableLastOpenTime", date, 0.5),
            ("LastDailyRewardDate", date, long.MaxValue), ("TimeCanisterLastCollectedTime", date, DateTime.MaxValue.ToBinary()),
            ("LastDailyRewardIndex", 9L, -1L), ("DailyRewardNotifiactionID", -1L, -2L), ("PlayerAnalyticsConsent", 1L, 3L),
            ("MapVisitedKey", 1L, 2L), ("PlayerNotifiedBuyCars", 0L, "no"), ("PlayerNotifiedYourCars", 1L, -1L),
            ("PlayerInformedOfIncreasedTuningPrice", 0L, 7L), ("MusicMutedKey", 1L, new byte[] { 1 }), ("SelectedCarIndex", 2L, -2L),
            ("PaidRespin", (long)MapLocations.Farm, 9L), ("TuningsPaidFor", Record<List<int>>([2]), cut),
            .. Enum.GetValues<LevelType>().Select(type => ($"{type}LevelsWon", (object)2L, (object)-2L)),
            .. ((string[])
            [
                "RewardedVideoCount", "CarBrowserOpenedCount", "CarSpinOpenCount", "CarRespinCount", "MapSpinOpenCount", "MapRespinCount",
                "IAPStoreOpenCount", "IAPOffersOpenCount", "TuningStartedCount", "TuningManualWonCount", "TuningManualLostCount",
                "TuningPremiumCount", "HomeOpenedCount", "EstateMapOpenedCount", "CarSaleNumber", "HomeSaleNumber",
            ]).Select(key => (key, (object)1L, (object)-1L)),
            ("CarDatas", Record<List<CarData>>([tiny]), notAList),
            ("Won1v1AgainstKey", Record<List<int>>([3, 1]), cut),
            ("Won5AgainstKey", Record<List<int>>([4]), "4"),
            ("MasteredEras", Record<List<int>>([1950]), notAList),
            ("TrophyProgressKey", Trophies((1970, 5)), 5L),
            ("LastDisplayedTrophies", Trophies((1970, 5)), cut),
            ("CurrentRankTable", League(1990, Rival(1990)), League(1234, Rival(1990))),
            ("RankTableRewardsClaimed", Record<List<(int, RankTableLevel)>>([(1970, RankTableLevel.CLIMBERS)]), notAList),
            ("MapDataKey", Record(MapData.CreateDefaultMapData()), Encoding.UTF8.GetBytes("""{"Value":{"States":7}}""")),
            ("EstateOpenCount", Record(new Dictionary<int, int> { [2] = 1 }), Encoding.UTF8.GetBytes("""{"Value":[2]}""")),
            ("PortCarsKey", Record(new PortCarsData { CarsUnlockedByPort = [5] }), Encoding.UTF8.GetBytes("""{"Value":{"CarsUnlockedByPort":5}}""")),
            ("LastDisplayedPlayerTuningProgress", Record(new DisplayedPlayerTuning(2, 3)), Record(new DisplayedPlayerTuning(2, -3))),
            ("AnalyticsLevelTypesStats", Stats((LevelType.Drift, 2)), cut),
            ("PendingCarSale", Record(new PendingCarSale { Option = Analytics.SellOption.AD, Coins = 100 }),
                Record(new PendingCarSale { Option = (Analytics.SellOption)40, Coins = 100 })),
        ];
        return values;
    }

    /// <summary>
    /// The lists and records of entries, each with one entry damaged: the start must keep all the others, which is what the
    /// third value holds, as it is stored. Where a last-good copy is given, the start takes back from it what the list lost;
    /// where none is, the copy holds nothing of the key.
    /// </summary>
    public static List<(string Key, object OneDamaged, object Kept, object? LastGood)> OneEntry()
    {
        CarData tiny = new(2, Color.White, 1, CarData.State.Owned, Cars), fast = new(0, Color.Black, 2, CarData.State.Owned, Cars);
        CarData offered = new(1, Color.White, 0, CarData.State.ToBuy, Cars);
        string cars = Encoding.UTF8.GetString(Record<List<CarData>>([tiny, fast, offered]));
        MapData map = MapData.CreateDefaultMapData(), mended = MapData.CreateDefaultMapData();
        map.States[MapLocations.Cinema] = MapLocationState.Unlocked;
        mended.States[MapLocations.Cinema] = MapLocationState.Unlocked;
        map.States[MapLocations.Bar] = (MapLocationState)7;
        string league = Encoding.UTF8.GetString(League(1990, Rival(1990)));
        byte[] offeredAndOwned = Record<List<CarData>>([Owned(17), Offer(12), Owned(12)]);
        return
        [
            ("CarDatas", Record<List<CarData>>([tiny, fast with { CurrentTuning = 99 }, offered]), Record<List<CarData>>([tiny, offered]), null),
            ("CarDatas", Encoding.UTF8.GetBytes(cars.Replace("\"CurrentTuning\":2", "\"CurrentTuning\":\"x\"", StringComparison.Ordinal)),
                Record<List<CarData>>([tiny, offered]), null),
            ("Won1v1AgainstKey", Record<List<int>>([3, -1, 1]), Record<List<int>>([3, 1]), null),
            ("Won5AgainstKey", Encoding.UTF8.GetBytes("""{"Value":[4,"x",6]}"""), Record<List<int>>([4, 6]), null),
            ("MasteredEras", Record<List<int>>([1950, 1955]), Record<List<int>>([1950]), null),
            ("TuningsPaidFor", Record<List<int>>([2, -2]), Record<List<int>>([2]), null),
            ("TrophyProgressKey", Trophies((1970, 5), (1234, 5)), Trophies((1970, 5)), null),
            ("LastDisplayedTrophies", Trophies((1970, 5), (1990, -5)), Trophies((1970, 5)), null),
            ("CurrentRankTable", Encoding.UTF8.GetBytes(league.Replace("\"Enemies\":[", "\"Enemies\":[null,", StringComparison.Ordinal)),
                Encoding.UTF8.GetBytes(league), null),
            ("RankTableRewardsClaimed", Record<List<(int, RankTableLevel)>>([(1950, RankTableLevel.MASTERS), (1970, (RankTableLevel)3), (1970, RankTableLevel.ROOKIES)]),
                Record<List<(int, RankTableLevel)>>([(1950, RankTableLevel.MASTERS), (1970, RankTableLevel.ROOKIES)]), null),
            ("MapDataKey", Record(map), Record(mended), null),
            ("EstateOpenCount", Record(new Dictionary<int, int> { [0] = 3, [1] = -1, [2] = 1 }), Record(new Dictionary<int, int> { [0] = 3, [2] = 1 }), null),
            ("PortCarsKey", Record(new PortCarsData { CarsUnlockedByPort = [5, -5, 2], PayedForPort = true }),
                Record(new PortCarsData { CarsUnlockedByPort = [5, 2], PayedForPort = true }), null),
            ("AnalyticsLevelTypesStats", Stats((LevelType.Drift, 2), ((LevelType)9, 2), (LevelType.Jumps, 1)), Stats((LevelType.Drift, 2), (LevelType.Jumps, 1)), null),

            // Names and numbers that another version of the game knows, and this one does not.
            ("MapDataKey", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Record(mended)).Replace("\"Bar\":", "\"Airport\":2,\"7\":2,\"Bar\":", StringComparison.Ordinal)),
                Record(mended), null),
            ("AnalyticsLevelTypesStats", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Stats((LevelType.Drift, 2))).Replace("\"Drift\":", "\"Drag\":{},\"Drift\":", StringComparison.Ordinal)),
                Stats((LevelType.Drift, 2)), null),
            ("EstateOpenCount", Encoding.UTF8.GetBytes("""{"Value":{"0":3,"x":1,"2":1}}"""), Record(new Dictionary<int, int> { [0] = 3, [2] = 1 }), null),

            // A damaged car comes back as the last-good copy holds it, and the garage keeps its order.
            ("CarDatas", Spoilt([tiny, fast, offered], 1, "CarIndex"), Record<List<CarData>>([tiny, fast, offered]), Record<List<CarData>>([tiny, fast, offered])),
            ("CarDatas", Spoilt([tiny, fast, offered], 1, "CarState"), Record<List<CarData>>([tiny, fast, offered]), Record<List<CarData>>([tiny, fast, offered])),
            ("CarDatas", Spoilt([fast, tiny with { CurrentTuning = 2 }, tiny with { CurrentTuning = 0 }], 1, "CurrentTuning"),
                Record<List<CarData>>([fast, tiny with { CurrentTuning = 2 }, tiny with { CurrentTuning = 0 }]),
                Record<List<CarData>>([fast, tiny with { CurrentTuning = 2 }, tiny with { CurrentTuning = 0 }])),
            ("CarDatas", Spoilt(Spoilt([fast, tiny with { CurrentTuning = 2 }, fast with { Color = Color.White }], 1, "CurrentTuning"), 0, null),
                Record<List<CarData>>([tiny with { CurrentTuning = 2 }, fast with { Color = Color.White }]),
                Record<List<CarData>>([tiny with { CurrentTuning = 2 }, fast with { Color = Color.White }])),
            // The only owned car is the damaged one, and a car sold since the copy stays sold.
            ("CarDatas", Spoilt([tiny, fast with { CarState = CarData.State.Sold }], 0, "CurrentTuning"),
                Record<List<CarData>>([tiny, fast with { CarState = CarData.State.Sold }]), Record<List<CarData>>([tiny, fast])),

            // A car is known by its model, however play has changed the garage since the copy: an offer bought, the shop refilled,
            // a car won. A lost car that names no model is the one owned car of the copy that the garage lacks, if there is one;
            // an offer is never what a lost car that was owned comes back as.
            ("CarDatas", Spoilt([Owned(3), Owned(4), Offer(5), Offer(6)], 0, "CarIndex"),
                Record<List<CarData>>([Owned(3), Owned(4), Offer(5), Offer(6)]), Record<List<CarData>>([Owned(3), Offer(4), Offer(5)])),
            ("CarDatas", Spoilt([tiny, Owned(3), Offer(4)], 1, "CarIndex"), Record<List<CarData>>([tiny, Offer(4)]), Record<List<CarData>>([tiny, offered])),
            ("CarDatas", Spoilt([fast, offered with { CarState = CarData.State.Owned }, Owned(3)], 2, "CarIndex"),
                Record<List<CarData>>([fast, offered with { CarState = CarData.State.Owned }]), Record<List<CarData>>([fast, offered])),
            // Twins of one model, which an older version gave, keep their order.
            ("CarDatas", Spoilt([fast, fast with { CurrentTuning = 1 }], 0, "CarIndex"),
                Record<List<CarData>>([fast, fast with { CurrentTuning = 1 }]), Record<List<CarData>>([fast, fast with { CurrentTuning = 1 }])),
            // No model is -1, and an entry that does not say its model and state is no car, rather than car 0 owned.
            ("CarDatas", Spoilt([tiny, Owned(4)], 1, "CarIndex", -1), Record<List<CarData>>([tiny, Owned(4)]), Record<List<CarData>>([tiny, Owned(4)])),
            ("CarDatas", Without([tiny, Owned(4)], 1, "CarIndex", "CarState"),
                Record<List<CarData>>([tiny, Owned(4)]), Record<List<CarData>>([tiny, Owned(4)])),
            // No version of the game has dropped a model, so one that the game lacks is damage, as -1 is: a bit of 35 made 75.
            ("CarDatas", Spoilt([tiny, Owned(35)], 1, "CarIndex", 75), Record<List<CarData>>([tiny, Owned(35)]), Record<List<CarData>>([tiny, Owned(35)])),

            // A lost car comes back in its own state. A car given while the shop offered its model took the offer away, or the
            // shop dropped it since.
            ("CarDatas", Spoilt([Owned(17), Owned(12)], 1, "CurrentTuning"), Record<List<CarData>>([Owned(17), Owned(12)]), offeredAndOwned),
            ("CarDatas", Spoilt([Owned(17), Owned(12)], 1, "Color", JsonNode.Parse("""{"R":1,"G":1e400,"B":1,"A":1}""")),
                Record<List<CarData>>([Owned(17), Owned(12)]), offeredAndOwned),
            ("CarDatas", Without([Owned(17), Owned(12)], 1, "CarState"), Record<List<CarData>>([Owned(17), Owned(12)]), offeredAndOwned),
            // The car is tuned since, and the offer beside it lost: no lost car comes back as a model that the garage owns.
            ("CarDatas", Spoilt([Owned(17), Offer(12), Owned(12) with { CurrentTuning = 2 }], 1, null),
                Record<List<CarData>>([Owned(17), Owned(12) with { CurrentTuning = 2 }]), offeredAndOwned),
            // An offer bought since and then lost: the copy holds it only as an offer, which is never what an owned car comes
            // back as, whether its state reads or not.
            ("CarDatas", Spoilt([tiny, Owned(12)], 1, "CurrentTuning"), Record<List<CarData>>([tiny]), Record<List<CarData>>([tiny, Offer(12)])),
            ("CarDatas", Spoilt([tiny, Owned(12)], 1, "CarState"), Record<List<CarData>>([tiny]), Record<List<CarData>>([tiny, Offer(12)])),
        ];

        static CarData Owned(int model) => new(model, Color.White, 1, CarData.State.Owned, Cars);

        static CarData Offer(int model) => new(model, Color.White, 0, CarData.State.ToBuy, Cars);
    }

    /// <summary>
    /// Values that read well and that an earlier check let through, though the game never writes them, each with the way on that
    /// it blocked. Played once the game has started on such a value, that way throws <see cref="StuckException"/> where the
    /// screen offers none.
    /// </summary>
    public static List<(string Key, object Damaged, Action<Robot, CareerPlayer> WayOn)> NeverWritten() =>
    [
        // No respin goes home: one owed there sent the car home again and again, and the wheel never stopped. A tip may show
        // in front of the wheel's question, and is no dead end.
        ("PaidRespin", (long)MapLocations.Home, (robot, player) =>
        {
            if (MapSpinController.IsGuided)
                return;
            player.GoHome();
            robot.Tap("RIDE");
            robot.WaitUntil(() => Scene.Find<MapSpinController>() is { MapAskForRespin.IsOpen: true }, what: "the wheel to stop");
        }),
    ];

    public static byte[] Record<T>(T value) where T : class => SerializationWrapper<T>.Serialize(value);

    private static byte[] Spoilt(List<CarData> cars, int entry, string? member, JsonNode? value = null) => Spoilt(Record(cars), entry, member, value);

    /// <summary>
    /// The garage with one member of one car, or the whole car where no member is named, as the value given, or else as a text
    /// that no number reads.
    /// </summary>
    private static byte[] Spoilt(byte[] garage, int entry, string? member, JsonNode? value = null)
    {
        JsonNode stored = JsonNode.Parse(garage)!;
        if (member is null)
            stored["Value"]![entry] = value ?? "x";
        else
            stored["Value"]![entry]![member] = value ?? "x";
        return Encoding.UTF8.GetBytes(stored.ToJsonString());
    }

    /// <summary>The garage with members of one car left out.</summary>
    private static byte[] Without(List<CarData> cars, int entry, params string[] members)
    {
        JsonNode stored = JsonNode.Parse(Record(cars))!;
        foreach (string member in members)
            stored["Value"]![entry]!.AsObject().Remove(member);
        return Encoding.UTF8.GetBytes(stored.ToJsonString());
    }

    private static string Rival(int era) => StaticDependency.Resolve<DatabaseEnemyFinder>().EnemiesNames(rand: false, era)[0];

    private static byte[] Trophies(params (int Era, int Points)[] shelves)
    {
        var trophies = new TrophyData();
        foreach (var (era, points) in shelves)
            trophies.SetPoints(points, LevelType.Drift, era);
        return Record(trophies);
    }

    private static byte[] League(int era, string rival) =>
        Record(new RankTableData(RankTableLevel.CLIMBERS, era, [new EnemyRankTableData(rival, 40), new BossRankTableData(Bosses.Eddy, 90)]));

    private static byte[] Stats(params (LevelType Type, int Played)[] games)
    {
        var stats = new LevelTypesStats();
        foreach (var (type, played) in games)
            stats.Stats[type] = new() { PlayedGames = played };
        return Record(stats);
    }
}
