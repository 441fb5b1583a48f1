/*
 * Builds the slow-motion card in the constructor, with one button and progress bar per index, and
 * offers them with the view and the sound for ParkingScene to give to the engine. Because the
 * engine needs these first, the clicks are wired later: Connect must be called once the engine
 * exists, and until then the buttons get no click handler here.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Minigames.Parking;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>The view at the foot of the screen during a drift: the tip, and the slow-motion buttons with their refilling bars.</summary>
internal sealed class SlowMoButtons
{
    private const float ButtonWidth = 400, ButtonHeight = 176;

    /// <summary>
    /// Add fills this while Buttons is built, so an index means the same button in both lists and
    /// in engine.Slow.
    /// </summary>
    private readonly List<Button> buttons = [];

    public SlowMoButtons(RectNode canvas, Node logic)
    {
        View = canvas.View("SlowMotion", ViewMotion.Pop);
        RectNode card = View.Node.Picture(Shapes.Panel(Palette.Panel.WithAlpha(0.92f)), Place.Bottom(0, 225, 1000, 390)).Box;
        View.Moving = card;
        card.Heading("TAP TO PARK!", 68, Place.Top(0, 62, 900, 84), Palette.Gold);
        card.Touch(Place.TopRight(150, 64, 110, 110));
        card.Text("Wait until the arrow points into the gap.", 40, Place.Top(-80, 128, 740, 50));
        Buttons = [.. Enumerable.Range(0, ParkingHud.SlowButtonCount).Select(i => Add(card, i))];
        Sound = logic.Add(new SoundPlay { Data = Sfx.SlowMotion });
    }

    public View View { get; }

    public IReadOnlyList<SlowMotionButton> Buttons { get; }

    public SoundPlay Sound { get; }

    public void Connect(ParkingEngine engine)
    {
        // Each pass has its own i, so each handler keeps its own index.
        foreach (var (i, button) in buttons.Index())
            button.OnClick = () => engine.Slow(i);
    }

    private SlowMotionButton Add(RectNode card, int index)
    {
        // The half step centres exactly two buttons: index 0 gives x = -230 and index 1 gives 230.
        // A third would land at 690, outside the card's half width of 500.
        Button button = card.BlankButton($"Slow{index}", Palette.Teal, Place.Bottom((index - 0.5f) * (ButtonWidth + 60), 40 + ButtonHeight / 2, ButtonWidth, ButtonHeight));
        RectNode face = button.Face!;
        face.Picture(Icons.SlowMotion, Place.Left(82, 14, 116, 116));
        face.Heading("SLOW-MO", 52, Place.TopRight(136, 46, 236, 60));
        face.Heading($"<sprite=2> x{ParkingEngine.SlowMotionPrice}", 44, Place.TopRight(136, 100, 236, 50), Palette.Gold);

        RectNode track = face.Picture(Shapes.BarTrack(Palette.Panel.Darker(0.25f)), Place.Bottom(0, 34, ButtonWidth - 70, 30)).Box;
        Image fill = track.Picture(Shapes.BarFill(Palette.Gold), Place.Fill(5));
        fill.FillDirection = FillDirection.Right;
        var reset = button.Node.Add(new ResetSlowMoButtonInteractible { Button = button });
        // One share sets the bar's fill and goes to the reset component, so both work from the
        // same number.
        ProgressBar bar = track.Add(new ProgressBar(share =>
        {
            fill.Fill = share;
            reset.EnableOnMaxProgress(share);
        }));
        buttons.Add(button);
        return new SlowMotionButton(button, bar);
    }
}
