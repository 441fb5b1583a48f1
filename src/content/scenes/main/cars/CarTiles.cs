/*
 * Builds the four tile templates of the car browser: a car for sale, an owned car, a random car
 * and a timer. Each goes through Tile, which pairs a name with a function that makes the coloured
 * card and then hands it to a fill action for the contents. The sale and owned tiles share Parts
 * for photo, texts and button, and differ in the sound and controller they add. Texts and photo
 * start empty there, and the controllers receive the elements to fill.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Trade.Browser;
using Vantorra.Game.Trade.Photos;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Content.Scenes.Main.Cars;

/// <summary>The tiles of the car browser, two to a row.</summary>
internal static class CarTiles
{
    /// <summary>
    /// Plum must stay above RandomCar: static initialisers run in the order they are written, and
    /// RandomCar reads it straight away.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x8a5cc7), Backdrop = Color.Hex(0xbfe3ee);
    private static readonly Place Foot = Place.Bottom(0, 72, 420, 104);

    public static Template ForSale { get; } = Tile("CarForSale", Palette.Cream, tile =>
    {
        CarTileParts parts = Parts(tile, "Buy");
        parts.Button.Clicking += () => Sound.Play(Sfx.Purchase);
        tile.Add(new BuyCarController { Parts = parts, CarPriceText = parts.Button.Caption() });
    });

    /// <summary>
    /// Each entry of ImagesToChange holds an image and two sprites for it. Requiring the tile's
    /// Image works because Tile adds it before calling the fill action.
    /// </summary>
    public static Template Owned { get; } = Tile("OwnedCar", Palette.Cream, tile =>
    {
        CarTileParts parts = Parts(tile, "Select");
        parts.Button.Clicking += () => Sound.Play(Sfx.EngineRev);
        tile.Add(new OwnedCarController
        {
            Parts = parts,
            ButtonText = parts.Button.Caption(),
            ImagesToChange =
            [
                (tile.Require<Image>(), Shapes.Tile(Palette.Gold), Shapes.Tile(Palette.Cream)),
                (parts.Button.Face!.Require<Image>(), Shapes.Button(Palette.Panel), Shapes.Button(Palette.Go)),
            ],
        });
    });

    public static Template RandomCar { get; } = Tile("RandomCar", Plum, tile =>
    {
        tile.Sunburst(Place.Top(0, 230, 320, 320), Color.White);
        tile.Picture(Icons.Dice, Place.Top(0, 230, 210, 210));
        tile.Heading("RANDOM CAR", 54, Place.Top(0, 52, 420, 70));
        tile.Text("Any one of the cars on sale", 30, Place.Bottom(0, 152, 440, 44));
        Button buy = tile.TextButton("RandomCar", Palette.Go, Foot);
        // Replaces the caption that TextButton set with the controller's own price, so the label
        // follows a change to PremiumPrice.
        buy.Caption().Text = $"{BuyRandomCarController.PremiumPrice}<sprite=2>";
        buy.Clicking += () => Sound.Play(Sfx.Purchase);
        tile.Add(new BuyRandomCarController { Button = buy });
    });

    public static Template Timer { get; } = Tile("ShopTimer", Palette.Teal, tile =>
    {
        tile.Picture(Icons.Clock, Place.Top(0, 140, 210, 210));
        Button ad = tile.TextButton("GET NOW", Palette.Gold, Foot);
        // Shifts the caption 42 to the right to leave room for the video icon on the left.
        ad.Caption().Box.AnchoredPosition += new Vector2(42, 0);
        ad.Face!.Picture(Icons.Video, Place.Left(80, 8, 68, 68));
        tile.Add(new CarBrowserTimer { TimerDisplay = tile.Heading("", 56, Place.Top(0, 330, 420, 150)), AdButton = ad });
    });

    private static Template Tile(string name, Color color, Action<RectNode> fill) =>
        new(name, () =>
        {
            RectNode tile = Place.Sized(462, 540).Create(name).Add(new Image(Shapes.Tile(color))).Box;
            fill(tile);
            return tile;
        });

    /// <summary>
    /// Makes what both car tiles have in common. The places are fitted by hand to the 462 by 540
    /// card, so a change of its size means refitting them.
    /// </summary>
    private static CarTileParts Parts(RectNode tile, string button)
    {
        RectNode window = tile.Picture(Shapes.Rounded(Backdrop), Place.Top(0, 150, 426, 264)).Box;
        window.Sunburst(Place.Center(0, 0, 260, 260), Color.White);
        Image photo = window.Picture(null, Place.Center(0, 8, 440, 264));
        return new CarTileParts(
            CarNameText: tile.Heading("", 54, Place.Top(0, 316, 420, 68)),
            CarYearText: window.Picture(Shapes.Pill(Palette.Panel), Place.TopLeft(68, 30, 124, 52)).Node.Heading("", 32, Place.Fill(8, 8, 8, 0)),
            CarSpeedText: tile.Text("", 34, Place.Top(0, 380, 430, 50), Palette.Ink),
            CarImage: photo.Node.Add(new PhotoFrame { Image = photo }),
            TokensDisplay: window.SimpleTokens(Place.Bottom(0, 26, 400, 42)),
            Button: tile.TextButton(button, Palette.Go, Foot));
    }
}
