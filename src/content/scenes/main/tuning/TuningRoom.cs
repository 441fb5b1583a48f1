/*
 * Builds the tuning room and wires it up in one pass. The order follows the references: the
 * effects need the set and the rig, the engine takes the landing effect, the controller gathers
 * the camera, the engine and the views, and the opener and the buttons come last because they need
 * the controller. From then on the pieces talk through callbacks: a tapped wheel calls the
 * effects, and the views' ShowStarted and HideStarted events start sounds, rev the engine and
 * switch the name plates.
 */
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The workshop, where the engine gets its next part and the player aligns its wheels.</summary>
public static class TuningRoom
{
    /// <summary>
    /// The direction to the sun is close to unit length (its squares add up to 0.9965); keep it so
    /// when the sun is moved.
    /// </summary>
    private static readonly Atmosphere Daylight = Skies.Indoors with { ToSun = new(-0.45f, 0.62f, -0.64f), SunLight = new(0.8f, 0.7f, 0.54f) };

    public static void Add(MainScene main)
    {
        // Ahead of the wheels, so that a tap is judged by the frame that the player saw.
        Node room = main.Root.Child("Tuning");
        Node set = main.AddBackground(BackgroundLoader.Workshop, Daylight, WorkshopModels.Build);
        Camera camera = set.Child("Camera").Add(new Camera { FieldOfView = 50, Near = 0.2f, Far = 60, FocusDistance = 8 });
        Node rig = set.Child("Rig");
        var effects = new WorkshopEffects(set, rig);
        EngineDisplay engine = EngineStand.Add(rig, effects.PartLanded);
        var screen = new TuningScreen(main);

        var game = room.Add(new TuningMinigameController
        {
            EngineCamera = camera,
            InitialCameraPos = set.Viewpoint("Overview", new Vector3(-3.4f, 7.2f, -11.4f), new Vector3(0, 4.2f, -0.3f)),
            EngineDisplay = engine,
            TuningMinigameMountingView = screen.Mounting,
            TuningMinigameMainView = screen.Aligning,
            TuningMinigameRestartView = screen.Restart,
            TuningMinigameWinView = TuningWinScreen.Add(main),
            BlackBackground = screen.Dimmer,
            NewPartMounted = screen.Banner,
            WheelsStatesDisplay = screen.Wheels,
            PerfectObject = screen.Perfect,
            FailedObject = screen.Missed,
            TapToAlignObject = screen.TapHint,
            TutorialHand = screen.Hand,
            PressedSFX = room.Add(new SoundPlay { Data = Sfx.TuningPress }),
            CorrectSFX = room.Add(new SoundPlay { Data = Sfx.TuningHit }),
            WinSfx = room.Add(new SoundPlay { Data = Sfx.TuningWin }),
            TokensEffect = effects.Stars,
            OnWheelTapped = effects.WheelTapped,
        });
        foreach (BlockDesign design in BlockDesign.All)
        {
            // Blocks that are switched off must be searched too, hence includeInactive. Wheels and
            // close-ups are both keyed by the design's level, so each design needs its base in the
            // engine before this loop runs.
            game.Wheels[design.Level] = [.. engine.Bases[design.Level].Node.GetAllInChildren<EngineWheel>(includeInactive: true)];
            game.EngineWheelsCameraPosition[design.Level] = EngineStand.CloseUps(set, design);
        }
        var opener = room.Add(new TuningMinigameOpener { MinigameController = game, EngineTuningView = screen.Frame, EngineTuningBackView = screen.Leaving });
        screen.AddButtons(game, opener);
        // A block's name stands over its upper wheels, where a close-up has the row of wheels and the verdicts; it shows from afar only.
        Node[] plates = EngineStand.NamePlates(engine);
        screen.Aligning.ShowStarted += () => Array.ForEach(plates, plate => plate.SetActive(false));
        screen.Aligning.HideStarted += () => Array.ForEach(plates, plate => plate.SetActive(true));
        screen.Frame.ShowStarted += () => Sound.Play(Sfx.Ratchet);
        // The win view is built without a reference to the effects, so the engine's rev is hooked
        // to it here.
        game.TuningMinigameWinView.ShowStarted += effects.Rev;
        main.AddRoom(
            MenuScenes.TuningMinigame,
            opener,
            room.Add(new TuningMinigameCloser { MinigameCamera = camera }));
    }
}
