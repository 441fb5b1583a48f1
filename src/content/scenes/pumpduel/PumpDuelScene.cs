/*
 * Assembles the pump duel: the forecourt with its two pumps, the screen, the camera, the sounds,
 * the controller and the results. The order in Build follows what each part needs. The controller
 * takes its labels from the screen, so the screen comes first, and the results take the
 * controller, so they come after it. What is left to connect is wired at the end: the intro and
 * the home button call the controller, and its end event, heard through the view table, presents
 * the results.
 */
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Refuel;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.PumpDuel;
using ShowMoneyDisplayOnRefuel = Vantorra.Game.Minigames.Refuel.ShowMoneyDisplayOnRefuel;
using Vantorra.Game.Race.SlowMotion;

namespace Vantorra.Content.Scenes.PumpDuel;

/// <summary>The pump duel: two period pumps seen close, face to face with their dials, at the gas station.</summary>
public static class PumpDuelScene
{
    public static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Farmland.WithFog(40, 300);
        Node root = scene.Root;
        root.Shadows(20);
        root.Add(new GameplayTimeScale());
        var views = root.Add(new ViewTable());
        MoneyBar.AddSaved(root);
        root.Add(new ShowMoneyDisplayOnRefuel());

        FadeToBlackController black = root.BlackScreen();
        black.FadeToBlackView.StartsShown = true;

        Node set = root.Child("Forecourt");
        GasForecourt.Build(set);
        // The pumps stand 0.75 to either side of the middle that the camera looks along, as the
        // dials do on the screen, where the player's has the negative x.
        set.Model("PumpDuel/Pump-1", mesh => PumpIsland.PumpBody(mesh, Tints.Teal, -1), new Vector3(-0.75f, 0.22f, 0.6f));
        set.Model("PumpDuel/Pump1", mesh => PumpIsland.PumpBody(mesh, Tints.Red, 1), new Vector3(0.75f, 0.22f, 0.6f));

        var hud = new PumpDuelHud(root, views);
        Node lens = root.Viewpoint("Camera", new Vector3(0, 3.2f, -7.5f), new Vector3(0, 1.3f, 0.6f));
        Camera camera = lens.Add(new Camera { FieldOfView = 60, Near = 0.3f, Far = 400, FocusDistance = 6 });
        Node sounds = root.Child("Sounds");
        var music = sounds.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.UpbeatJazz });
        // The camera starts at z -7.5, and the "Close" viewpoint given here is 3.2 nearer to the
        // pumps and 1.35 lower.
        RefuelController duel = root.Child("Duel").Add(new RefuelController
        {
            Camera = camera,
            CameraGamePos = root.Viewpoint("Close", new Vector3(0, 1.85f, -4.3f), new Vector3(0, 1.45f, 0.6f)),
            RefuelSFX = sounds.Add(new SoundPlay { Data = Sfx.FuelPumpLoop, Loop = true }),
            ClickSFX = sounds.Cue(Sfx.Confirm),
            FeedbackConfirmSFX = sounds.Cue(Sfx.FuelBell),
            CameraBob = lens.Add(new CameraBob { Camera = lens, MaxRotateValue = new Vector3(0.8f, 0.5f, 0.6f), Frequency = 3.2f }),
            MainSceneLoader = root.Add(new SceneLoader(SceneNames.Main)),
            FadeToBlack = black,
            StartText = hud.Start,
            ReminderText = hud.Reminder,
            StakeTexts = hud.StakeTexts,
            Enemy = hud.Enemy,
            PlayerGallonsText = hud.PlayerDial.Gallons,
            PlayerDollarsText = hud.PlayerDial.Dollars,
            EnemyGallonsText = hud.EnemyDial.Gallons,
            EnemyDollarsText = hud.EnemyDial.Dollars,
            EnemyAvatarDollarsText = hud.EnemyAvatarDollars,
        });
        // The screen added its own handler to this event in its constructor, so the ribbon and the
        // start tip are brought in before the controller begins to wait for the player.
        hud.IntroView.HideStarted += duel.ChangeToWaitingForPlayer;
        hud.Home.OnClick = duel.ReturnToMenu;
        RefuelResultsDisplay results = DuelResults.Add(root, duel, music);
        // The screen hides its game view on this same event, so the results take over from the
        // dials.
        views.On(RefuelController.EndEvent).Do(results.Present);
    }
}
