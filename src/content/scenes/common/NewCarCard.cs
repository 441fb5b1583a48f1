using Vantorra.Content.Kit;
using Vantorra.Content.Sounds;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The card on which a new car turns in front of a sunburst. It leaves the lower half of the screen to the car itself.</summary>
public static class NewCarCard
{
    /// <summary>Fills a view with the card, whose top edge is <paramref name="down"/> units from the top of the screen.</summary>
    public static NewCarDisplay AddTo(View view, float down)
    {
        const float Height = 880;
        RectNode card = view.Moving = view.Node.Panel(Place.Top(0, down + Height / 2, 940, Height));
        RectNode stage = card.Tile(Place.Top(0, 345, 870, 580), Palette.Teal).Node.Area("Stage", Place.Fill(10, 20, 10, 10));
        stage.Add(new Mask());
        stage.Sunburst(Place.Center(0, 0, 1300, 1300), Palette.Cream);
        Image picture = stage.Picture(null, Place.Center(0, 0, 850, 638));
        card.Ribbon("NEW CAR!", Place.Top(0, 10, 700, 150));
        view.ShowStarted += () => Sound.Play(Sfx.Reveal);
        return view.Node.Add(new NewCarDisplay
        {
            CarImage = picture,
            CarNameText = card.Heading("", 96, Place.Bottom(0, 172, 860, 116), Palette.Gold),
            CarSpeedText = card.Heading("", 54, Place.Bottom(0, 76, 860, 70)),
        });
    }
}
