/*
 * Draws the title card and sets up what the program needs from its start. The App node carries the
 * parts that outlive this scene, while the loaders and the controller stay on the scene's root.
 * AnalyticsConsent receives the controller's StartLoading, so loading waits for its call.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Startup;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Content.Scenes.Start;

/// <summary>The title card, which stays up while the first real scene loads.</summary>
internal static class StartScene
{
    public static void Build(Scene scene)
    {
        Node root = scene.Root;
        RectNode canvas = root.Canvas();
        canvas.Shade().Color = Palette.Ink;
        canvas.Picture(Icons.Car, Place.Center(0, 200, 300, 300));
        canvas.Heading("VANTORRA", 170, Place.Center(0, -40, 980, 200), Palette.Gold);

        // DontDestroyOnLoadScript keeps this node through scene changes, so put here only what
        // should run in every scene.
        Node app = root.Child("App");
        app.Add(new DontDestroyOnLoadScript());
        app.Add(new AppStartupCounter());
        app.Add(new DesiredFPS());

        // The saved mute holds from the first note, whichever scene plays it.
        root.Add(new MusicMuteToggle());
        app.Add(new MusicMuteToggle());

        // Must exist before AnalyticsConsent, which takes its method.
        StartController controller = root.Add(new StartController
        {
            MainLoader = root.Add(new SceneLoader(SceneNames.Main)),
            PortLoader = root.Add(new SceneLoader(SceneNames.Port)),
            GameLoader = root.Add(new SceneLoader(SceneNames.Race)),
        });
        root.Add(new AnalyticsConsent { StartLoading = controller.StartLoading });
    }
}
