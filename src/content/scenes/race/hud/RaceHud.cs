using Vantorra.Content.Kit;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Turbo;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>The race's UI, and the parts of it that the race itself drives.</summary>
public sealed record RaceHud(Label CountdownText)
{
    private const int ReplayPrice = 1;

    public static RaceHud Add(Node root, FadeToBlackController black)
    {
        RectNode canvas = root.Canvas();
        View race = canvas.View("Race", startsShown: true), finish = canvas.View("Finish");
        View turboView = race.Node.View("TurboView");
        Button turbo = turboView.Node.PriceButton("Turbo", $"<sprite=2> x{TurboButton.Price}", Palette.Alert, Place.BottomRight(220, 160, 360, 180));
        ProgressBar refill = turbo.Face!.Bar(Place.Top(0, -30, 320, 36));
        refill.AnimationLength = TurboButton.TurboDuration;
        turbo.OnClick = root.Add(new TurboButton { Button = turbo, ButtonProgressor = refill }).UseTurbo;
        root.Add(new TurboViewController { TurboView = turboView });

        View win = finish.Node.View("Win"), lose = finish.Node.View("Lose");
        win.Node.Ribbon("YOU WIN!", Place.Top(0, 400, 800, 150));
        lose.Node.Ribbon("YOU LOSE", Place.Top(0, 400, 800, 150));
        var replay = root.Add(new ReplayController { Price = ReplayPrice, FadeToBlack = black });
        var leave = root.Add(new ReturnToMenu { MenuLoader = root.Add(new SceneLoader(SceneNames.Main)), FadeToBlack = black });
        finish.Node.PriceButton("Replay", $"<sprite=2> x{ReplayPrice}", Palette.Teal, Place.Bottom(-240, 200, 420, 180), replay.Replay);
        finish.Node.TextButton("Continue", Palette.Go, Place.Bottom(240, 200, 420, 180), leave.Return);
        var row = new Template("Row", () => Place.Sized(800, 120).Create("Row"));
        root.Add(new FinishController
        {
            RaceScreen = race,
            FinishScreen = finish,
            WinScreen = win,
            LoseScreen = lose,
            WinResultsHolder = win.Node.Column(Place.Center(0, 0, 800, 600), 16),
            LoseResultsHolder = lose.Node.Column(Place.Center(0, 0, 800, 600), 16),
            PlayerResultsTemplate = row,
            EnemyResultsTemplate = row,
        });
        return new RaceHud(race.Node.Heading("", 260, Place.Top(0, 400, 800, 320), Palette.Gold));
    }
}
