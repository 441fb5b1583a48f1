/*
 * Creates the views of the destination wheel and the buttons that act on it. Construction is in
 * three steps because of what each needs: the constructor makes the views that WheelRoom hands to
 * the controller, Bubble adds the answer once there is a camera, and AddButtons comes last, when
 * the controller exists. What changes at run time here hangs on the views' ShowStarted events.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The wheel's views: its question, the answer over the island, the buttons, and the bag's income.</summary>
internal sealed class WheelScreen
{
    private readonly MainScene main;

    public WheelScreen(MainScene main)
    {
        this.main = main;
        Title = main.AddView("MapSpinning", ViewMotion.FromTop);
        Label question = Title.Node.Heading("WHERE TO?", 100, Place.Top(0, 270, 700, 130));
        Prompt = main.AddView("MapAskForRespin", ViewMotion.FromBottom);
        // The question belongs to the title view but goes by whichever view began to show last, so
        // it disappears under the respin prompt without the title having to close.
        Title.ShowStarted += () => question.Enabled = true;
        Prompt.ShowStarted += () => question.Enabled = false;
        Income = main.AddDialog("MoneyBagIncome", ViewMotion.Pop);
        Income.AutoHideAfter = 1.6f;
        // The pop moves only this area, not the whole dialog. It must be set before the next line,
        // which puts the text inside it.
        Income.Moving = Income.Node.Area("Notice", Place.Top(0, 290, 600, 240));
        IncomeText = Income.Moving.Heading("", 88, Place.Fill(), Palette.Gold);
    }

    public View Title { get; }

    public View Prompt { get; }

    public View Income { get; }

    public Label IncomeText { get; }

    public DestinationBubble Bubble(Camera camera, Node above)
    {
        View view = main.AddView("Destination", ViewMotion.Pop);
        view.ShowStarted += () => Sound.Play(Sfx.Confirm);
        // An area without size acts as a single point to place over the island; the plate and its
        // badge are offset from it and move with it.
        RectNode anchor = view.Moving = view.Node.Area("Anchor", Place.Sized(0, 0));
        RectNode plate = anchor.Picture(Shapes.Panel(Palette.Panel), Place.Center(44, 0, 640, 170)).Box;
        RectNode badge = plate.Picture(Shapes.Disc(Palette.Cream), Place.Left(20, 4, 220, 220)).Box;
        // One picture per place is made up front, all in the same spot on the badge and keyed by
        // location, as the names are. A location listed twice in OnWheel would make ToDictionary
        // throw.
        return new DestinationBubble
        {
            MapCamera = camera,
            DestinationView = view,
            MapAnchor = anchor,
            MapCenter = above,
            LocationNameText = plate.Heading("", 100, Place.Fill(146, 30, 40, 14), Palette.Gold),
            LocationsImages = Destination.OnWheel.ToDictionary(place => place.Location, place => badge.Picture(place.Icon, Place.Fill(36))),
            LocationsNames = Destination.OnWheel.ToDictionary(place => place.Location, place => place.Name),
        };
    }

    public void AddButtons(MapSpinController wheel)
    {
        Prompt.Node.IconButton("Home", Icons.Home, Place.BottomLeft(112, 140, 150, 156), main.Changer.OpenHome).AsBack();
        Button go = Prompt.Node.TextButton("GO!", Palette.Go, Place.Bottom(-40, 145, 520, 190), wheel.GoToCurrentLocation);
        // The price is written into the caption once, when the button is made.
        Button respin = Prompt.Node.PriceButton(
            "RESPIN", $"{MapSpinController.RespinPrice}<sprite=2>", Palette.Alert, Place.BottomRight(166, 140, 264, 170), wheel.Respin);
        RectNode hand = go.Node.Hand(new Vector2(170, 20));
        // IsGuided is read each time the prompt begins to show, so a change takes effect at the
        // next showing. While guided, the hand points at GO! and the respin button is gone;
        // otherwise it is the other way round.
        Prompt.ShowStarted += () =>
        {
            respin.Node.SetActive(!MapSpinController.IsGuided);
            hand.SetActive(MapSpinController.IsGuided);
        };
    }
}
