/*
 * Assembles the tap race: services and money first, then the forecourt with its two pumps, the
 * HUD, the pumpers, the results, and last the controller that is handed nearly all of it. The
 * order follows the references, since each object takes the earlier ones in its initializer. Both
 * sides are built alike from PumpIsland; what differs is that a RefuelPerson works the left pump
 * and a RefuelBot the right.
 */
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Refuel;
using Vantorra.Game.Race.SlowMotion;

namespace Vantorra.Content.Scenes.Refuel;

/// <summary>The gas station's tap race: two pumps face to face, the player's on the left.</summary>
public static class RefuelScene
{
    private static readonly Outfit PlayerAttendant = new(0xf2b98c, 0x3a2a24, Tints.Teal, 0x39508a) { Hat = Tints.White };
    private static readonly Outfit EnemyAttendant = new(0xc98d5f, 0x23222e, Tints.Red, 0x3a3f58) { Hat = Tints.Yellow };

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Farmland.WithFog(60, 420);
        Node root = scene.Root;
        root.Shadows(32);
        root.Add(new GameplayTimeScale());
        root.Add(new RefuelSettingsInstaller());
        root.Add(new RefuelRewardsInstaller());
        var (coinCount, premiumCount) = MoneyBar.AddAtStart(root);
        root.Add(new RefuelMoneyCount { Coins = coinCount, Premium = premiumCount });
        root.Add(new ShowMoneyDisplayOnRefuel());
        FadeToBlackController black = root.BlackScreen();
        // The scene opens under black, and the same view goes to RefuelController as BlackScreen.
        // The results' buttons fade through this controller too.
        black.FadeToBlackView.StartsShown = true;

        Node set = root.Child("Forecourt");
        GasForecourt.Build(set);
        // The side must be -1 or 1: PumpIsland multiplies x by it to mirror the layout, and puts
        // it in its mesh names to keep the two pumps apart.
        var mine = new PumpIsland(set, -1, Tints.Teal, PlayerAttendant);
        var theirs = new PumpIsland(set, 1, Tints.Red, EnemyAttendant);
        // The fountain is at the player's car only. CarParent's position can be used in the set's
        // space because the pump's root has no offset: (-3.4, 0, 0.2) becomes (-3.4, 1.6, 0.2).
        ParticleSystem coins = set.Effect(Effects.CoinFountain, mine.CarParent.LocalPosition + new Vector3(0, 1.6f, 0));

        var hud = new RefuelHud(root);
        Node sounds = root.Child("Sounds");
        // The component sits on the attendant's stand and moves that pump's own animator, drops
        // and gauge. Only the player's side is given a tap sound.
        RefuelPerson player = mine.Stand.Add(new RefuelPerson
        {
            testAnimator = mine.Animator, personParent = mine.PersonParent, drops = mine.Drops, Progressor = hud.PlayerGauge, TapSFX = sounds.Cue(Sfx.FuelGlug),
        });
        RefuelBot bot = theirs.Stand.Add(new RefuelBot
        {
            testAnimator = theirs.Animator, personParent = theirs.PersonParent, drops = theirs.Drops, Progressor = hud.EnemyGauge,
        });
        RefuelResults.Add(root, hud, black, coins);
        root.Add(new RefuelFingerView { FingerView = hud.FingerView });
        root.Add(new RefuelAudioController
        {
            Music = sounds.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.Race }),
            FuelSFX = sounds.Cue(Sfx.FuelPumpLoop),
            WinSFX = sounds.Cue(Sfx.Win),
            LoseSFX = sounds.Cue(Sfx.Lose),
        });

        // Comes last, as it needs the HUD, both pumpers and both car parents. The voice clips are
        // keyed by their place in the array, so it must start with "go": 0 is CountGo, 1 is
        // CountOne and 3 is CountThree.
        root.Child("Game").Add(new RefuelController
        {
            PlayerIcon = People.PlayerAvatar,
            GameView = hud.GameView,
            CountDownView = hud.CountDownView,
            TipView = hud.TipView,
            CountDownText = hud.CountDownText,
            PlayerController = player,
            EnemyController = bot,
            PlayerCarParent = mine.CarParent,
            EnemyCarParent = theirs.CarParent,
            CameraMover = AddCamera(root),
            EnemyImage = hud.EnemyImage,
            EnemyNameText = hud.EnemyName,
            BlackScreen = black.FadeToBlackView,
            CountdownVoice = new[] { Sfx.CountGo, Sfx.CountOne, Sfx.CountTwo, Sfx.CountThree }
                .Index().ToDictionary(call => call.Index, call => sounds.Cue(call.Item)),
        });
    }

    /// <summary>
    /// The viewpoints hang on the rig and not on the camera, since the mover shifts the camera and
    /// would otherwise carry its own targets along. The path goes from the roadside up high and
    /// then to the view of the pumps; the first point, where it begins, has no figure or easing.
    /// </summary>
    private static ObjectPathMover AddCamera(Node root)
    {
        Node rig = root.Child("CameraRig");
        Node lens = rig.Child("Camera");
        lens.Add(new Camera { FieldOfView = 50, Near = 0.5f, Far = 600, FocusDistance = 19 });
        return lens.Add(new ObjectPathMover
        {
            Points =
            [
                new(rig.Viewpoint("Road", new Vector3(-12, 4.2f, -22), new Vector3(1, 1.2f, 4))),
                new(rig.Viewpoint("High", new Vector3(-3, 11, -24), new Vector3(0, 1.4f, 2)), 1.4f, Ease.InOutSine),
                new(rig.Viewpoint("Pumps", new Vector3(0, 10.4f, -21), new Vector3(0, 0.2f, 2.2f)), 1.2f, Ease.OutCubic),
            ],
        });
    }
}
