/*
 * Runs the takes as a chain of timed sequences, with takeSequence holding the current one.
 * SetupParking sends in the parked cars and then the player's, whose arrival at the drift start
 * sets PLAYING and lets taps count. Release then hands ResetParkingAfterDrift to the drift's end,
 * which records the result and either leads back to SetupParking or publishes the finished game.
 * Player and spawnedCars belong to one take, and ClearParking has to destroy those cars before the
 * next begins.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Minigames.Parking.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Parking;

// One take: the row rolls in, the player's car drives up and drifts, and the camera watches where it goes.
public sealed partial class ParkingEngine
{
    /// <summary>How far behind its place a parked car starts its roll in.</summary>
    private const float ParkedCarsRunIn = 70;

    /// <summary>
    /// The first is how long a result stays up before the take moves on; the second counts from the
    /// player's spawn.
    /// </summary>
    private const float ResultSeconds = 3, SlowMoViewDelay = 1.5f;

    /// <summary>Every car of the current take, the parked ones and the player's.</summary>
    private readonly List<Node> spawnedCars = [];

    public required float PlayerSpawnDelay { get; init; }

    public required float ParkedCarsSpawningDelays { get; init; }

    public required float ParkedCarsMoveDuration { get; init; }

    public Ease ParkedCarsMoveEase { get; init; } = Ease.OutQuad;

    /// <summary>The free place, which a perfect parking ends in.</summary>
    public required Node DestPlace { get; init; }

    [Inject(ParkingObjects.ParkedCarsPositions)] private IReadOnlyList<Node> ParkedCarsPositions { get; set; } = null!;

    [Inject(ParkingObjects.ParkedCarsSpawnPoint)] private Node ParkedCarsSpawnPoint { get; set; } = null!;

    [Inject(ParkingObjects.ParkingPlayerFactory)] private ParkingPlayer.Factory PlayerFactory { get; set; } = null!;

    [Inject(ParkingObjects.ParkedCarFactory)] private ParkedCar.Factory ParkedCarFactory { get; set; } = null!;

    [Inject(MenuObjects.CarColors)] private List<Color> CarColors { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    /// <summary>
    /// With Player null, HandleLogic returns early and taps do nothing until the next car is
    /// spawned.
    /// </summary>
    public void ClearParking()
    {
        spawnedCars.ForEach(car => car.Destroy());
        spawnedCars.Clear();
        Player = null;
    }

    public void RestartParking()
    {
        // FollowCar may have parented the camera to a point supplied by the car, so it is detached
        // before the cars are destroyed.
        MoveCameraToInitialPos();
        ClearParking();
    }

    /// <summary>The start of a take.</summary>
    public void SetupParking()
    {
        // Withdraws requests left from the last take, so that this one starts without their slowed
        // time.
        ResetSlowMotion();
        foreach (SlowMotionButton button in SlowButtons)
        {
            // A bought slow motion disables its button, so each button can be used once per take.
            button.Button.Interactable = true;
            button.Progress.SetProgress(1, instant: true);
        }
        State = ParkingEngineState.SETUP;
        // Only forgets the cars; destroying them is ClearParking's work and must come first.
        spawnedCars.Clear();
        takeSequence = SpawnParkedCars()
            .AppendInterval(PlayerSpawnDelay)
            .AppendCallback(SpawnPlayer)
            .AppendInterval(SlowMoViewDelay)
            .AppendCallback(() => SlowMoView.Show());
    }

    /// <summary>Rolls a car into each place, the farthest first.</summary>
    public Sequence SpawnParkedCars()
    {
        // Shared by the callbacks below and refilled only when empty, so the list is used up
        // before it is drawn again: with 5 names and 7 places, the sixth car triggers a refill.
        // The finder must return at least one name, because Dequeue throws on an empty queue.
        var names = new Queue<string>();
        var sequence = new Sequence(this);
        foreach (Node place in ParkedCarsPositions.OrderByDescending(place => place.Position.Z))
        {
            sequence.AppendCallback(() =>
            {
                if (names.Count == 0)
                    CarFinder.CarNames(rand: true, includeSpecialCars: false, PlayerData.GetCurrentEra()).ForEach(names.Enqueue);
                SpawnParkedCar(names.Dequeue(), place);
            });
            // Spaces the starts, not the arrivals: a delay shorter than ParkedCarsMoveDuration has
            // several cars rolling at once. It also follows the last car, adding to
            // PlayerSpawnDelay.
            sequence.AppendInterval(ParkedCarsSpawningDelays);
        }
        return sequence;
    }

    public void SpawnPlayer()
    {
        string key = CarFinder.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCar().CarIndex);
        Player = PlayerFactory.Create(CarFinder.GetGameTemplateFromName(key), CarParent);
        MakeSolid(Player.Node);
        // StartDrift is passed as a callback, and the state stays SETUP until it has run.
        Player.GoToDriftStart(StartDrift);
        spawnedCars.Add(Player.Node);
    }

    /// <summary>Where the take goes from the moment that the car is on its way to the gap.</summary>
    public void ResetParkingAfterDrift(bool perfect)
    {
        parkingsStatus.Add(perfect);
        // Counts finished takes: if MoviesPerGame is 3, the third result raises this to 3 and ends
        // the game.
        Movie++;
        Bus.Publish(new ParkingMovieChangedPayload(Movie, parkingsStatus));
        if (Movie >= MoviesPerGame)
        {
            takeSequence = Tween.After(this, ResultSeconds, () =>
            {
                Reaction.HideReaction();
                EaseCameraToInitialPos();
                Bus.Publish(new ParkingFinishedPayload(PerfectParkings, HitCars, Score));
            });
            // Stored straight away rather than after the result delay, so leaving during that wait
            // does not lose it. Each perfect parking adds one, up to the cap.
            PlayerData.SetParkingDifficulty(Math.Min(MaxStoredDifficulty, PlayerData.GetParkingDifficulty() + PerfectParkings));
            return;
        }
        // The interval after BlackScreen.Show lasts as long as the screen's motion, so the
        // camera's jump and the removal of the cars happen behind it. TitleCard() is called now,
        // while the sequence is built, with Movie already raised.
        takeSequence = new Sequence(this)
            .AppendInterval(ResultSeconds)
            .AppendCallback(() =>
            {
                Reaction.HideReaction();
                BlackScreen.Show();
            })
            .AppendInterval(BlackScreen.Motion.Seconds)
            .AppendCallback(() =>
            {
                MoveCameraToInitialPos();
                ClearParking();
                AnnounceMovie();
            })
            .Append(TitleCard())
            .AppendCallback(SetupParking);
    }

    private void SpawnParkedCar(string name, Node place)
    {
        ParkedCar parked = ParkedCarFactory.Create(CarFinder.GetGameTemplateFromName(name));
        Node car = parked.Node;
        Container bindings = car.Container;
        bindings.Resolve<MaterialColorChanger>(GameplayCarData.ColorChanger).SetColor(CarColors[Rng.Range(0, CarColors.Count)]);
        spawnedCars.Add(car);
        bindings.Resolve<CarEngineTops>(GameplayCarData.CarEngineTops).DisplayEngineTopLevel(Rng.Range(1, 7));

        // Starts straight behind the place along z: one at z 100 has its car start at z 30.
        car.SetPose(place.Position - Vectors.Forward * ParkedCarsRunIn, ParkedCarsSpawnPoint.Rotation);
        car.LookAt(place.Position);
        // Moving and turning run together, and Settle waits until both are done.
        new Sequence(parked)
            .Append(car.MoveTo(place.Position, ParkedCarsMoveDuration).SetEase(ParkedCarsMoveEase))
            .Join(car.RotateTo(place.Rotation, ParkedCarsMoveDuration).SetEase(ParkedCarsMoveEase))
            .AppendCallback(parked.Settle);

        bindings.Resolve<CarPeople>(GameplayCarData.CarPeople).HideAllPeople();
        bindings.Resolve<CarMaterialSwapper>(GameplayCarData.CarMaterialSwapper).SwapToGame();
        // Parked cars also change layer, while the player's car keeps its own.
        MakeSolid(car, Layers.RestingProp);
    }

    private static void MakeSolid(Node car, int? layer = null)
    {
        // Inactive children are included, so a part switched on later is solid too.
        foreach (Collider collider in car.GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.IsTrigger = false;
            if (layer is { } onLayer)
                collider.Node.Layer = onLayer;
        }
    }

    private void StartDrift() => StartRoutine(BeginDrift());

    private IEnumerable<Wait> BeginDrift()
    {
        yield return Wait.Seconds(0);
        State = ParkingEngineState.PLAYING;
        // Player may have been cleared during the wait above, and then no drift starts.
        Player?.StartDrift();
    }
}
