/*
 * Lays out one of each common interface control on a single canvas, so that a change to the kit's
 * look shows in one picture. Kit places the pills, bars, list and buttons around the edges and
 * hands the middle panel to TextTags, which fills it with headings and running text full of
 * markup. Nothing here reads a save or loads a game scene.
 */
using Vantorra.Content;
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class KitShots
{
    [Shot("ui-kit")]
    public static void Kit(Robot robot) => robot.Show(scene =>
    {
        RectNode canvas = scene.Root.Canvas();
        // Drawn first, so that it lies behind the rest; the negative inset carries it past the
        // canvas edges.
        canvas.Picture(VectorSprite.Solid, Place.Fill(-8), Color.Hex(0x8cc7e8));
        canvas.Pill(Icons.Coin, "1640", Place.TopLeft(190, 80, 310, 96));
        canvas.Pill(Icons.Canister, "3", Place.TopRight(190, 80, 310, 96));
        canvas.Heading("0:12:480", 68, Place.Top(0, 80, 340, 90));
        canvas.Bar(Place.Top(0, 175, 800, 40)).SetProgress(0.45f);
        TextTags(canvas.Panel(Place.Top(0, 640, 980, 700)));

        // Seven tiles at three to a row make rows of 3, 3 and 1, about 3 * 200 + 2 * 14 = 628 high
        // in a panel of 400, so the list has something to scroll.
        ScrollList list = canvas.Panel(Place.TopLeft(340, 1220, 580, 400), Palette.Teal).Scroller(Place.Fill(20, 34, 20, 20), perRow: 3, spacing: 14);
        foreach (Sprite icon in (Sprite[])[Icons.Car, Icons.Home, Icons.TuningToken, Icons.Lock, Icons.Check, Icons.Hand, Icons.Coin])
            list.Content.Tile(Place.Sized(160, 200)).Node.Picture(icon, Place.Fill(22));
        // Tall and narrow, 64 by 400, where the bar above is 800 by 40, so both proportions are
        // seen.
        canvas.Bar(Place.TopRight(370, 1220, 64, 400), Palette.Go).SetProgress(0.7f);
        canvas.IconButton("Cars", Icons.Car, Place.TopRight(170, 1110, 140, 146), caption: "CARS").Face!.Badge("2");
        canvas.BackButton(null, Place.TopRight(170, 1330, 150, 156));

        canvas.PriceButton("TURBO", "<sprite=2> x3", Palette.Alert, Place.Bottom(-340, 380, 310, 170));
        canvas.PriceButton("TUNE", "100 <sprite=0>", Palette.Gold, Place.Bottom(0, 380, 310, 170));
        // Switched off, to show the disabled look beside two live buttons.
        canvas.PriceButton("BUY", "900 <sprite=0>", Palette.Go, Place.Bottom(340, 380, 310, 170)).Interactable = false;
        canvas.TextButton("RIDE", Palette.Go, Place.Bottom(0, 160, 600, 190));
    });

    private static void TextTags(RectNode panel)
    {
        panel.Ribbon("THE KIT", Place.Top(0, 24, 700, 150));
        panel.CloseButton(null);
        panel.Heading("PERFECT RIDE!", 96, Place.Top(0, 170, 880, 110), Palette.Gold);
        // Packs raised small text, a space, a colour, a sprite and fixed-width digits into one
        // line, so that a tag that breaks its neighbours shows.
        panel.Heading("1<voffset=0.3e><size=60%><u>ST</u></size></voffset><space=1e><color=#4FBF6A>+20</color><sprite=0> <mspace=0.7em>1181</mspace>", 66, Place.Top(0, 280, 880, 90));
        panel.Heading("<sprite=0><sprite=1><sprite=2><sprite=3><sprite=4><sprite=5> SPEED: 88 <size=60%>MPH</size>", 56, Place.Top(0, 370, 880, 80));
        panel.Well(Place.Bottom(0, 160, 900, 230)).Text(
            "<line-height=150%>Running text wraps at spaces, and shrinks where it must, so that nothing is clipped.<BR></line-height>It can <font=\"Any\">change face</font> too.",
            40, Place.Fill(24));
    }
}
