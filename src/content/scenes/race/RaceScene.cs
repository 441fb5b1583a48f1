/*
 * Builds the race scene for the player's current era, either as a duel on two lanes or as a chase
 * on five. IsChase makes that choice, and with it the course's width, the grid, the levels, the
 * bank and the drift camera. Build then goes from the installers and the HUD to the camera, the
 * track and the engine, since the later parts are given the earlier ones. The pause controller
 * comes last because it gathers the canvases that exist by then. The Add helpers each fill in one
 * component from the course, the start line or the sounds node.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Race.Hud;
using Vantorra.Content.Sounds;
using Vantorra.Content.Tracks;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Audio;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Game.Race.Track;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Offers;
using Vantorra.Game.Race.Cameras;

namespace Vantorra.Content.Scenes.Race;

/// <summary>The race, built for the era that the player is in.</summary>
public static class RaceScene
{
    /// <summary>
    /// The number of lanes is also passed on as the number of racers, to the HUD and to the
    /// markers. A new chase width also needs a new grid order in Build, where the five lanes are
    /// listed by hand.
    /// </summary>
    private const int DuelLanes = 2, ChaseLanes = 5;

    /// <summary>A bank job is raced on a wider road; anything else, the tutorial included, one on one.</summary>
    private static bool IsChase => OfferManager.LevelType == LevelType.Race5Lanes && OfferManager.RaceOffer is PoliceRacePayload
        && PlayerData.GetTutorialProgress() != TutorialStage.GotTutorialCar;

    public static void Build(Scene scene)
    {
        // The era's index is the number of eras below the current one, so the earliest gives 0 and
        // an era with two before it gives 2.
        var course = new Course(PlayerData.Eras.Count(era => era < PlayerData.GetCurrentEra()), IsChase ? ChaseLanes : DuelLanes);
        // The fog's range ends at the view distance, and the camera rig sets its far plane to
        // twice that distance.
        scene.Atmosphere = Roadsides.Of(course.Era).Atmosphere.WithFog(course.ClearDistance, course.ViewDistance);
        Node root = scene.Root;
        root.Shadows(40);
        root.Add(new GameplayTimeScale());
        root.Add(new ReturnToMainChooseView());
        root.Add(new CarsFallbackFactoryInstaller());
        root.InstallCarEffects();

        // The HUD comes first, so that it is listening when the race announces its bet.
        FadeToBlackController black = root.BlackScreen();
        RaceHud hud = RaceHud.Add(root, black, course.Lanes);

        // One on one, the player has the right-hand lane, and the tutorial's traffic the other. In a chase the player has the middle one.
        int[] lanes = IsChase ? [2, 1, 3, 0, 4] : [.. Enumerable.Range(0, course.Lanes).Reverse()];
        // The first spot is the player's, and the camera is placed from it. In a duel the lanes
        // come out as 1, 0; in a chase they go outwards from the middle, as 2, 1, 3, 0, 4.
        Node[] grid = [.. lanes.Select(lane => root.Child("SpawnPoint", Vectors.Right * course.LaneX(lane)))];
        RaceCameraRig rig = RaceCameraRig.Add(root, course, grid[0].LocalPosition);
        Node track = root.Child("Track"), levels = track.Child("Levels");
        // The start line comes before the levels, because its road is the environment's initial
        // road and is passed to each of the level builders below.
        StartLine start = StartLine.Add(track, course);
        LevelType type = IsChase ? LevelType.Race5Lanes : LevelType.Race2Lanes;
        // The levels and the spawn points hold a single key, the type of race being built, so the
        // environment has no entry for the other type. IsChase is worked out afresh at each use,
        // from the offer and the save, so nothing in Build may change those two, or the key, the
        // grid and the levels would stop matching.
        Environment enviro = track.Add(new Environment
        {
            InitialRoads = [start.Road],
            Levels = new Dictionary<LevelType, Level[]>
            {
                [type] = IsChase ? PoliceLevels.AddAll(levels, course, start.Road) : DuelLevels.AddAll(levels, course, start.Road),
            },
            TutorialLevel = DuelLevels.AddTutorial(levels, course, start.Road),
            CarSpawnPoints = new Dictionary<LevelType, Node[]> { [type] = grid },
            TrafficSpawner = AddTraffic(root.Child("Traffic"), course),
        });
        if (IsChase)
            BankFront.Add(track, course);
        if (IsChase)
            root.Add(new DriftCamera
            {
                CameraController = rig.Follow,
                SwitchDuration = 0.6f,
                SwitchEase = Ease.InOutQuad,
                SwitchTimeScale = 0.35f,
                AimShift = new Vector3(6, 5, -4),
                AimAngles = new Vector3(23, 0, 0),
            });
        root.Add(new GameplayInstaller { Enviro = enviro, RoadsPool = root.Child("RoadsPool").Add(new RoadsPool()), RaceCamera = rig.Camera });
        root.Add(new LevelTypeProviderInstaller(enviro));
        root.Add(new AudioMixerInstaller { ID = AudioMixers.GameAudioMixer });

        Node sounds = root.Child("Sounds");
        AddAudio(sounds);
        // The warning range given to the engine ends at the first puddle and begins
        // course.Distance(0.9f) before it. If the puddle were at 200 and that distance 40, the
        // range would be 160 to 200.
        float firstPuddle = DuelLevels.FirstLessonAt(course);
        // The order of the countdown sounds matters: each one's position becomes its key, so 0 is
        // "go" and 1, 2 and 3 are the numbers themselves. The coin fountain is attached to the
        // follow camera's node, so it travels with it.
        root.Child("Engine").Add(new GameEngine
        {
            Enviro = enviro,
            Follow = rig.Follow,
            CountdownText = hud.CountdownText,
            CountdownLights = AddLights(start),
            Sharlotte = hud.Sharlotte,
            CountdownVoice = new[] { Sfx.CountGo, Sfx.CountOne, Sfx.CountTwo, Sfx.CountThree }
                .Index().ToDictionary(call => call.Index, call => sounds.Cue(call.Item)),
            CoinsExplosion = rig.Follow.Node.Effect(Effects.CoinFountain, rig.Follow.Node.ToLocal(Vectors.Forward * 4)),
            BlackScreen = black,
            WaterWarningRange = new Vector2(firstPuddle - course.Distance(0.9f), firstPuddle),
        });
        // The markers bring a canvas of their own, so they must be added before the canvases are
        // gathered below.
        RaceMarkers.Add(root, course.Lanes);

        // Everything on the race's screens acts on the race, its results included, so a pause takes the pointer from them all.
        IEnumerable<Node> canvases = root.Subtree().Where(node => node.Get<Canvas>() is not null);
        // The search runs here, when the array is filled, and gives each canvas found a group of
        // its own. A canvas added to the scene after this would be missing from the pause.
        root.Add(new PauseController { Screens = [.. canvases.Select(canvas => canvas.Add(new CanvasGroup()))] });
    }

    /// <summary>
    /// The controller and its two cues are placed on the start line's own lights node, and the
    /// controller is returned for the engine's countdown.
    /// </summary>
    private static LightsController AddLights(StartLine start) => start.Lights.Add(new LightsController
    {
        RedLight = start.Red,
        OrangeLight = start.Orange,
        GreenLight = start.Green,
        LightsSFX = start.Lights.Cue(SoundKeys.CountdownLights),
        GoSFX = start.Lights.Cue(SoundKeys.CountdownEnd),
    });

    // Vehicles set out when their puddle is laid at the horizon, from as far beyond it as they will have driven when the player gets there.
    private static TrafficSpawner AddTraffic(Node node, Course course) => node.Add(new TrafficSpawner
    {
        VehiclesXAndYPosition = new Vector2(course.LaneX(0), 0),
        PuddlesVehicleCount = [2, 2, 1, 2],
        PuddlesFirstVehicleOffset = [70, 80, 80, 80],
        VehicleDistance = 13,
        VehiclesTemplates = [.. CarTemplates.Traffic.Select(Resources.Load<Template>)],
        VehiclesColors = [.. Tints.Bright.Skip(1).Select(paint => paint.Color)],
        VehiclesSpeed = 20,
        VehiclesDestroyZDistance = 10,
    });

    /// <summary>
    /// Both music players are on one node, and the tutorial's starts disabled so that the two tunes
    /// are not enabled together from the outset.
    /// </summary>
    private static void AddAudio(Node node) => node.Add(new GameplayAudioController
    {
        BackgroundMusicPlayer = node.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.Race }),
        TutorialBackgroundMusicPlayer = node.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.Tutorial, Enabled = false }),
        CrowdApplause = node.Cue(Sfx.CrowdCheer),
        CrowdDisappointment = node.Cue(Sfx.CrowdGroan),
        WinSFX = node.Cue(Sfx.Win),
        LoseSFX = node.Cue(Sfx.Lose),
        StartingSkidSFX = node.Cue(Sfx.StartingSkid),
        StartingSkidLength = 1,
        TurboSFX = node.Cue(Sfx.Turbo),
    });
}
