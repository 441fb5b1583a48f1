using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Records;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>The top of the race: money and the clock, the bet under them, then the place and the progress.</summary>
internal static class RaceTopBar
{
    private const float ProgressDown = 255;

    /// <summary>The pills go on <paramref name="money"/>, where they stay in view over the results.</summary>
    public static void Add(Node parent, Node money, int racers)
    {
        MoneyBar pills = MoneyBar.Add(money);
        pills.Coins.Node.Add(new PlayerRaceCoinsDisplay { Display = pills.Coins });
        money.Add(new RacePremiumDisplay { Display = pills.Premium });

        // Set from the left, since the last figures come and go.
        Label clock = parent.Pill(Icons.Clock, "", Place.Top(0, 78, 370, 96));
        clock.Align = TextAlign.Left;
        clock.Box.AnchoredPosition += new Vector2(14, 0);
        parent.Add(new RaceTimerDisplay { Display = clock });

        Image plate = parent.Picture(Gauges.BetAndProgress, Place.Top(0, ProgressDown - 35, 760, 160));
        parent.Add(new RaceUISwitch
        {
            ProgressorImage = plate,
            OnlyBet = Gauges.OnlyBet,
            OnlyProgress = Gauges.OnlyProgress,
            Both = Gauges.BetAndProgress,
            CoinsObjects = [pills.Coins.Node.Parent!, pills.Premium.Node.Parent!, AddBet(parent)],
            ProgressObjects = [AddProgress(parent, racers)],
        });

        RectNode place = parent.Picture(Shapes.Disc(Palette.Teal), Place.TopLeft(88, ProgressDown - 24, 140, 140)).Box;
        place.Add(new PlayerPosDisplay { Display = place.Heading("", 76, Place.Fill(12)) });
        place.Add(new DisableObjectInTutorial());
        parent.LevelBadge(Place.TopRight(88, ProgressDown - 24, 140, 140)).Add(new DisableObjectInTutorial());
    }

    private static Node AddBet(Node parent)
    {
        Label bet = parent.Heading("", 46, Place.Top(0, 183, 250, 60), Palette.Gold);
        bet.Node.Add(new LevelTypeRaceBetDisplay
        {
            BetText = bet,
            PreSuffix = ("BET ", " <sprite=0>"),
            CustomPreSuffixes = new Dictionary<LevelType, (string, string)> { [LevelType.Race5Lanes] = ("LOOT ", " <sprite=0>") },
        });
        return bet.Node;
    }

    private static Node AddProgress(Node parent, int racers)
    {
        ProgressBar bar = parent.Bar(Place.Top(-22, ProgressDown, 630, 42));
        bar.Node.Add(new RaceProgressor { Progressor = bar });
        bar.Node.Picture(Icons.Flag, Place.Right(-30, 4, 72, 72));

        // Built from the last racer to the first, so that the player's dot lies on top. A rival's hangs lower, to be seen in a close race.
        CarDot[] dots = [.. Enumerable.Range(0, racers).Reverse().Select(racer => racer == 0 ? AddDot(Palette.Go, 0) : AddDot(Palette.Alert, -52))];
        bar.Node.Add(new RaceProgressDots { Dots = [.. dots.Reverse()] });
        return bar.Node;

        CarDot AddDot(Color color, float y)
        {
            RectNode start = bar.Node.Area("Start", Place.Left(10, y, 0, 0)), end = bar.Node.Area("End", Place.Right(10, y, 0, 0));
            Image disc = bar.Node.Picture(Shapes.Disc(Color.White), Place.Sized(84, 84));
            var dot = disc.Node.Add(new CarDot { StartPoint = start, EndPoint = end, Image = disc, Face = disc.Node.Picture(null, Place.Fill(6)) });
            dot.SetColor(color);
            return dot;
        }
    }
}
