using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Minigames.Parking.Cars;
using Vantorra.Game.Minigames.Parking.Hud;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>
/// Runs a game of three takes of stunt parking: the parked cars roll in, the player's car drifts round a centre, and one tap
/// sends it towards the gap. It counts perfect parkings and knocked cars, and hands the sums to the results.
/// </summary>
public sealed partial class ParkingEngine : Component
{
    public const int MoviesPerGame = 3;

    /// <summary>The stored difficulty step never passes this; perfect parkings of a game add to it for that game only.</summary>
    public const int MaxStoredDifficulty = 8;

    public const int PerfectPoints = 100, HitCarPoints = 10;

    /// <summary>Steps of difficulty at which the drift is at its hardest.</summary>
    private const float DifficultySteps = 10;

    /// <summary>The full-screen element whose taps count as taps on the game.</summary>
    public const string TapToPark = "TapToPark";

    private List<bool> parkingsStatus = [];
    private Sequence? takeSequence;
    private bool gameInteraction;

    public required Camera GameCamera { get; init; }

    public required Node InitialCameraPos { get; init; }

    public required Node CarParent { get; init; }

    public required ParkingAudienceReactionController Reaction { get; init; }

    public required View BlackScreen { get; init; }

    /// <summary>The title card on the black screen.</summary>
    public required Label MovieText { get; init; }

    public float TextFadeTime { get; init; } = 0.5f;

    public float TextShowTime { get; init; } = 1;

    public ParkingEngineState State { get; private set; }

    /// <summary>One perfect flag per finished take of this game.</summary>
    public IReadOnlyList<bool> ParkingsStatus => parkingsStatus;

    /// <summary>Finished takes of this game.</summary>
    public int Movie { get; private set; }

    public int HitCars { get; private set; }

    public int PerfectParkings { get; private set; }

    public int Score => PerfectPoints * PerfectParkings + HitCarPoints * HitCars;

    /// <summary>The car of the current take; it lives on after the last take, until a replay or the scene's end.</summary>
    public ParkingPlayer? Player { get; private set; }

    [Inject(ParkingObjects.DriftStartPos)] private Node setStartingPos { get; set; } = null!;

    [Inject(ParkingObjects.EasyStartingPos)] private Node easyStartingPos { get; set; } = null!;

    [Inject(ParkingObjects.HardStartingPos)] private Node hardStartingPos { get; set; } = null!;

    /// <summary>The stored step plus this game's perfect parkings, over ten, as a share from 0 to 1.</summary>
    public float DifficultyLerp() => Scalar.Clamp01((PlayerData.GetParkingDifficulty() + PerfectParkings) / DifficultySteps);

    /// <summary>Starts a game of three takes, behind the black screen.</summary>
    public void Init()
    {
        PlayerData.AnalyticsData.StartLevel(LevelType.Drift);
        (slowButtonPressed, HitCars, PerfectParkings, Movie) = (null, 0, 0, 0);
        parkingsStatus = [];
        Bus.Publish(new ParkingMovieChangedPayload(Movie, parkingsStatus));
        takeSequence?.Kill();
        takeSequence = new Sequence(this)
            .AppendCallback(() =>
            {
                BlackScreen.Show(instant: true);
                AnnounceMovie();
                MoveCameraToInitialPos();
            })
            .Append(TitleCard())
            .AppendCallback(SetupParking);
    }

    public void IncreaseHitCars(ParkingHitParkedCarPayload payload) => HitCars++;

    public void IncreasePerfectParkings(ParkingPerfectPayload payload) => PerfectParkings++;

    public void MoveStartingPosToDifficultyLevel()
    {
        float t = DifficultyLerp();
        Log.Info($"Drift lerping starting position to {t}");
        setStartingPos.Position = Vector3.Lerp(easyStartingPos.Position, hardStartingPos.Position, t);
    }

    protected override void OnStart()
    {
        GameCamera.Enabled = true;
        Bus.Publish(new StartedLevelTypePayload(LevelType.Drift));
        MoneyDisplayController.DesiredVisibility = true;
        Subscribe<ParkingHitParkedCarPayload>(IncreaseHitCars);
        Subscribe<ParkingPerfectPayload>(IncreasePerfectParkings);
        Init();
    }

    protected override void OnUpdate()
    {
        gameInteraction = GameInteraction();
        HandleSlowMotion();
        HandleLogic();
    }

    /// <summary>The touch came down this frame, and not on a button.</summary>
    private static bool GameInteraction() => Pointer.WentDown && !IsPointerOverUIObject();

    private static bool IsPointerOverUIObject() => UiInput.TargetAt(Pointer.Position) is { } target && target.Node.Name != TapToPark;

    private void AnnounceMovie()
    {
        MovieText.Alpha = 0;
        MovieText.Text = $"MOVIE {Movie + 1}";
        MoveStartingPosToDifficultyLevel();
    }

    /// <summary>Fades the title card in and out, then lifts the black screen.</summary>
    private Sequence TitleCard() => new Sequence(this)
        .Append(MovieText.FadeTo(1, TextFadeTime))
        .AppendInterval(TextShowTime)
        .Append(MovieText.FadeTo(0, TextFadeTime))
        .AppendCallback(() => BlackScreen.Hide())
        .AppendInterval(BlackScreen.Motion.Seconds);
}
