using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Results;

// Space pauses a race that has ended too, and the pause holds all that is still to come of it.
public sealed class PausedResultsTests : IDisposable
{
    private const int Coins = 300, Premium = 18, Bet = 50;

    private readonly Robot robot = new();

    private static GameEngine Race => GameEngine.Instance;

    private static FinishController Finish => Scene.Find<FinishController>(includeInactive: true)!;

    private static View Black => Scene.Find<FadeToBlackController>()!.FadeToBlackView;

    private static string ShownCoins => Scene.Find<PlayerRaceCoinsDisplay>()!.Display.Text;

    private static (int Saved, int Race, string Shown, bool Results) Settlement =>
        (PlayerData.GetCurrentCoins(), Race.RaceCoins, ShownCoins, Finish.ShownResults);

    public void Dispose() => robot.Dispose();

    // Null is Esc, which takes CONTINUE.
    [Theory]
    [InlineData(ResultsScreen.ReplayButton)]
    [InlineData(ResultsScreen.ContinueButton)]
    [InlineData(null)]
    public void The_results_take_no_tap_in_a_pause_and_each_way_on_works_after_it(string? way)
    {
        EndRace(win: true);
        robot.WaitForResults();
        GameEngine first = Race;
        var money = (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

        robot.Press(Key.Space);
        TakeWayOn(way);
        robot.Wait(2);
        Assert.Equal(money, (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
        Assert.True(Black.IsHidden && !first.IsDestroyed);

        robot.Press(Key.Space);
        TakeWayOn(way);
        if (way == ResultsScreen.ReplayButton)
        {
            robot.WaitUntil(() => first.IsDestroyed);
            Assert.Equal((Coins, Premium - 1), (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
            robot.Wait(1);
            Assert.Equal(SceneNames.Race, Scene.Current.Name);
        }
        else
        {
            robot.WaitForScene(SceneNames.Main);
            Assert.Equal(money, (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
        }
    }

    // Unpaused, the results show 3 s after the finish, when a loss also takes the bet from the coins shown; a win's bet flies
    // there in portions from 5.5 s to 7 s. A pause taken in the frame after the finish comes before even the money is saved.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 3.5f)]
    [InlineData(true, 5.9f)]
    public void A_pause_after_the_finish_holds_the_results_and_the_bet_until_it_ends(bool win, float pausedAfter)
    {
        EndRace(win);
        double finished = robot.SecondsPlayed;
        robot.Wait(pausedAfter);
        robot.Press(Key.Space);
        double paused = robot.SecondsPlayed;
        var held = Settlement;
        if (pausedAfter < 3)
            Assert.Equal(pausedAfter > 0, robot.Sees(win ? "WINNER!" : "RACE OVER"));
        if (pausedAfter == 0)
            Assert.Equal(Coins, held.Saved);
        robot.Wait(6);
        Assert.Equal(held, Settlement);
        Assert.Equal(held.Results, robot.Sees(win ? "YOU WIN!" : "YOU LOSE"));

        robot.Press(Key.Space);
        double resumed = robot.SecondsPlayed;
        robot.WaitUntil(() => Finish.ShownResults);
        if (pausedAfter < 3)
            Assert.InRange(Unpaused(), 3, 3.1);
        robot.WaitUntil(() => ShownCoins != held.Shown);
        Assert.InRange(Unpaused(), win ? 5.5 : 3, win ? 7 : 3.1);
        robot.Wait(2);
        int settled = win ? Race.RaceCoins + Race.RaceBet : Race.RaceCoins;
        Assert.Equal((settled, $"{settled}"), (PlayerData.GetCurrentCoins(), ShownCoins));

        double Unpaused() => robot.SecondsPlayed - finished - (resumed - paused);
    }

    /// <summary>Ends a race that the player has been driving for a while, with the finger up, in the frame before its end is settled.</summary>
    private void EndRace(bool win)
    {
        Saves.InCareer(coins: Coins, premium: Premium);
        robot.EnterRace(Bet);
        robot.DriveUntil(() => Race.RaceTime > 4);
        robot.Hold(false);
        robot.Step();
        if (win)
            Race.PlayerCar.Node.Position += Vectors.Forward * (Race.LevelLength - Race.PlayerCar.Distance - 5);
        else
            Race.PlayerCar.Explode();
        robot.WaitUntil(() => Race.GameOver);
    }

    private void TakeWayOn(string? way)
    {
        if (way is null)
            robot.Press(Key.Escape);
        else
            robot.Tap(Scene.FindAll<Button>().Single(button => button.Node.Name == way));
        robot.Wait(0.5f);
    }
}
