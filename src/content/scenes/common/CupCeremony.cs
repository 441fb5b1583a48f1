/*
 * Builds the strip of progress towards the next cup and the full-screen ceremony, then joins them
 * in one RaceTrophyDisplay. The strip's pictures and heading start empty and are filled through
 * OnNextTrophy, while OnProgress adds a sound and a bounce. The order of building matters:
 * Celebration needs the ceremony's heading to lay its picture behind, the display needs the cups
 * that Celebration returns, and the start swap needs the display.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The bars towards the next cup, and the ceremony when they are full. Both run by themselves on the game's start, end and results.</summary>
public static class CupCeremony
{
    public const string CloseButton = "COLLECT";

    /// <summary>
    /// Fills <paramref name="strip"/>, about 860 by 170, with the progress. The confetti falls behind <paramref name="panel"/>, which
    /// lies over the whole screen, and behind the ceremony's heading.
    /// </summary>
    public static RaceTrophyDisplay Add(Node root, RectNode panel, RectNode strip, WinParticlesBase confetti)
    {
        Image game = strip.Picture(Shapes.Disc(Palette.Cream), Place.Left(86, 0, 124, 124)).Node.Picture(null, Place.Fill(21));
        Image nextCup = strip.Picture(null, Place.Right(86, 8, 140, 182));
        Label goal = strip.Heading("", 40, Place.Top(0, 44, 540, 52), Palette.Cream);
        RectNode bars = strip.Row(Place.Bottom(0, 56, 540, 56), 8);

        RectNode canvas = root.Canvas("Ceremony", CanvasOrders.Popups);
        View view = canvas.View("Ceremony");
        view.Node.Shade(1).Color = Palette.Panel.Darker(0.2f);
        // The rays start fully transparent, and the display receives them as its RadialSun.
        Image sun = view.Node.Sunburst(Place.Center(0, 60, 420, 420), Palette.Gold.WithAlpha(0));
        Label text = view.Node.Heading("", 100, Place.Top(0, 330, 940, 270));
        Button close = view.Node.TextButton(CloseButton, Palette.Go, Place.Bottom(0, 220, 560, 180), () => view.Hide()).AsBack();
        // Every kind of game gets a cup here, so a new LevelType also needs a bowl in CupModels.
        // The lookup of the Race2Lanes cup below relies on this too.
        var cups = Celebration.Add(root, [panel, text.Box], confetti, Enum.GetValues<LevelType>());

        Node host = root.Child("Cups");
        var display = host.Add(new RaceTrophyDisplay
        {
            TrophyProgressor = host.Add(new RaceTrophyProgressor { TrophyProgressParent = bars, BarFull = Gauges.CupBarFull, BarEmpty = Gauges.CupBarEmpty }),
            RadialSun = sun,
            BigTrophy = cups[LevelType.Race2Lanes],
            TrophyView = view,
            CloseTrophyViewButton = close.Node,
            DrumRollSFX = host.Cue(Sfx.DrumRoll),
            NewTrophySFX = host.Cue(Sfx.CupFanfare),
            TrophyUnlockText = text,
            OnNextTrophy = (cup, type) =>
            {
                (game.Sprite, nextCup.Sprite) = (Instruments.LevelIcons[type], Resources.Load<Sprite>($"Trophies/{PlayerData.GetCurrentEra()}/{type}/{cup}"));
                // Invariant upper-casing keeps the heading the same in every culture; a Turkish
                // one would put a dot on the capital I.
                goal.Text = $"{RaceTypeToString.GetString(type)}: {cup} CUP".ToUpperInvariant();
            },
            OnProgress = () =>
            {
                Sound.Play(Sfx.Token);
                bars.PunchScale(new Vector3(0.16f), 0.45f, 4).OnRealTime();
            },
        });
        host.Add(new BigTrophyStartSwap { TrophyDisplay = display, Trophies = cups });
        // The cup stands on Celebration's stage and not inside this view, so hiding the view does
        // not take it along. Hooking the event covers each way of closing, not just the button.
        view.HideStarted += display.HideBigTrophy;
        return display;
    }
}
