/*
 * Builds the view for a won tuning and returns it for the controller to show. The layout is made
 * once with empty labels; whenever the view starts to show, the gain display refreshes them and
 * the token pops in again. The ribbon and the card slide in from opposite sides along with the
 * view.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Workshop;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>A won tuning: the new token, and the speed that the car has gained.</summary>
internal static class TuningWinScreen
{
    private const float TokenDelay = 0.4f;

    public static View Add(MainScene main)
    {
        View view = main.AddView("Tuning won");
        // The slide is put on the ribbon's own box, reached through the label's parent; on the
        // label it would leave the band behind.
        view.Node.Ribbon("ENGINE TUNED!", Place.Top(0, 250, 860, 150), Palette.Go).Node.Parent!.Require<Image>().Box.SlidesWith(view, new Vector2(0, 400));
        RectNode prize = view.Node.Area("Prize", Place.Top(0, 440, 200, 200));
        prize.Sunburst(Place.Center(0, 0, 460, 460));
        prize.Picture(Icons.TuningToken, Place.Fill());
        prize.Heading("+1", 96, Place.Center(165, -20, 160, 120), Palette.Gold);

        RectNode card = view.Node.Panel(Place.Bottom(0, 450, 880, 370));
        card.SlidesWith(view, new Vector2(0, -700));
        RectNode speed = card.Well(Place.Bottom(0, 95, 800, 110));
        speed.Picture(Icons.Speed, Place.Left(66, 0, 88, 88));
        speed.Heading("SPEED", 54, Place.Left(240, 0, 220, 80), align: TextAlign.Left);
        speed.Picture(Icons.Forward, Place.Right(220, 0, 64, 64));
        var gain = view.Node.Add(new TuningGainDisplay
        {
            CarName = card.Heading("", 58, Place.Top(0, 62, 780, 80)),
            SpeedBefore = speed.Heading("", 62, Place.Right(335, 0, 150, 90), Palette.Cream),
            SpeedAfter = speed.Heading("", 80, Place.Right(100, 0, 170, 100), Palette.Go.Lighter(0.3f)),
            Tokens = card.TuningTokens(view, Place.Top(0, 160, 800, 100)),
        });
        view.Node.TextButton("CONTINUE", Palette.Go, Place.Bottom(0, 145, 620, 180), main.Changer.OpenHome).AsBack();

        view.ShowStarted += gain.Refresh;
        view.ShowStarted += () =>
        {
            // The scale goes back to 0 at each showing, or a second win would find the token
            // already at full size. It then waits 0.4 s and grows for 0.45 s, slightly past its
            // size and back because of OutBack, with the sound at the start of the growth.
            prize.SetScale(0);
            Tween.After(view, TokenDelay, () => Sound.Play(Sfx.Token)).Append(prize.ScaleTo(1, 0.45f).SetEase(Ease.OutBack));
        };
        return view;
    }
}
