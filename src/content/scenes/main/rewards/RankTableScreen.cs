/*
 * Lays out the league table and the dialog that offers its reward, and gives both to one
 * RankTableController. Installers supply the controller's side with templates for the player's row
 * and the rivals' rows, both made by Row. The controller is built last, from views and labels made
 * before it or within its initializer, and its own methods are then tied to the reward buttons.
 * The views' show and hide events drive the sounds and the league badges.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;

namespace Vantorra.Content.Scenes.Main.Rewards;

/// <summary>The league table, and the reward for leading it.</summary>
internal static class RankTableScreen
{
    /// <summary>
    /// The board's well and the masked row area are both sized from these, so a change here moves
    /// them together, but the dialog's own height of 1370 is fixed and must still hold them.
    /// </summary>
    private const float RowHeight = 146, RowWidth = 860;
    private const int Rows = 6;

    public static void Add(MainScene main)
    {
        Node node = main.Root.Child("Rank table");
        node.Add(new RankTableRewardsInstaller());
        // The two templates differ only in colour. Each is a function, so a row is built when the
        // template is used and not here.
        node.Add(new RankTablePanelInstaller(RankTableObjects.PlayerPanelFactory, new Template("Player", () => Row(Palette.Gold))));
        node.Add(new RankTablePanelInstaller(RankTableObjects.EnemyPanelFactory, new Template("Enemy", () => Row(Palette.Panel.Lighter(0.2f)))));

        View table = main.AddDialog("Rank table");
        RectNode board = table.Dialog(null, Place.Center(0, -40, 960, 1370));
        Label title = board.Ribbon("", Place.Top(0, 24, 700, 150));
        Image badge = board.Picture(null, Place.TopLeft(120, 180, 130, 130));
        // Half the height is added because Place.Top measures down to the centre: 256 + 438 = 694
        // for a well 900 high, which spans 244 to 1144. The rows below span 260 to 1136 and so
        // stay inside it.
        board.Well(Place.Top(0, 256 + Rows * RowHeight / 2, RowWidth + 30, Rows * RowHeight + 24));

        View reward = main.AddDialog("Rank reward");
        // The reward covers the table but for its way out, which it keeps clear of: a quick second tap must not close the next league.
        RectNode offer = reward.Dialog(null, Place.Center(0, 62, 960, 1166));
        offer.Sunburst(Place.Top(0, 450, 600, 600));
        Image prize = offer.Picture(null, Place.Top(0, 450, 370, 370));

        // Made ahead of the controller because the celebration and the controller must hold the
        // same particles.
        var confetti = new WinParticlesBase();
        Celebration.Add(node, [board, offer], confetti);

        RankTableController controller = main.Share(node.Add(new RankTableController
        {
            TableView = table,
            TableTitle = title,
            TableEra = board.Heading("", 60, Place.TopRight(150, 180, 220, 80), Palette.Gold),
            TableDesc = board.Text("", 40, Place.Top(-30, 158, 480, 50)),
            TableParent = board.Area("Rows", Place.Top(0, 260 + Rows * RowHeight / 2, RowWidth, Rows * RowHeight)).Add(new Mask()).Box,
            CloseButton = board.TextButton("OK", Palette.Go, Place.Bottom(0, 116, 440, 140), () => table.Hide()).AsBack(),
            PlayerIcon = People.PlayerAvatar,
            MoveSFX = node.Add(new SoundPlay { Data = Sfx.Whoosh }),
            ConfettiParticles = confetti,
            Fanfare = node.Add(new SoundPlay { Data = Sfx.CupFanfare }),
            RewardView = reward,
            RewardLevelText = offer.Ribbon("", Place.Top(0, 24, 820, 150)),
            RewardEraDisplay = Number(offer.Heading("", 46, Place.Top(0, 175, 780, 60), Palette.Cream), "TOP OF THE LEAGUE IN ", ""),
            RewardCoins = Number(offer.Heading("", 92, Place.Top(-170, 800, 400, 110), Palette.Gold), "+", " <sprite=0>"),
            RewardPremium = Number(offer.Heading("", 92, Place.Top(210, 800, 320, 110)), "+", " <sprite=2>"),
            FreeRewardButton = offer.TextButton("CLAIM", Palette.Go, Place.Bottom(205, 160, 380, 180)),
            ADRewardButton = offer.PriceButton("DOUBLE", "WATCH AN AD", Palette.Gold, Place.Bottom(-205, 160, 380, 180)),
        }));
        board.Text("Tune cars to earn points", 34, Place.Top(-30, 204, 480, 44), Palette.Cream.WithAlpha(0.7f));
        // The handlers are methods of the controller, so they can be set only once it exists.
        controller.FreeRewardButton.OnClick = controller.FreeReward;
        controller.ADRewardButton.OnClick = controller.ADReward;
        controller.ADRewardButton.Face!.Picture(Icons.Video, Place.TopLeft(20, 14, 84, 84));

        table.ShowStarted += ShowBadges;
        table.ShowStarted += () => Sound.Play(Sfx.Pop);
        reward.HideStarted += () => Sound.Play(Sfx.CoinBurst);
        // Claiming may change the league, so the badges are read again afterwards. Waiting for the
        // end of the hiding keeps the old prize in view while the dialog leaves.
        reward.HideFinished += ShowBadges;

        // The level's number is the index into Awards.Leagues, so the pictures must stand in the
        // order of the levels, with one for each.
        void ShowBadges() => badge.Sprite = prize.Sprite = Awards.Leagues[(int)PlayerData.GetCurrentRankTable().Level];
    }

    /// <summary>
    /// Wraps the value between fixed texts: with the coin label's prefix and suffix, 500 reads as
    /// "+500" followed by the coin sprite.
    /// </summary>
    private static SimpleIntDisplay Number(Label label, string prefix, string suffix) =>
        label.Node.Add(new SimpleIntDisplay { Text = label, Prefix = prefix, Suffix = suffix });

    private static Node Row(Color color)
    {
        RectNode row = Place.Top(0, 0, RowWidth, RowHeight).Create("Row");
        // A pivot at the top centre lets a row be placed by its top edge.
        row.Pivot = new Vector2(0.5f, 1);
        // The tile stops 8 short of the row's height, 138 of 146, which leaves the gap between
        // neighbours. The contents are shifted by 8 or 9 to match.
        row.Tile(Place.Fill(0, 8, 0, 0), color);
        row.Picture(Shapes.Disc(Palette.Cream), Place.Left(176, 8, 116, 116));
        row.Picture(Icons.TuningToken, Place.Right(56, 8, 64, 64));
        return row.Add(new RankTableObject
        {
            PlaceText = row.Heading("", 58, Place.Left(62, 9, 90, 80)),
            PersonImage = row.Picture(null, Place.Left(176, 9, 102, 102)),
            PersonName = row.Heading("", 54, Place.Left(440, 9, 370, 80), align: TextAlign.Left),
            Points = row.Heading("", 54, Place.Right(186, 9, 170, 80), align: TextAlign.Right),
        }).Node;
    }
}
