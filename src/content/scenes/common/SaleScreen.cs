/*
 * Builds the sale view and hands back its pieces in one pass. `Sale` lays out a dialog from top to
 * bottom: an empty window, a line of text, then a row of three tiles made by `Option`. The buttons
 * and labels from the tiles go into the returned `SaleOptions`; the window is returned beside it
 * for the caller to fill.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The screen on which a home or a car is sold: a window on what comes next, over the three ways to sell.</summary>
public static class SaleScreen
{
    /// <summary>Fills a view. The caller puts a picture in the window, which is 900 by 520.</summary>
    public static (SaleOptions Options, RectNode Window) Sale(this View view, string title, string line)
    {
        RectNode panel = view.Dialog(title, Place.Center(0, -110, 1000, 1400));
        RectNode window = panel.Area("Window", Place.Top(0, 370, 900, 520));
        panel.Text(line, 40, Place.Top(0, 680, 900, 110));

        RectNode row = panel.Row(Place.Bottom(0, 352, 950, 600), 14);
        var ad = Option(row, "Sell with ad", Palette.Teal, Icons.Video, "WATCH AD", Goods.FewCanisters);
        var free = Option(row, "Sell for free", Palette.Go, null, "FREE", Icons.Star);
        var premium = Option(row, "Sell for fuel", Palette.Gold, null, $"<sprite=2> {SellViewController.PremiumCost}", Goods.ManyCoins);
        // The ad's bonus is a constant, so it is written once here, while the premium label goes
        // to a display that gets its number later.
        ad.Bonus.Text = $"<sprite=2> +{SellViewController.AdPremiumBonus}";
        return (new SaleOptions
        {
            View = view,
            FreeSellButton = free.Button,
            AdSellButton = ad.Button,
            PremiumSellButton = premium.Button,
            CloseButton = panel.CloseButton(() => view.Hide()),
            FreeSellRewardDisplay = free.Fame,
            ADSellRewardDisplay = ad.Fame,
            PremiumSellRewardDisplay = premium.Fame,
            PremiumSellCarCoinReward = panel.Add(new SimpleIntDisplay { Text = premium.Bonus, Prefix = "<sprite=0> +" }),
        }, window);
    }

    private static (Button Button, SimpleIntDisplay Fame, Label Bonus) Option(Node row, string name, Color color, Sprite? icon, string price, Sprite prize)
    {
        RectNode tile = row.Tile(Place.Sized(300, 580)).Box;
        tile.Picture(Icons.Sunburst, Place.Top(0, 140, 280, 280), color.Lighter(0.2f));
        tile.Picture(prize, Place.Top(0, 135, 220, 180));
        Label fame = tile.Pill(Icons.Star, "", Place.Top(0, 290, 230, 80));
        Label bonus = tile.Heading("", 56, Place.Top(0, 380, 270, 70));

        Button button = tile.BlankButton(name, color, Place.Bottom(0, 88, 268, 130));
        // With an icon the price shrinks to 40 and starts 86 from the left, clear of the icon's 18
        // to 82.
        button.Face!.Heading(price, icon is null ? 58 : 40, Place.Fill(icon is null ? 16 : 86, Shapes.Lip + 8, 16, 8));
        button.Face!.Picture(icon, Place.Left(50, 8, 64, 64));
        return (button, tile.Add(new SimpleIntDisplay { Text = fame, Prefix = "+" }), bonus);
    }
}
