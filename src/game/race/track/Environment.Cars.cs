/*
 * Builds the racers of the track and connects them to the HUD. InitCars gathers the player's saved
 * car and the rivals of the current offer, passes each through Enter, which spawns and tunes a car
 * and appends it to ActiveCars, and ends with HandToHud. It runs after the road is planned,
 * because Enter and HandToHud copy LevelDistanceToFinish. During the race, input goes to the first
 * car of the list and HandleAIs lets the bots behind it adapt to that car.
 */
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Turbo;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;
using CarSettings = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings.CarSettings;

namespace Vantorra.Game.Race.Track;

// The racers: spawned from the stored offer, the player first.
public sealed partial class Environment
{
    /// <summary>Spawn point i holds racer i.</summary>
    public required IReadOnlyDictionary<LevelType, Node[]> CarSpawnPoints { get; init; }

    /// <summary>The cars still in the race, in spawn order.</summary>
    public List<Car> ActiveCars { get; } = [];

    [Inject(Databases.Main)]
    private Database MainDatabase { get; set; } = null!;

    [Inject(GameplayCarData.PlayerCar)]
    private CarFactory<Car> CarFactory { get; set; } = null!;

    [Inject(GameplayCarData.AICar)]
    private CarFactory<AICar> AICarFactory { get; set; } = null!;

    [Inject(GameplayObjects.PlayerMarkerImage, Optional = true)]
    private Sprite PlayerMarkerImage { get; set; } = null!;

    [Inject(GameplayObjects.DriftSkidParticleTemplate)]
    private Template DefaultDriftSkidParticleTemplate { get; set; } = null!;

    [Inject(GameplayObjects.DriftSmokeParticleTemplate)]
    private Template DefaultDriftSmokeParticleTemplate { get; set; } = null!;

    public float GetPlayerSpeed() => ActiveCars[0].CurrentSpeed;

    public void HandlePress() => ActiveCars[0].HandlePress();

    public void HandleRelease() => ActiveCars[0].HandleRelease();

    public void HandleHold(bool hold) => ActiveCars[0].HandleHold(hold);

    /// <summary>
    /// A bar offer gives one rival with its own engine level; a police job gives its racers but the
    /// first, each with level 0. The tutorial, or an offer of another kind, leaves the player alone
    /// on the road.
    /// </summary>
    private void InitCars()
    {
        CarData owned = PlayerData.GetOwnedCarOfIndex(PlayerData.GetSelectedCarIndex());
        var stats = new CarStatsResolver(CarFinder, owned);
        RacerData player = PlayerRaceData.GetPlayerRaceData(CarFinder, PlayerMarkerImage);
        (RacerData Racer, int TopLevel)[] rivals = IsTutorial ? [] : OfferManager.RaceOffer switch
        {
            BarOfferPayload offer => [(offer.EnemyRacerData, offer.EngineTopLevel)],
            PoliceRacePayload job => [.. job.Racers.Skip(1).Select(racer => (racer, 0))],
            _ => [],
        };

        // The player must enter first: the input methods use index 0, index 0 also picks the first
        // spawn point, and each bot below is handed this car.
        Car playerCar = Enter(CarFactory, player, owned.EngineLevels.Top, stats.Speed);
        foreach (var (racer, topLevel) in rivals)
        {
            // A bot has no saved upgrades to read, so its speed is worked out from the car's
            // listed maximum and the engine level in the offer.
            int speed = new BotCarStatsResolver(CarFinder.GetMaxSpeed(racer.CarEntryName), topLevel).MaxSpeed();
            AICar bot = Enter(AICarFactory, racer, topLevel, speed);
            bot.PlayerCar = playerCar;
            bot.MaxPlayerError = CarFinder.GetMaxPlayerError(racer.CarEntryName);
        }

        HandToHud(playerCar, stats.Speed);
    }

    /// <summary>
    /// Creates a car, dresses it, sets its numbers and effects, and only then adds it to
    /// ActiveCars. The speed comes in as miles per hour and is stored in world units.
    /// </summary>
    private T Enter<T>(CarFactory<T> factory, RacerData racer, int topLevel, int mph) where T : Car, new()
    {
        string key = racer.CarEntryName;
        Log.Info($"{racer.PersonName} using {key}");
        // The count of cars entered so far is the index of the next spawn point, so the third
        // racer gets point 2. The level type needs at least as many points as there are racers, or
        // the lookup throws.
        T car = factory.Create(CarFinder.GetGameTemplateFromName(key), CarSpawnPoints[Level.LevelType][ActiveCars.Count].Position);
        car.Dress(racer, topLevel);
        // The police wrecks all cars but one, so their pieces are readied now rather than as the first of them flies apart.
        if (Level.LevelType == LevelType.Race5Lanes)
            car.Node.GetInChildren<CarExploder>()?.PreparePieces();
        Log.Info($"Spawned Car {ActiveCars.Count}");

        (car.LevelType, car.LevelDistance, car.DatabaseIndex) = (Level.LevelType, LevelDistanceToFinish, CarFinder.GetIndex(key));
        car.MaxSpeed = mph / Car.MphPerUnit;
        car.Acceleration = CarFinder.GetAccel(key) * Car.AccelerationPerPoint;
        // Minimum speed and slowdowns come from one shared entry, so they are equal for all cars;
        // only top speed and acceleration depend on the car's key.
        Entry settings = MainDatabase.GetEntry(MainDatabaseKeys.GameplaySettings.TableName, CarSettings.EntryName);
        car.MinSpeed = settings.GetInt(CarSettings._MIN_SPEED);
        car.SlowDownNormal = settings.GetInt(CarSettings._SLOWDOWN_NORMAL);
        car.SlowDownWater = settings.GetInt(CarSettings._SLOWDOWN_WATER);

        if (Level.CarTiresEffectTemplate is { } spray)
            car.SpawnSlowDownParticles(spray);
        if (Level.CarTrailEffectTemplate is { } marks)
            car.SpawnSkidParticles(marks);
        if (car.IsPlayer)
            car.Effects.SpawnTurboFlames(Level.CarTurboEffectTemplate);
        // The override swaps both templates together. A level that sets it but leaves one empty
        // passes null for that one, not the default.
        car.AssignDriftParticleTemplates(
            Level.OverrideDriftParticles ? Level.DriftSkidParticleTemplate : DefaultDriftSkidParticleTemplate,
            Level.OverrideDriftParticles ? Level.DriftSmokeParticleTemplate : DefaultDriftSmokeParticleTemplate);

        ActiveCars.Add(car);
        Log.Info($"Car {racer.PersonName} (DB:{car.DatabaseIndex}) is active, stats\nmax Speed: {car.MaxSpeed}\naccel: {car.Acceleration}\n");
        return car;
    }

    /// <summary>
    /// The HUD may still be switched off at this point, so inactive components are searched too.
    /// Gauges get the top speed in miles per hour, not in the world units that the car holds.
    /// </summary>
    private void HandToHud(Car player, int topMph)
    {
        foreach (RaceProgressor progressor in Scene.FindAll<RaceProgressor>(includeInactive: true))
        {
            // Only a two-lane race has a planned finish; elsewhere the distance stays 0 and there
            // is no progress to show.
            progressor.Enabled = LevelType == LevelType.Race2Lanes;
            if (progressor.Enabled)
                progressor.Init(player.Node, LevelDistanceToFinish);
        }

        Scene.Find<RaceProgressDots>(includeInactive: true)?.SetupDots(ActiveCars, LevelType);
        Scene.FindAll<SpeedometerDisplay>(includeInactive: true).ForEach(gauge => gauge.Init(player, topMph));
        if (!IsTutorial)
            Scene.FindAll<MarkerSpawner>(includeInactive: true).ForEach(spawner => spawner.SpawnMarkers(ActiveCars));
        Scene.FindAll<TurboViewController>(includeInactive: true).ForEach(turbo => turbo.PlayerCar = player);
    }

    private void HandleAIs()
    {
        // Starts at 1 to leave out the car that the others adapt to. With a single car, as in the
        // tutorial, nothing happens.
        for (int i = 1; i < ActiveCars.Count; i++)
            (ActiveCars[i] as AICar)?.AddaptToPlayer(ActiveCars[0].GetLastTimeout());
    }
}
