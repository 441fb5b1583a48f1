/*
 * Creates the port's user interface on one canvas and returns its views as a record, for the scene
 * to hand to the crane and the intro. Add first makes the fade and the scene loaders, then the
 * views and the buttons that use them. The views are not shown from here, except that the buttons
 * start a fade or a skip; showing and hiding belongs to whoever holds the record.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Content.Scenes.Port;

/// <summary>The port's views: the title, the prompt, the new car and the two ways on.</summary>
internal sealed record PortScreens(View Title, View PickUp, View NewCar, NewCarDisplay CarDisplay, View Drive, View Return)
{
    /// <summary>
    /// Shared by DRIVE and HOME, which sit in separate views but take the same spot.
    /// </summary>
    private static readonly Place WayOn = Place.Bottom(0, 150, 600, 170);

    public static PortScreens Add(Node root, SceneAnimationStarter intro)
    {
        RectNode canvas = root.Canvas();
        PortFadeToBlack fade = root.Add(new PortFadeToBlack { FadeToBlack = root.BlackScreen().FadeToBlackView });
        SceneLoader race = root.Add(new SceneLoader(SceneNames.Race));
        // Gets the same fade as the DRIVE button, so both ways out go through one black screen.
        PortReturnToMain home = root.Add(new PortReturnToMain { MainLoader = root.Add(new SceneLoader(SceneNames.Main)), FadeToBlack = fade });

        View newCar = canvas.View("NewCar", ViewMotion.Pop);
        View drive = canvas.View("Drive", ViewMotion.FromBottom), back = canvas.View("Return", ViewMotion.FromBottom);
        // The load is handed to the fade as a callback and is not called here, so the fade decides
        // when the race scene loads.
        drive.Node.TextButton("DRIVE", Palette.Go, WayOn, () => fade.Show(race.Load)).Node.Add(new ContinuousScaler());
        back.Node.TextButton("HOME", Palette.Go, WayOn, home.ReturnToMain).AsBack();
        return new PortScreens(AddTitle(canvas, intro), AddPrompt(canvas), newCar, NewCarCard.AddTo(newCar, down: 130), drive, back);
    }

    private static View AddTitle(RectNode canvas, SceneAnimationStarter intro)
    {
        View view = canvas.View("Title", new ViewMotion(0.6f) { Scale = 0.6f, Ease = Ease.OutBack });
        // Only the logo is set as the moving part, so the view's motion leaves the SKIP button,
        // which hangs on the view itself, in place.
        RectNode logo = view.Moving = view.Node.Area("Logo", Place.Top(0, 330, 1040, 380));
        logo.LocalEuler = new Vector3(0, 0, 4);
        logo.Ribbon("FROM 1950 TO 2030", Place.Center(0, -155, 760, 130));
        Label name = logo.Heading("VANTORRA", 210, Place.Center(0, 20, 1000, 250), Palette.Gold);

        // On the canvas, which is up from the start, so that it hears the intro begin while the title is still hidden.
        canvas.Add(new TextColorSequence { Text = name, Colors = [(Palette.Cream, 0), (Palette.Gold, 1.4f)] });
        // The starter need not be on a node yet; only its method is taken here.
        view.Node.TextButton("SKIP", Palette.Teal, Place.BottomRight(170, 110, 260, 116), intro.PublishSkip).AsBack();
        return view;
    }

    private static View AddPrompt(RectNode canvas)
    {
        View view = canvas.View("PickUp", ViewMotion.FromBottom);
        RectNode banner = view.Node.Panel(Place.Bottom(0, 190, 940, 250));
        banner.Heading("TAP TO PICK A CONTAINER", 68, Place.Top(0, 80, 860, 90), Palette.Gold);
        banner.Text("There is a car for you inside!", 46, Place.Bottom(0, 84, 860, 64));
        // The area has no size: it is just a point for the hand to be placed at.
        view.Node.Area("Tap", Place.BottomRight(230, 540, 0, 0)).Hand();
        return view;
    }
}
