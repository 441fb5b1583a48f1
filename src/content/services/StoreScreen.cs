/*
 * Lays out the store canvas and the plus buttons that lead to it. Build walks Pack.All once,
 * sending the first packs to a row of tall tiles and the others to a grid, and AddOffer dresses
 * either kind of tile. The position in Pack.All decides both the layout and the button index.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Content.Services;

/// <summary>The store: three bundles over two packs of coins and two of fuel.</summary>
public static class StoreScreen
{
    /// <summary>The line under the packs.</summary>
    public const string Footer = "Play money only: nothing is ever charged.";

    /// <summary>
    /// The bundles must be the first three entries of Pack.All: indices 0 to 2 go to the row, and 3
    /// onwards to the grid.
    /// </summary>
    private const int Bundles = 3;

    /// <summary>The saved money with a plus on each pill, and the store that they open.</summary>
    public static MoneyBar AddWithMoney(Node root)
    {
        root.Add(new IAPInstaller { UseTestIAP = true });
        MoneyBar money = MoneyBar.AddSaved(root, roomForPlus: 64);
        AddPlus(money.Coins, "More coins", IAPOpenSource.CoinsPlus);
        AddPlus(money.Premium, "More fuel", IAPOpenSource.PremiumPlus);
        return money;
    }

    internal static Node Build()
    {
        RectNode canvas = Canvas.Create("Store", CanvasOrders.Store).Box;
        View view = canvas.View("Store");
        canvas.Add(new IAPStoreViewInstaller { StoreView = view });
        RectNode panel = view.Dialog("STORE", Place.Center(0, -90, 1010, 1600));
        panel.CloseButton(() => view.Hide());

        // Three tiles of 304 with two gaps of 16 take 944 of the 960 width, as do two of 464 with
        // one gap. Two grid rows take 786 of the 800 height, so a third would not fit.
        RectNode bundles = panel.Row(Place.Top(0, 420, 960, 580), 16), singles = panel.Grid(Place.Bottom(0, 480, 960, 800), perRow: 2, spacing: 16);
        foreach (var (index, pack) in Pack.All.Index())
            AddOffer(index < Bundles ? bundles.Tile(Place.Sized(304, 580), pack.Color).Box : singles.Tile(Place.Sized(464, 385), pack.Color).Box, pack, index);
        panel.Text(Footer, 32, Place.Bottom(0, 56, 900, 44));
        return canvas;
    }

    /// <summary>
    /// The button is placed beside the amount, in its parent, so the label must already be
    /// attached.
    /// </summary>
    private static void AddPlus(Label amount, string name, IAPOpenSource source) =>
        amount.Node.Parent!.IconButton(name, Icons.Plus, Place.Right(42, 0, 88, 94), color: Palette.Gold).Node.Add(new IAPStoreOpenButton(source));

    private static void AddOffer(RectNode tile, Pack pack, int index)
    {
        bool isBundle = index < Bundles;
        Place picture = isBundle ? Place.Top(0, 200, 250, 230) : Place.TopLeft(130, 170, 220, 180);
        // Copying the place keeps the rays centred on the picture while changing only their size.
        tile.Picture(Icons.Sunburst, picture with { Size = new Vector2(isBundle ? 290 : 230) }, Color.White.WithAlpha(0.5f));
        tile.Picture(pack.Picture, picture);
        tile.Heading(pack.Title, 50, Place.Top(0, 48, tile.Size.X - 30, 60));
        tile.Heading(pack.Amounts("<br>"), isBundle ? 52 : 58, isBundle ? Place.Top(0, 378, 270, 120) : Place.TopRight(116, 170, 220, 80));
        Button buy = tile.TextButton(pack.Title, Palette.Go, Place.Bottom(0, 76, tile.Size.X - 36, 108));
        // The button's caption doubles as the price text, so the title is only what it starts
        // with.
        buy.Node.Add(new IAPItemButton { Item = pack.Item, PriceText = buy.Caption(), ButtonIndex = index });
    }
}
