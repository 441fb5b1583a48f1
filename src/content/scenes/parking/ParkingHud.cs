/*
 * Builds the screen layer of the game and exposes its parts as properties, which ParkingScene
 * hands to the ParkingEngine it creates. The constructor therefore runs before there is an engine,
 * and AddScore is called afterwards to add the score, which needs one. Behaviour and sounds hang
 * under Logic, apart from the visible views, while Banner makes the two verdict boards that the
 * audience controller is given.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Minigames.Parking;
using Vantorra.Game.Minigames.Parking.Hud;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>What is on the screen during the takes: the score and take dots, the slow-motion buttons, the crew's verdict, and the title card.</summary>
internal sealed class ParkingHud
{
    public const int SlowButtonCount = 2;

    // The title card's tone: a picture house's velvet.
    private static readonly Color Plum = Color.Hex(0x4a2c6e);

    public ParkingHud(Node root)
    {
        View = root.Canvas().View("Parking", startsShown: true);
        Node screen = View.Node;
        Logic = root.Child("Hud");

        // Below everything else, so that a tap anywhere but on a button counts.
        screen.Area(ParkingEngine.TapToPark, Place.Fill()).Add(new PointerTarget());

        RectNode strip = screen.Picture(Shapes.Panel(Palette.Panel), Place.Top(0, 222, 780, 124)).Box;
        ScoreText = strip.Heading("SCORE: 0", 60, Place.Left(255, 4, 430, 90), Palette.Gold, TextAlign.Left);
        // Three dots of 84 with two gaps of 12 fill the row's 276 exactly, so more takes per game
        // would need a wider row.
        RectNode dots = strip.Row(Place.Right(168, 4, 276, 84), 12);
        MovieDots = [.. Enumerable.Range(0, ParkingEngine.MoviesPerGame).Select(_ => dots.Picture(EmptyDot, Place.Sized(84, 84)))];
        screen.LevelBadge(Place.TopLeft(80, 222, 124, 124));
        root.Add(new LevelTypeProviderInstaller(root.Add(new StaticLevelTypeProvider(LevelType.Drift))));

        Audience = Logic.Add(new ParkingAudienceReactionController
        {
            WinSFXs = [Logic.Cue(Sfx.CrowdCheer), Logic.Cue(Sfx.Perfect), Logic.Cue(Sfx.CameraFlash)],
            LoseSFXs = [Logic.Cue(Sfx.CrowdGroan)],
            PerfectImage = Banner(screen, "PERFECT!", Palette.Go, Icons.Star),
            FailedImage = Banner(screen, "MISSED!", Palette.Alert, Icons.Close),
        });

        // Logic must be set by now, since the constructor adds its sound there.
        SlowMo = new SlowMoButtons(root.Canvas("SlowMotion"), Logic);

        Curtain = root.BlackScreen().FadeToBlackView;
        // Hooked to the view's own event, so the clap goes with the curtain and the code that
        // shows it need not play it.
        Curtain.ShowStarted += () => Sound.Play(Sfx.Clapperboard);
        Curtain.Node.Backdrop(Plum, 230);
        Curtain.Node.Picture(Shapes.Disc(Palette.Cream), Place.Center(0, 250, 560, 560));
        Curtain.Node.Picture(Icons.Cinema, Place.Center(0, 250, 440, 440));
        // Left empty here; the same label goes to the engine as its MovieText.
        MovieText = Curtain.Node.Ribbon("", Place.Center(0, -140, 860, 230), Palette.Alert);
        MovieText.FontSize = 120;
        RectNode hint = Curtain.Node.Picture(Shapes.Pill(Palette.Ink), Place.Center(0, -370, 920, 116)).Box;
        hint.Text("Tap as the arrow points into the gap", 44, Place.Fill(44, 14, 44, 10));
    }

    /// <summary>
    /// Serves both as the dots' first picture and as ParkingScore's MovieDotEmpty, so an empty dot
    /// looks the same in either case.
    /// </summary>
    public static Sprite EmptyDot { get; } = Shapes.Disc(Palette.Panel.Darker(0.3f));

    public View View { get; }

    public Node Logic { get; }

    public Label ScoreText { get; }

    public IReadOnlyList<Image> MovieDots { get; }

    public ParkingAudienceReactionController Audience { get; }

    public SlowMoButtons SlowMo { get; }

    public View Curtain { get; }

    public Label MovieText { get; }

    public void AddScore(ParkingEngine engine) => Logic.Add(new ParkingScore
    {
        MovieDots = MovieDots,
        ScoreText = ScoreText,
        MovieDotFinished = Gauges.JumpLanded,
        MovieDotFailed = Gauges.JumpFailed,
        MovieDotEmpty = EmptyDot,
        ParkingEngine = engine,
    });

    // It swings in from the side, as a board does in front of the lens.
    private static SimpleMenuButtonMover Banner(Node screen, string text, Color color, Sprite icon)
    {
        RectNode banner = screen.Area(text, Place.Center(-1200, -80, 820, 180));
        banner.Ribbon(text, Place.Fill(), color).FontSize = 100;
        banner.Picture(icon, Place.Left(-40, 40, 170, 170));
        // The board is created at its hidden place, so HiddenPos is read back from it. ShownPos
        // repeats the height of -80, which makes the move purely sideways; change both heights
        // together.
        return banner.Add(new SimpleMenuButtonMover { HiddenPos = banner.AnchoredPosition, ShownPos = new Vector2(0, -80), AnimationLength = 0.4f });
    }
}
