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

namespace Vantorra.Content.Scenes.Race;

/// <summary>The race, built for the era that the player is in.</summary>
public static class RaceScene
{
    private const int DuelLanes = 2;

    public static void Build(Scene scene)
    {
        var course = new Course(PlayerData.Eras.Count(era => era < PlayerData.GetCurrentEra()), DuelLanes);
        scene.Atmosphere = Roadsides.Of(course.Era).Atmosphere.WithFog(course.ClearDistance, course.ViewDistance);
        Node root = scene.Root;
        root.Shadows(40);
        root.Add(new GameplayTimeScale());
        root.Add(new PauseController());
        root.Add(new ReturnToMainChooseView());
        root.Add(new CarsFallbackFactoryInstaller());
        root.InstallCarEffects();

        // The HUD comes first, so that it is listening when the race announces its bet.
        RaceHud hud = RaceHud.Add(root, root.BlackScreen(), course.Lanes);

        // The player has the right-hand lane, and the tutorial's traffic the other.
        Node[] grid = [.. Enumerable.Range(0, course.Lanes).Reverse().Select(lane => root.Child("SpawnPoint", Vectors.Right * course.LaneX(lane)))];
        RaceCameraRig rig = RaceCameraRig.Add(root, course, grid[0].LocalPosition);
        Node track = root.Child("Track"), levels = track.Child("Levels");
        StartLine start = StartLine.Add(track, course);
        Environment enviro = track.Add(new Environment
        {
            InitialRoads = [start.Road],
            Levels = new Dictionary<LevelType, Level[]> { [LevelType.Race2Lanes] = DuelLevels.AddAll(levels, course, start.Road) },
            TutorialLevel = DuelLevels.AddTutorial(levels, course, start.Road),
            CarSpawnPoints = new Dictionary<LevelType, Node[]> { [LevelType.Race2Lanes] = grid },
            TrafficSpawner = AddTraffic(root.Child("Traffic"), course),
        });
        root.Add(new GameplayInstaller { Enviro = enviro, RoadsPool = root.Child("RoadsPool").Add(new RoadsPool()), RaceCamera = rig.Camera });
        root.Add(new LevelTypeProviderInstaller(enviro));

        Node sounds = root.Child("Sounds");
        AddAudio(sounds);
        float firstPuddle = DuelLevels.FirstLessonAt(course);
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
            WaterWarningRange = new Vector2(firstPuddle - course.Distance(0.9f), firstPuddle),
        });
        RaceMarkers.Add(root, course.Lanes);
    }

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
