/*
 * Assembles the farm minigame: atmosphere, HUD, track, controller, camera and results. `Build`
 * goes in order of need, since `FarmController` takes the HUD's parts, the run-up, the end and the
 * camera rig as finished objects, and the results in turn take the controller. `AddSpawner`
 * prepares the ramps, obstacles and arenas for the jumps, and `AddCamera` hangs the camera and the
 * distant scenery on the rig. Nothing here runs the game; the components do so once the scene is
 * built.
 */
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Farm.Props;
using Vantorra.Content.Sounds;
using Vantorra.Content.Tracks;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Following;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Minigames.Farm.Cars;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Race.Cameras;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The farm jumps. The run-up ends at z = 0, and each jump is laid out from there.</summary>
public static class FarmScene
{
    private const float ClearDistance = 130, ViewDistance = 380;
    /// <summary>
    /// The driving surface reaches this far both ways from z = 0, so the run-up and the landing
    /// side share it.
    /// </summary>
    private const float GroundReach = 2000;

    /// <summary>A faster car gets a looser row, so that it too is in the air long enough to flip.</summary>
    private const float SlotPerMph = 0.026f, TightestSlot = 2.7f, LoosestSlot = 4.2f;

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Farmland.WithFog(ClearDistance, ViewDistance);
        Node root = scene.Root;
        root.Shadows(60);
        root.Add(new GameplayTimeScale());
        MoneyBar.AddSaved(root);
        var hud = new FarmHud(root);

        Node track = root.Child("Track");
        Piece.AddSurface(track, -Vectors.Forward * GroundReach, Vectors.Forward * GroundReach);
        FarmEnd end = Farmyards.AddEnd(track);
        // The yard made here is used again below, where the controller takes its "Car" child as
        // the car's parent.
        var runUp = track.Add(new FarmRunUp
        {
            Yard = Farmyards.AddStart(track),
            Lanes = FarmLand.Lanes,
            LanesParent = track.Child("Lanes"),
            HoldSeconds = 2.6f,
        });
        // The rig follows along z in the late update, after the car has moved in that frame;
        // otherwise the view would trail it by a frame. Its target is not set here, and the
        // controller receives the rig.
        FollowTransform rig = root.Child("CameraRig").Add(new FollowTransform { FollowZ = true, Update = FollowTransform.UpdateMode.Late });

        Node game = root.Child("Game");
        FarmController farm = game.Add(new FarmController
        {
            ObstacleSpawner = AddSpawner(track, end),
            RunUp = runUp,
            CarParent = runUp.Yard.Node.Child("Car"),
            FarmEnd = end,
            CameraTargetFollower = rig,
            UIController = hud.Controller,
            SpeedOMeterDisplay = hud.Gauge.Speedometer,
            SpeedOMeeterMask = hud.Gauge.Window,
            ScoreDisplay = hud.Score,
            DotsDisplay = hud.Dots,
            AudienceReaction = hud.Audience,
            BlackScreen = hud.Curtain,
            BlackScreenText = hud.Announcement,
            TurboPriceDisplay = hud.Tips.TurboPrice,
            RestartButton = hud.Tips.Leave,
            TurboSound = game.Cue(Sfx.Turbo),
            BackgroundMusic = game.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.Race }),
            RestartDelay = 2.2f,
        });
        root.Add(new FarmCarInstaller(farm));
        AddCamera(rig.Node, farm);
        FarmResults.Add(root, farm, hud);
    }

    private static FarmObstacleSpawner AddSpawner(Node track, FarmEnd end)
    {
        // The speed is read once, while the scene is being built, so the car finder must already
        // be registered and the car selected. A later change of car does not alter the slot.
        int mph = new CarStatsResolver(StaticDependency.Resolve<DatabaseCarFinder>(), PlayerData.GetSelectedCar()).Speed;
        // The slot grows with speed between two limits: 130 mph gives 3.38, below about 104 mph it
        // stays at 2.7, and above about 161 mph at 4.2. The arenas are laid from the track's
        // origin, where the run-up ends.
        return track.Add(new FarmObstacleSpawner
        {
            Positioning = FarmObstacleSpawner.ObstaclePositioning.FromEnd,
            StartRampTemplate = JumpPieces.TakeOff,
            EndRampTemplate = JumpPieces.Landing,
            Obstacles = new Dictionary<FarmObstacle, Template>
            {
                [FarmObstacle.Cow] = JumpPieces.Obstacle(Cows.Herd, Cows.Width),
                [FarmObstacle.Tractor] = JumpPieces.Obstacle(Tractors.Fleet, Tractors.Width),
            },
            MinObstacleLength = Math.Clamp(mph * SlotPerMph, TightestSlot, LoosestSlot),
            ObstaclesParent = track.Child("Obstacles"),
            FarmLevelSpawner = track.Add(new FarmLevelSpawner
            {
                FarmRoadSpawnStart = track,
                FarmEnd = end.Node,
                RoadParts = FarmLand.Arenas,
                RoadsParent = track.Child("Roads"),
            }),
        });
    }

    private static void AddCamera(Node rig, FarmController farm)
    {
        // `FarmCamera` sits on the arm and the shaker on its child, so a shake is added to the
        // camera's pose instead of competing with it.
        Node arm = rig.Child("Arm"), lens = arm.Child("Camera");
        arm.Add(new FarmCamera
        {
            Farm = farm,
            ChaseOffset = new Vector3(2.2f, 6.2f, -17),
            LeapOffset = new Vector3(5.4f, 5.4f, -16.5f),
            CrashOffset = new Vector3(7, 10, -27),
            LandingWeight = 0.33f,
            ShortestLeap = 1.8f,
        });
        lens.Add(new CameraShaker { ShakeRadius = 0.45f });
        // The far plane, 760, is twice the distance at which the fog closes, which leaves room for
        // the backdrop behind it.
        lens.Add(new Camera { FieldOfView = 58, Near = 1, Far = 2 * ViewDistance, FocusDistance = 34 });
        // Backdrop and clouds hang on the rig, so they travel with the view and the car does not
        // come nearer to them.
        Farmland.Backdrop(rig, ViewDistance);
        rig.DriftingClouds("Farm/HighClouds", new Vector3(-30, 52, 120), new Vector3(130, 34, 20), 5, 1.3f, Surface.Glowing(Tints.White, 0.6f));
    }
}
