/*
 * Builds the jumps' view, the components that drive it and the black curtain, all in the
 * constructor, and exposes them as properties for the scene to wire into its controller. The view
 * holds the gauge, the tips, a strip with score and dots under a top mask, and two banners. The
 * driving components sit on a separate "Hud" node. The gauge and the tips must be made before the
 * `JumpsUIController`, which takes parts of both.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>What is on the screen during the jumps, and the curtain between them.</summary>
internal sealed class FarmHud
{
    private const float StripHeight = 330;

    // The title card's tone: the sky over the fields at evening.
    private static readonly Color Evening = Color.Hex(0x2b4a7a);

    public FarmHud(Node root)
    {
        View = root.Canvas().View("Jumps", startsShown: true);
        Node screen = View.Node, logic = root.Child("Hud");
        Gauge = FarmGauge.Add(screen);
        Tips = new FarmTips(screen);

        // The strip hangs on the mask's lower edge, and so slides down as the mask grows.
        RectNode mask = screen.Area("TopMask", Place.Top(0, 0, 1080, 0)).Add(new Mask()).Box;
        // The pivot on the top edge keeps that edge still while the height changes, so the mask
        // grows downwards.
        mask.Pivot = new Vector2(0.5f, 1);
        RectNode strip = mask.Picture(Shapes.Panel(Palette.Panel), Place.Bottom(0, 90, 780, 160)).Box;
        Score = logic.Add(new SimpleIntDisplay
        {
            Text = strip.Heading("", 88, Place.Left(210, 8, 340, 110), Palette.Gold),
            Prefix = "<size=55%><color=#fff3dc>SCORE </color></size>",
        });
        mask.LevelBadge(Place.Bottom(-465, 108, 124, 124));
        // Tells whatever asks for the level type in this scene that it is a jumps level.
        root.Add(new LevelTypeProviderInstaller(root.Add(new StaticLevelTypeProvider(LevelType.Jumps))));
        RectNode dots = strip.Row(Place.Right(210, 8, 340, 100), 14);
        // There is one dot for each jump of a game, so the row follows `JumpsPerGame`; at 100 wide
        // with gaps of 14, three dots fill 328 of its 340.
        Dots = logic.Add(new JumpDotsDisplay
        {
            Dots = [.. Enumerable.Range(0, FarmController.JumpsPerGame).Select(_ => dots.Picture(null, Place.Sized(100, 100)))],
            DotEmpty = Shapes.Disc(Palette.Panel.Darker(0.3f)),
            DotFailed = Gauges.JumpFailed,
            DotSuccess = Gauges.JumpLanded,
        });

        Audience = logic.Add(new FarmAudienceReaction
        {
            WinSFXs = [logic.Cue(Sfx.CrowdCheer), logic.Cue(Sfx.Perfect)],
            LoseSFXs = [logic.Cue(Sfx.CrowdGroan)],
            FlipSFX = logic.Cue(Sfx.Coin),
            PerfectImage = Banner(screen, "PERFECT!", Palette.Go, Icons.Star),
            FailedImage = Banner(screen, "FAILED!", Palette.Alert, Icons.Cow),
        });
        // The range is the mask's height, hidden and shown. At 330 the strip lies 160 to 320 below
        // the screen's top; at 0 it lies wholly above the top edge.
        Controller = logic.Add(new JumpsUIController
        {
            TopMask = mask,
            TopMaskHideShowRange = new Vector2(0, StripHeight),
            SpeedOMeterCanvasGroup = Gauge.Group,
            AnimDuration = 0.3f,
            TutorialTip = Tips.Tutorial,
            TooSlowTip = Tips.TooSlow,
            JumpMessage = screen.Heading("", 104, Place.Top(0, 430, 1000, 140), Palette.Gold),
        });

        Curtain = root.BlackScreen().FadeToBlackView;
        // The birds start as the curtain begins to lift, not when the scene is built.
        Curtain.HideStarted += logic.Add(new SoundPlay { Data = Sfx.BirdsLoop, Loop = true }).Play;
        // The backdrop goes in first, so that the disc, the icon and the text lie over it. Rays,
        // disc and icon share the height 330 and must move together.
        Curtain.Node.Backdrop(Evening, 330);
        Curtain.Node.Picture(Shapes.Disc(Palette.Cream), Place.Center(0, 330, 500, 500));
        Curtain.Node.Picture(Icons.Jump, Place.Center(0, 330, 380, 380));
        Announcement = Curtain.Node.Heading("", 96, Place.Center(0, -130, 920, 380), Palette.Cream);
    }

    public View View { get; }

    public JumpsUIController Controller { get; }

    public FarmGauge Gauge { get; }

    public FarmTips Tips { get; }

    public SimpleIntDisplay Score { get; }

    public JumpDotsDisplay Dots { get; }

    public FarmAudienceReaction Audience { get; }

    public View Curtain { get; }

    public Label Announcement { get; }

    /// <summary>
    /// A banner is placed below the screen, and that place becomes its hidden position. The icon
    /// rises above the ribbon, yet its top is still 55 under the screen's lower edge; a larger icon
    /// or a higher place could peep in.
    /// </summary>
    private static SimpleMenuButtonMover Banner(Node screen, string text, Color color, Sprite icon)
    {
        RectNode banner = screen.Area(text, Place.Bottom(0, -300, 820, 180));
        banner.Picture(icon, Place.Top(0, -60, 190, 190));
        banner.Ribbon(text, Place.Fill(), color).FontSize = 100;
        return banner.Add(new SimpleMenuButtonMover { HiddenPos = banner.AnchoredPosition, ShownPos = new Vector2(0, 200) });
    }
}
