/*
 * Lays out the views that the tuning controller switches between: a dark frame, the notice of a
 * mounted part, the aligning view with its row of wheels, the retry view and the button for
 * leaving. The constructor builds the views and exposes the pieces that the controller drives.
 * AddButtons has to follow in a second step, because the buttons call the controller and the
 * opener, which themselves are given views from here. The row of cogs is prepared for each number
 * of wheels that a block design has.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Menus;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The workshop's views, up to the win.</summary>
internal sealed class TuningScreen
{
    /// <summary>
    /// Dark at the top and the bottom and nearly clear from 34% to 60% of the height, so the engine
    /// stays visible behind the text and buttons.
    /// </summary>
    private static readonly VectorSprite Vignette = new("Vignette", 54, 96, () => $"""
        <linearGradient id="v" x2="0" y2="1">
          <stop offset="0" stop-color="{Palette.Ink}" stop-opacity="0.85"/><stop offset="0.34" stop-color="{Palette.Ink}" stop-opacity="0.1"/>
          <stop offset="0.6" stop-color="{Palette.Ink}" stop-opacity="0.1"/><stop offset="1" stop-color="{Palette.Ink}" stop-opacity="0.9"/>
        </linearGradient>
        <rect width="54" height="96" fill="url(#v)"/>
        """);

    private readonly MainScene main;

    public TuningScreen(MainScene main)
    {
        this.main = main;
        Frame = main.AddView("Tuning");
        Dimmer = Frame.Node.Picture(Vignette, Place.Fill(-16));
        Dimmer.Stretches = true;

        Mounting = main.AddView("Tuning mounted");
        // The mover sits on the parent of the ribbon's label, so band and text travel together.
        // Hidden, the ribbon is 1100 to the left of its place, which is more than its width of
        // 940.
        var ribbon = (RectNode)Mounting.Node.Ribbon("NEW PART MOUNTED!", Place.Top(0, 280, 940, 150), Palette.Teal).Node.Parent!;
        Banner = ribbon.Add(new SimpleMenuButtonMover { ShownPos = ribbon.AnchoredPosition, HiddenPos = ribbon.AnchoredPosition - new Vector2(1100, 0) });

        Aligning = main.AddView("Tuning aligning");
        Wheels = WheelRow(Aligning.Node);
        // Both verdicts take the same place, so only one may be active at a time.
        Perfect = Aligning.Node.Heading("PERFECT!", 140, Place.Top(0, 430, 900, 180), Palette.Go.Lighter(0.25f)).Node;
        Missed = Aligning.Node.Heading("MISSED!", 140, Place.Top(0, 430, 900, 180), Palette.Alert).Node;
        TapHint = Aligning.Node.Picture(Shapes.Panel(Palette.Panel), Place.Bottom(0, 230, 900, 230)).Node;
        TapHint.Heading("TAP TO ALIGN", 84, Place.Top(0, 76, 800, 110), Palette.Gold);
        TapHint.Text("when the red dot meets the green mark", 40, Place.Bottom(0, 70, 840, 60));
        Hand = Aligning.Node.Hand(new Vector2(280, -360)).Require<Image>();

        Restart = main.AddView("Tuning missed", ViewMotion.FromBottom);
        Leaving = main.AddView("Tuning back", ViewMotion.FromLeft);
        // The leaving button is shared by the two views that offer a choice, and comes and goes
        // with them. Aligning does not show it. As one view's hiding also hides it, a direct
        // change between the two views depends on which event comes last.
        foreach (View choice in (View[])[Mounting, Restart])
        {
            choice.ShowStarted += () => Leaving.Show();
            choice.HideStarted += () => Leaving.Hide();
        }
    }

    public View Frame { get; }

    public View Mounting { get; }

    public View Aligning { get; }

    public View Restart { get; }

    public View Leaving { get; }

    public Image Dimmer { get; }

    public SimpleMenuButtonMover Banner { get; }

    public TuningWheelsStatesDisplay Wheels { get; }

    public Node Perfect { get; }

    public Node Missed { get; }

    public Node TapHint { get; }

    public Image Hand { get; }

    /// <summary>
    /// Call this once, after the controller and the opener exist: a second call would add another
    /// set of buttons and another dialog. The main answer and the auto tune keep the same places on
    /// both views, and the price is read from the controller's constant, so the label follows it.
    /// </summary>
    public void AddButtons(TuningMinigameController game, TuningMinigameOpener opener)
    {
        Place next = Place.Bottom(0, 340, 620, 190), auto = Place.Bottom(0, 135, 440, 170);
        string price = $"{TuningMinigameController.AutoTuningPrice} <sprite=2>";
        Mounting.Node.TextButton("ALIGN", Palette.Go, next, game.ManualMinigameAfterPrep);
        Restart.Node.PriceButton("TRY AGAIN", "FREE", Palette.Go, next, game.RestartMinigame);
        foreach (View choice in (View[])[Mounting, Restart])
            choice.Node.PriceButton("AUTO TUNE", price, Palette.Teal, auto, game.AutoMinigame);
        // Leaving forfeits the price of the tuning, so the button, and Esc with it, asks the player first.
        Leaving.Node.IconButton("Back", Icons.Back, Place.BottomLeft(112, 135, 150, 156), GiveUpQuestion(opener).Ask, caption: "GIVE UP").AsBack();
    }

    /// <summary>
    /// Builds the dialog up front; the caller hooks only Ask to the button. The question starts
    /// empty and is handed to TuningGiveUp as a label. Back is bound to staying here, so a first
    /// press of it asks and a second one keeps the player in the tuning.
    /// </summary>
    private TuningGiveUp GiveUpQuestion(TuningMinigameOpener opener)
    {
        View view = main.AddDialog("Give up");
        RectNode panel = view.Dialog("GIVE UP?", Place.Center(0, 0, 920, 700), Palette.Alert);
        panel.Picture(Icons.MoneyBag, Place.Left(160, 60, 200, 200));
        Label question = panel.Text("", 50, Place.Right(300, 60, 520, 240));
        TuningGiveUp giveUp = view.Node.Add(new TuningGiveUp { View = view, Question = question, Opener = opener });
        panel.TextButton("GIVE UP", Palette.Alert, Place.Bottom(-230, 136, 380, 170), giveUp.Leave);
        panel.TextButton("KEEP TUNING", Palette.Go, Place.Bottom(200, 136, 440, 180), giveUp.Stay).AsBack();
        view.ShowStarted += () => Sound.Play(Sfx.Pop);
        return giveUp;
    }

    private static TuningWheelsStatesDisplay WheelRow(Node view)
    {
        const float Pitch = 128;
        var display = view.Add(new TuningWheelsStatesDisplay
        {
            CurrentWheel = Cog(Palette.Gold, "M50 49v2"),
            PerfectWheel = Cog(Palette.Go, "M36 51l10 10l18-21"),
            FailedWheel = Cog(Palette.Alert, "M39 39l22 22M61 39l-22 22"),
            WaitingWheel = Cog(Palette.Panel.Lighter(0.3f), "M50 49v2"),
        });
        // Blocks share a bar when they have as many wheels: the designs have 3, 3, 4, 4 and 5,
        // which gives three bars, 434, 562 and 690 wide.
        foreach (int count in BlockDesign.All.Select(design => design.Wheels.Length).Distinct())
        {
            Node bar = display.TopBars[count] = view.Picture(Shapes.Pill(Palette.Panel), Place.Top(0, 240, count * Pitch + 50, 144)).Node;
            // Centres the cogs on the bar. With four, (i - 1.5) * 128 gives -192, -64, 64 and 192;
            // the 2f keeps the half that an integer division would drop. The pictures start empty,
            // and the display holds the four cogs to fill them with.
            display.Wheels[count] = [.. Enumerable.Range(0, count).Select(i => bar.Picture(null, Place.Center((i - (count - 1) / 2f) * Pitch, 5, 108, 108)))];
        }
        return display;
    }

    /// <summary>
    /// Four bars, each crossing the whole cog and turned by a further 45 degrees, make eight teeth.
    /// The sign is an SVG path in the same 100 by 100 box; "M50 49v2" is so short that its round
    /// caps make it a dot. The sprite's name holds only the colour, so cogs of one colour with
    /// different signs would share a name.
    /// </summary>
    private static VectorSprite Cog(Color color, string sign) => new($"Cog{color}", 100, 100, () => $"""
        <circle cx="50" cy="50" r="41" fill="{Palette.Ink}"/>
        {string.Concat(Enumerable.Range(0, 4).Select(i =>
            $"""<rect x="40" y="3" width="20" height="94" rx="5" transform="rotate({i * 45} 50 50)" fill="{color}" stroke="{Palette.Ink}" stroke-width="5"/>"""))}
        <circle cx="50" cy="50" r="36" fill="{color}"/>
        <circle cx="50" cy="50" r="26" fill="{color.Darker(0.3f)}"/>
        <path d="{sign}" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
        """);
}
