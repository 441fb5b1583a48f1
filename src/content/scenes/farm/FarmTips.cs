/*
 * Builds two cards on the given screen, each in a full-size area of its own with a CanvasGroup
 * that is handed out for the owner to work. The constructor makes the buttons but gives them no
 * handlers; Connect does that, so it must be called before the player can answer. The turbo's
 * price comes in through TurboPrice, which writes it on the buy button and passes it on to that
 * button's gate.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The two cards that can come before the first run: how to play, and the turbo question.</summary>
internal sealed class FarmTips
{
    private readonly Button buy, refuse;

    public FarmTips(Node screen)
    {
        Tutorial = screen.Area("Tutorial", Place.Fill()).Add(new CanvasGroup());
        RectNode card = Tutorial.Node.Picture(Shapes.Panel(Palette.Panel), Place.Top(0, 210, 980, 330)).Box;
        card.Heading("HOLD TO SPEED UP", 76, Place.Top(0, 76, 880, 96), Palette.Gold);
        card.Text("Hit the ramp with the needle in the <color=#6fe88a>green</color>.", 42, Place.Top(0, 168, 900, 60));
        card.Text("In the air, hold to flip. Land on your wheels!", 42, Place.Top(0, 236, 900, 60));
        Tutorial.Node.Touch(Place.BottomRight(170, 330, 170, 170));
        Leave = Tutorial.Node.IconButton("Home", Icons.Home, Place.BottomLeft(112, 130, 150, 156)).AsBack();

        TooSlow = screen.Area("TooSlow", Place.Fill()).Add(new CanvasGroup());
        RectNode question = TooSlow.Node.Panel(Place.Top(0, 520, 940, 600));
        question.Ribbon("CAR IS TOO SLOW", Place.Top(0, 24, 800, 150));
        question.Picture(Icons.Flame, Place.TopLeft(160, 236, 190, 190));
        question.Text(
            "Fit a turbo for all three jumps. Without one you will never make it across!", 46, Place.TopRight(360, 236, 620, 200), align: TextAlign.Left);
        refuse = question.TextButton("NO THANKS", Palette.Alert, Place.Bottom(-230, 146, 380, 170));
        buy = question.PriceButton("TURBO", "", Palette.Go, Place.Bottom(200, 146, 440, 180));
        var gate = buy.Node.Add(new PremiumPriceGate(buy, 0));
        // The display sits on the screen and not in the TooSlow area, though its text belongs to
        // that card's button. The gate starts at 0, and this callback keeps it on the same number
        // as the caption.
        TurboPrice = screen.Add(new SimpleIntDisplay { Text = buy.Caption(1), Prefix = "<sprite=2> x", OnValueChanged = price => gate.Price = price });
    }

    public CanvasGroup Tutorial { get; }

    public CanvasGroup TooSlow { get; }

    public Button Leave { get; }

    public SimpleIntDisplay TurboPrice { get; }

    /// <summary>
    /// Plain assignment, so a second call replaces the handlers.
    /// </summary>
    public void Connect(FarmController farm, Action leave) => (buy.OnClick, refuse.OnClick, Leave.OnClick) = (farm.BuyTurbo, farm.RefuseTurbo, leave);
}
