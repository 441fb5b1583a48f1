/*
 * Builds the home's main button and ties it to the workshop. A TuningButton gets both looks, the
 * regular one and the one for the next step, while a separate TuningOpener under the scene's root
 * handles the click. The red notice and the car's stats on the home are set up here too.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Menu;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The home's way into the workshop, or on to the next car, home or era.</summary>
internal static class TuneButton
{
    public static void Add(MainScene main, HomeMenu home)
    {
        Button button = home.Tune.BlankButton("TUNE", Palette.Teal, HomeMenu.MainButton);
        // The words start 150 in, clear of the icon, which is centred at 88 and 120 wide and so
        // ends at 148.
        RectNode face = button.Face!, words = face.Column(Place.Fill(150, Shapes.Lip + 4, 20, 6), -8);
        // Both icon images use this place, so changing from one to the other moves nothing.
        Place icon = Place.Left(88, 8, 120, 120);
        button.Node.Add(new TuningButton
        {
            MainView = home.View,
            BackgroundImage = face.Require<Image>(),
            TuningIconImage = face.Picture(Icons.Wrench, icon),
            NextStepIconImage = face.Picture(null, icon),
            ButtonLabel = words.Heading("", 80, Place.Sized(310, 96)),
            Price = words.Heading("", 52, Place.Sized(310, 64)),
            RegularBackgroundSprite = Shapes.Button(Palette.Teal),
            NextStepBackgroundSprite = Shapes.Button(Palette.Gold),
            CarSprite = Icons.Car,
            HomeSprite = Icons.Home,
            EraSprite = Icons.Clock,
        });
        button.Node.Add(new TuningAvailable { NotifImage = face.Picture(Shapes.Disc(Palette.Alert), Place.TopRight(18, 14, 56, 56)) });
        home.Stats.Node.Add(new TuningPlayerCarStatsDisplay { Display = home.Stats });

        Node entry = main.Root.Child("Tuning entry");
        // The sound is added to the entry node while the initializer runs, before the opener
        // itself joins that node.
        button.OnClick = entry.Add(new TuningOpener
        {
            ToolsIntroHand = home.Tune.Hand(new Vector2(238, 4)).Require<TutorialHand>(),
            RideHand = home.RideHand,
            SellingSFX = entry.Add(new SoundPlay { Data = Sfx.CoinPay }),
        }).OpenTuning;
    }
}
