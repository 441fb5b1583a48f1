/*
 * Builds the view at the top of the home and gathers its parts into one PyramidDisplay, which the
 * home's opening and closing later use. Three rows of tokens form the pyramid, with a score pill
 * to the left and an era pill to the right. Each part must be in place before Slides is called on
 * it, because its position then is taken as the one to return to.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Home;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Content.Scenes.Main.Home;

/// <summary>The top of the home: the token pyramid, between the score on the left and the era on the right.</summary>
internal static class HomePyramid
{
    private const float RowHeight = 92, SidesDown = 206;

    public static PyramidDisplay Add(MainScene main, Node room)
    {
        main.Root.Add(new SpriteListInstaller(new SpriteList(Awards.Medals), SpriteAtlases.ProgressMedals));
        View view = main.AddView("Pyramid");
        main.Views.On(OpenHome.OpenMenu).Show(view);

        Node top = view.Node;
        // The longest row is laid lowest, with the three cars and the single home above it.
        TokensDisplay tunings = top.Tokens(Icons.TuningToken, Icons.TuningTokenEmpty, TokenRows.Longest, Place.Top(0, 280, 0, RowHeight));
        TokensDisplay cars = top.Tokens(Icons.Car, Icons.CarEmpty, 3, Place.Top(0, 194, 0, RowHeight));
        TokensDisplay home = top.Tokens(Icons.Home, Icons.HomeEmpty, 1, Place.Top(0, 74, 0, RowHeight + 8));
        // A child of the home token's node, so it slides in with it; the era's bar hangs on its
        // pill for the same reason.
        ProgressBar toHome = home.Node.Bar(Place.Center(0, -62, 170, 30), Palette.Go);

        Label score = top.Pill(null, "0", Place.TopLeft(170, SidesDown, 260, 84));
        // The label sits inside the pill, so the punch and the slide are given the parent to move
        // the whole pill.
        Node scorePill = score.Node.Parent!;

        // Working out the score reads the trophies' record, which is too dear for every frame.
        PlayerTuningCountDisplay count = score.Node.Add(new PlayerTuningCountDisplay { Display = score, PunchTarget = scorePill, FramesDelay = 15 });
        // The medal takes the same count as the label, which spares a second reading of the
        // record.
        scorePill.Medal(count, Place.Left(34, -4, 132, 132));

        RectNode era = top.Picture(Shapes.Pill(Palette.Panel), Place.TopRight(164, SidesDown, 260, 84)).Box;
        Label year = era.Heading("", 50, Place.Fill(20, 14, 20, 2), Palette.Gold);
        ProgressBar throughEra = era.Bar(Place.Center(0, -46, 200, 30), Palette.Teal);
        toHome.AnimationLength = throughEra.AnimationLength = 0.5f;

        return room.Add(new PyramidDisplay
        {
            HomeTokens = home,
            CarTokens = cars,
            TuningTokens = tunings,
            PunchSFX = room.Add(new SoundPlay { Data = Sfx.Token }),
            PunchParams = new PunchScaleParams(0.8f, 0.6f, 5, 0.3f),
            TokenMovers =
            [
                Slides(tunings.Node, new(0, 360), 0), Slides(cars.Node, new(0, 280), 0.07f), Slides(home.Node, new(0, 200), 0.14f),
                Slides(scorePill, new(-360, 0), 0), Slides(era, new(360, 0), 0),
            ],
            TuningCountDisplay = count,
            PyramidProgressor = toHome,
            EraProgressor = throughEra,
            EraText = era.Add(new SimpleIntDisplay { Text = year }),
        });
    }

    private static SimpleMenuButtonMover Slides(Node panel, Vector2 from, float delay)
    {
        // With an offset of (-360, 0), the score pill hides 360 to the left of where it was laid.
        // The cast demands a RectNode and throws on any other node.
        Vector2 shown = ((RectNode)panel).AnchoredPosition;
        return panel.Add(new SimpleMenuButtonMover { ShownPos = shown, HiddenPos = shown + from, Delay = delay });
    }
}
