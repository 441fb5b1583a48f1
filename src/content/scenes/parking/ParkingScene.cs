using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Content.Tracks;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Minigames.Parking;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Game.Save;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>
/// The cinema's stunt parking, on a studio lot. The player's car comes up from -z, circles <see cref="FilmSet.DriftCenter"/>
/// and is released towards the gap in the row.
/// </summary>
public static class ParkingScene
{
    private const float ClearDistance = 90, ViewDistance = 260;

    /// <summary>The drift starts of the easiest and of the hardest difficulty. Both make the car circle the same centre.</summary>
    private static readonly Vector3 EasyStart = new(-4, 0, 2), HardStart = new(-2.5f, 0, 0);

    public static void Build(Scene scene)
    {
        // The lot stands under the sky of the player's era.
        int era = PlayerData.Eras.Count(earlier => earlier < PlayerData.GetCurrentEra());
        scene.Atmosphere = Roadsides.Of(era).Atmosphere.WithFog(ClearDistance, ViewDistance);
        Node root = scene.Root;
        root.Shadows(60);
        root.Add(new GameplayTimeScale());
        root.Add(new CarColorsInstaller());
        root.Add(new ParkedCarFactoryInstaller());
        root.Add(new AudioMixerInstaller { ID = AudioMixers.GameAudioMixer });
        root.InstallCarEffects();
        root.InstallCoinBursts(CoinExplosions.DriftCollisionSettings, CoinExplosions.DriftPerfect);
        MoneyBar.AddSaved(root);
        var hud = new ParkingHud(root);

        // The game updates ahead of the cars, so that a tap judges the car where the player saw it.
        Node game = root.Child("Game");
        Node set = root.Child("Set");
        FilmSet.Add(set);
        Piece.AddSurface(set, -Vectors.Forward * 80, Vectors.Forward * 200, 200);

        Node places = root.Child("Places");
        Node[] parked = [.. new[] { -2, -1, 1, 2 }.Select(bay => places.Child("Place", new Vector3(bay * FilmSet.BayWidth, 0, FilmSet.RowZ)))];
        Node home = root.Viewpoint("CameraHome", new Vector3(0, 26, -14), new Vector3(0, 0, 10));
        Node lens = root.Child("GameCamera", home.LocalPosition, home.LocalEuler);
        var camera = lens.Add(new Camera { FieldOfView = 64, Near = 1, Far = 2 * ViewDistance, FocusDistance = 34, Enabled = false });

        ParkingEngine engine = game.Add(new ParkingEngine
        {
            GameCamera = camera,
            InitialCameraPos = home,
            CarParent = root.Child("CarParent", new Vector3(0, 0, -18)),
            Reaction = hud.Audience,
            BlackScreen = hud.Curtain,
            MovieText = hud.MovieText,
            PlayerSpawnDelay = 0.3f,
            ParkedCarsSpawningDelays = 0.25f,
            ParkedCarsMoveDuration = 1.1f,
            ParkedCarsMoveEase = Ease.OutCubic,
            DestPlace = places.Child("Gap", new Vector3(0, 0, FilmSet.RowZ)),
            GoBackCamPos = home,
            SlowButtons = hud.SlowMo.Buttons,
            SlowMoView = hud.SlowMo.View,
            SlowMoSFX = hud.SlowMo.Sound,
            SlowMotionTimeScale = 0.3f,
            SlowMotionDuration = 3,
            SlowMotionSkidVolume = -12,
        });
        root.Add(new ParkingInstaller
        {
            RotateCenter = root.Child("RotateCenter", FilmSet.DriftCenter),
            DriftStartPos = root.Child("DriftStart", HardStart),
            HardDriftStartPos = root.Child("HardDriftStart", HardStart),
            EasyDriftStartPos = root.Child("EasyDriftStart", EasyStart),
            ParkedCarsSpawnPoint = places.Child("SpawnPoint"),
            ParkedCarsPositions = parked,
            ParkingCarObjects = CarGuide.Template,
            ParkingEngine = engine,
        });
        hud.AddScore(engine);
        hud.SlowMo.Connect(engine);
        var murmur = hud.Logic.Add(new SoundPlay { Data = Sfx.CrowdLoop, Loop = true });
        hud.Curtain.HideStarted += murmur.Play;
        game.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.PianoSwing });
        ParkingResults.Add(root, engine, hud);
    }
}
