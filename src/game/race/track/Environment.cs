using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Race.Track;

/// <summary>The track: chooses the level, streams its road past the camera, and owns the cars that race on it.</summary>
public sealed partial class Environment : Component, ILevelTypeProvider
{
    /// <summary>The first piece of every level. Only the chosen level's is left active.</summary>
    public required IReadOnlyList<RoadPart> InitialRoads { get; init; }

    /// <summary>Each win moves the player on to the next level of its type.</summary>
    public required IReadOnlyDictionary<LevelType, Level[]> Levels { get; init; }

    public required Level TutorialLevel { get; init; }

    public required TrafficSpawner TrafficSpawner { get; init; }

    /// <summary>Chosen once, so that it outlasts the win which moves the player on.</summary>
    public Level Level { get; private set; } = null!;

    public LevelType LevelType { get; private set; }

    /// <summary>The z of the finish line, in a one-on-one race.</summary>
    public float LevelDistanceToFinish { get; private set; }

    [Inject(GameplayObjects.RaceCamera)]
    private Camera RaceCamera { get; set; } = null!;

    [Inject]
    private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject]
    private DatabaseEnemyFinder FallbackOfferEnemyFinder { get; set; } = null!;

    private static bool IsTutorial => GameEngine.Instance.LevelIsTutorial;

    private int LevelIndex => PlayerData.GetLevelsWon(LevelType);

    public LevelType GetLevelType() => LevelType;

    protected override void OnCreate()
    {
        Level = IsTutorial ? PrepareTutorial() : ChooseLevel();
        Log.Info($"Playing Level {Level.Node.Name}, Type {Level.LevelType}");
        Level.Init();
        LayFirstRoad();

        if (LevelType == LevelType.Race2Lanes)
            CreateRoadsSequence();
        else if (LevelType == LevelType.Race5Lanes)
            Subscribe<PoliceCaughtCarPayload>(KillCarCaughtByPolice);
        else
            Log.Error("Enviro does not support this level type yet");
        Scene.Find<RaceUISwitch>(includeInactive: true)?.SetProgressVisibility(LevelType == LevelType.Race2Lanes);
        InitCars();
    }

    protected override void OnStart()
    {
        // The first picture must already reach the horizon.
        while (RoadEndsInView)
            AddRoadAtPosition(RoadEnd);
        Bus.Publish(new StartedLevelTypePayload(LevelType));
    }

    protected override void OnUpdate()
    {
        HandleRoads();
        HandleAIs();
        SpawnPolice();
    }

    private Level PrepareTutorial()
    {
        LevelType = LevelType.Race2Lanes;
        TrafficSpawner.DestroyDistanceCheck = RaceCamera.Node;
        Subscribe<PuddlePayload>(TrafficSpawner.SpawnTraffic);
        return TutorialLevel;
    }

    private Level ChooseLevel()
    {
        if (OfferManager.RaceOffer is null)
            OfferManager.CreateFallbackOffer(CarFinder, FallbackOfferEnemyFinder);
        LevelType = OfferManager.LevelType;
        Level[] levels = Levels[LevelType];
        return levels[LevelIndex % levels.Length];
    }
}
