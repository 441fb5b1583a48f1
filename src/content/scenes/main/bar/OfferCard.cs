/*
 * Builds the offer view in two steps. The constructor makes the answers area and the details
 * button, whose price label and hand the spawner needs when it is created. Connect then binds the
 * buttons to the spawner, adds the opponent's card and the car's figures, and returns the display
 * that fills them in. The card and the answers slide with the same view but in opposite
 * directions. Call Connect once, since each call builds the buttons and the card anew.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Trade.Bar;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>What an offer puts on the screen: the opponent's card above the car, and the player's answers below it.</summary>
internal sealed class OfferCard
{
    /// <summary>Units from the bottom to the row of small buttons.</summary>
    public const float SecondRow = 336;

    private readonly MainScene main;
    private readonly View view;
    private readonly RectNode answers;
    /// <summary>
    /// Made without a click handler, as there is no spawner yet; Connect sets it.
    /// </summary>
    private readonly Button details;

    public OfferCard(MainScene main, View view)
    {
        (this.main, this.view) = (main, view);
        answers = view.Node.Area("Answers", Place.Fill());
        // Whatever is put under answers slides down by 420 with it, the figures from AddStats
        // included, while the card slides up by as much.
        answers.SlidesWith(view, new Vector2(0, -420));
        details = answers.IconButton("Details", Icons.Magnifier, Place.BottomRight(122, SecondRow, 170, 170), caption: "DETAILS");
        DetailsPrice = details.Face!.Picture(Shapes.Pill(Palette.Panel), Place.Top(0, -12, 140, 66)).Node.Heading("", 42, Place.Fill(12, 8, 12, 2));
        DetailsPrice.Sprites = Lettering.PremiumSprites;
        DetailsHand = details.Node.Hand(new Vector2(-40, 10), tilt: -110).Require<TutorialHand>();
    }

    public Label DetailsPrice { get; }

    public TutorialHand DetailsHand { get; }

    /// <summary>Builds the rest, with every button calling the bar.</summary>
    public BarOfferDisplay Connect(BarOfferSpawner spawner)
    {
        details.OnClick = spawner.ShowEnemyDetails;
        answers.TextButton("REFUSE", Palette.Alert, Place.BottomLeft(226, 135, 380, 170), spawner.RefuseCar);
        // Both bet buttons take this one place, so only one of them should be up at a time. The
        // display gets both nodes.
        Place bet = Place.BottomRight(340, 135, 608, 170);
        Button small = answers.TextButton("BET", Palette.Go, bet, spawner.StartSmallBet);
        Button big = answers.TextButton("BET", Palette.Go, bet, spawner.StartBigBet);
        AddStats();

        RectNode card = view.Node.Panel(Place.Top(0, 322, 1012, 330));
        card.SlidesWith(view, new Vector2(0, 420));
        Image backdrop = card.Picture(Shapes.Tile(Color.White), Place.Left(166, 7, 280, 270));
        Image avatar = backdrop.Node.Picture(null, Place.Bottom(0, 137, 248, 248));
        // A button without a picture over the whole portrait. Making it also builds the
        // confirmation dialog, whose Ask it calls.
        Button scout = backdrop.Node.SpriteButton("Opponent", null, Place.Fill(), BarDialogs.Confirmation(main, spawner).Ask);
        RectNode crown = backdrop.Node.Picture(Icons.Crown, Place.TopLeft(26, 22, 120, 120)).Box;
        crown.LocalEuler = new Vector3(0, 0, 22);

        // The bubble holds both the amount and a boss's taunt. The amount is therefore in the list
        // of things switched off during a taunt, along with the answers and the portrait's button.
        RectNode bubble = card.Tile(Place.BottomRight(356, 126, 656, 176)).Box;
        Label amount = bubble.Heading("", 80, Place.Bottom(0, 62, 560, 92), Palette.Gold);
        return view.Node.Add(new BarOfferDisplay
        {
            BarOfferSpawner = spawner,
            BossAutoRefuseDelay = 4,
            PlayerName = card.Heading("", 72, Place.TopLeft(550, 68, 430, 90), align: TextAlign.Left),
            Avatar = avatar,
            AvatarBackground = backdrop,
            BossMark = crown,
            OfferText = amount,
            SmallBetButton = small.Node,
            BigBetButton = big.Node,
            BotProgress = Points(card),
            DisableOnBossTaunt = [answers, amount.Node, scout.Node],
            EnemyTaunt = bubble.Text("", 44, Place.Fill(24, 14, 24, 10), Palette.Ink),
        });
    }

    private static BarBotProgressDisplay Points(RectNode card)
    {
        // The text keeps 66 units free on the left, where the medal covers the end of the pill.
        RectNode pill = card.Picture(Shapes.Pill(Palette.Ink), Place.TopRight(126, 68, 196, 76)).Box;
        BarBotProgressDisplay points = card.Add(new BarBotProgressDisplay { Text = pill.Heading("", 48, Place.Fill(66, 8, 16, 0)) });
        pill.Medal(points, Place.Left(22, 0, 100, 100));
        return points;
    }

    /// <summary>Once the details are bought, the car's figures stay up, and a newcomer is pointed on to the bet.</summary>
    private void AddStats()
    {
        View known = answers.View("Stats");
        RectNode panel = known.Node.Panel(Place.Bottom(-10, SecondRow + 20, 650, 272));
        CarStatsDisplay stats = panel.CarStats(Place.Center(0, 2, 590, 204), speedSuffix: " <size=60%>MPH</size>");
        Label name = panel.Heading("", 38, Place.TopRight(180, 44, 290, 48), Palette.Gold, TextAlign.Right);
        view.Node.Add(new BarOfferDetailsDisplay { CarName = name, Stats = stats });
        // An area without size serves as the point for the hand. At 170 from the right it falls on
        // the bet button, which runs from 36 to 644.
        known.Node.Area("Hint", Place.BottomRight(170, 150, 0, 0)).Hand(pulse: new BarHand());
        // The figures appear on the same event that sounds the camera flash in BarRoom.
        main.Views.On(BarEvents.Details).Show(known);
        // The figures would otherwise stay up from the last opponent. They go at once, without
        // motion, as the next offer starts to show.
        view.ShowStarted += () => known.Hide(instant: true);
    }
}
