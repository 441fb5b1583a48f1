/*
 * Sets up the daily gifts in two steps. Add puts the provider of reward pictures and the
 * controller that uses it into the main scene, while Register describes the popup with its tiles
 * and buttons. MoneyTile and CarTile both start from Parts, which draws what the two kinds share,
 * and then add the component that carries the day's zero-based ID.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Daily;
using Vantorra.Game.Trade.Photos;

namespace Vantorra.Content.Scenes.Main.Rewards;

/// <summary>A week of gifts: two rows of three, over the car of the seventh day.</summary>
internal static class DailyRewardScreen
{
    /// <summary>The table's first cars are the ordinary ones of 1950.</summary>
    private const int GiftCars = 9;

    private static readonly Color Plum = Color.Hex(0x8a5cc7);

    public static void Add(MainScene main)
    {
        Node node = main.Root.Child("Daily reward");
        // Money has one picture for each pile, while the nine car entries repeat a single picture,
        // since the gift cars look alike here.
        DailyRewardProvider provider = node.Add(new DailyRewardProvider
        {
            MoneyImages = [.. Goods.DailyPiles.Select(pile => new DailyRewardImage(pile, new Vector2(200, 165), new Vector2(0, 6)))],
            CarImages = [.. Enumerable.Repeat(new DailyRewardImage(Icons.Car, new Vector2(480, 288), new Vector2(190, 4)), GiftCars)],
        });
        main.Share(node.Add(new DailyRewardController { Provider = provider }));
    }

    public static void Register(Catalog catalog) => catalog.AddPopup(DailyRewardPopup.PopupName, popup =>
    {
        RectNode panel = popup.Dialog("DAILY REWARD", Place.Center(0, -40, 980, 1400));
        RectNode days = panel.Grid(Place.Top(0, 490, 920, 700), perRow: 3, spacing: 18);
        // Days count from zero and the last is left for the car. Three tiles of 286 with two gaps
        // of 18 make 894, the width of the car's tile below, and two rows of 340 with one gap make
        // 698 of the grid's 700.
        for (int day = 0; day < DailyRewardProvider.DaysInWeek - 1; day++)
            MoneyTile(days.Area("Day", Place.Sized(286, 340)), day);
        CarTile(panel.Area("Day", Place.Top(0, 1004, 894, 294)));

        DailyRewardPopup claim = popup.Node.Add(new DailyRewardPopup());
        panel.TextButton("CLAIM", Palette.Go, Place.Bottom(0, 128, 520, 160), claim.Claim).Clicking += () => Sound.Play(Sfx.CoinBurst);
        panel.CloseButton(() => popup.Hide());
        popup.ShowStarted += () => Sound.Play(Sfx.Reveal);
    });

    private static void MoneyTile(RectNode tile, int day)
    {
        DailyTileParts parts = Parts(tile, Palette.Teal, Place.Top(0, 44, 250, 56), Vector2.Zero);
        tile.Add(new MoneyDailyRewardObject
        {
            ID = day,
            Parts = parts,
            CoinsText = parts.Dimmable.Node.Heading("", 44, Place.Bottom(-54, 54, 150, 56)),
            PremiumText = parts.Dimmable.Node.Heading("", 44, Place.Bottom(76, 54, 116, 56)),
        });
    }

    private static void CarTile(RectNode tile)
    {
        // The 190 equals the x given with the car's picture in Add, which keeps the sunburst and
        // the tick in line with the car. Move them together.
        DailyTileParts parts = Parts(tile, Plum, Place.Left(220, 60, 360, 56), new Vector2(190, 0));
        Label headline = parts.Dimmable.Node.Heading("", 76, Place.Left(220, -26, 380, 90));
        Label owned = parts.Dimmable.Node.Heading("YOU OWN THIS CAR", 34, Place.Left(220, -96, 380, 44), Palette.Cream);
        // The frame draws into the tile's own reward image, so photo and picture share one place.
        PhotoFrame frame = tile.Add(new PhotoFrame { Image = parts.RewardImage });
        tile.Add(new CarDailyRewardObject
        {
            ID = DailyRewardProvider.DaysInWeek - 1,
            Parts = parts,
            Frame = frame,
            Headline = headline,
            NewCarColor = Palette.Gold,
            OwnedNote = owned.Node,
        });
    }

    /// <summary>
    /// Draws the common face of a tile. The face sits under a CanvasGroup so that it can be dimmed
    /// as one, while the tick hangs from the tile itself and keeps its strength.
    /// </summary>
    private static DailyTileParts Parts(RectNode tile, Color color, Place title, Vector2 middle)
    {
        CanvasGroup face = tile.Area("Face", Place.Fill()).Add(new CanvasGroup());
        Image background = face.Node.Tile(Place.Fill(), color);
        // The sunburst is 420 across, wider than a money tile of 286 by 340, so the mask is what
        // keeps its rays inside.
        RectNode rosette = face.Node.Area("Rosette", Place.Fill(14, 22, 14, 14)).Add(new Mask()).Box;
        rosette.Sunburst(Place.Center(middle.X, middle.Y, 420, 420), Color.White);
        // C# lets unnamed arguments follow named ones only while the named ones stand in their
        // declared positions, so these cannot be reordered freely. The reward image starts with no
        // sprite and no size.
        return new DailyTileParts(
            DayText: face.Node.Heading("", 46, title),
            RewardImage: face.Node.Picture(null, Place.Sized(0, 0)),
            RosetteMask: rosette,
            Tick: tile.Picture(Icons.Check, Place.Center(middle.X, middle.Y, 150, 150), Palette.Go.Lighter(0.2f)).Node,
            background, face, Shapes.Tile(color), Shapes.Tile(Palette.Gold));
    }
}
