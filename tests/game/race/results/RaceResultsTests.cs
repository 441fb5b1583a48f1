/*
 * Plays short races through a Robot and compares what the results show with what is saved and with
 * the running GameEngine. A test sets up the save, enters a race with the bet, brings it to an
 * early end and then waits for the results. Coins, rows, bars and the cup arrive at different
 * moments after the screen does, so the waits between checks are part of each test. Two tests need
 * no race: they build a bare ResultsScreen with ShowScreen and fill it by hand.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Results;

public sealed class RaceResultsTests : IDisposable
{
    private const int Bet = 50;

    /// <summary>
    /// Not readonly, because some tests dispose it and open another; Dispose then closes whichever
    /// is current.
    /// </summary>
    private Robot robot = new();

    private static GameEngine Race => GameEngine.Instance;

    private static string ShownCoins => Scene.Find<PlayerRaceCoinsDisplay>()!.Display.Text;

    /// <summary>
    /// Gives (0, 0) while no bars are in the scene, so a comparison fails instead of throwing.
    /// </summary>
    private static (int Full, int Max) CupBars => Scene.Find<RaceTrophyProgressor>() is { } bars ? (bars.Full, bars.Max) : default;

    private const string FameLine = "cups bring fame";

    private static IEnumerable<string> Rows => Scene.FindAll<ResultObject>().Select(row => $"{row.PlaceText.PlainText} {row.NameText.Text}");

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_win_lists_the_racers_and_flies_the_bet_to_the_coins()
    {
        Win();
        robot.WaitForResults();
        // RaceCoins leaves out the bet, so this shows that the bet has not yet landed; after the 7
        // s wait the display must match the saved coins.
        Assert.Equal($"{Race.RaceCoins}", ShownCoins);
        Assert.True(robot.Sees("YOU WIN!") && robot.Sees($"+{Race.RaceBet}") && robot.Sees(FameLine));
        Assert.True(Scene.Find<WinParticlesCamera>()!.Cam.Enabled);

        robot.WaitUntil(() => Rows.Count() == 2);
        robot.Wait(7);
        Assert.Equal(["1 st Player", $"2 nd {Race.Enviro.ActiveCars[1].Node.Name}"], Rows);
        Assert.Equal($"{PlayerData.GetCurrentCoins()}", ShownCoins);
        Assert.False(Scene.Find<WinParticlesCamera>()!.Cam.Enabled);

        robot.Press(Key.Escape);
        robot.WaitForScene(SceneNames.Main);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void An_ad_pays_the_bet_once_more_whether_or_not_the_coins_have_flown(float secondsBeforeTap)
    {
        Win();
        // Read after the win, so the saved coins already hold the first bet. The ad adds only one
        // more, though the line on the screen grows to twice the bet.
        var (coins, bet) = (PlayerData.GetCurrentCoins(), Race.RaceBet);
        robot.WaitForResults();
        robot.Wait(secondsBeforeTap);
        robot.DoubleReward();
        robot.Wait(4);
        Assert.Equal((coins + bet, $"{coins + bet}"), (PlayerData.GetCurrentCoins(), ShownCoins));
        Assert.True(robot.Sees($"+{2 * bet}"));
        Assert.False(robot.CanTap(ResultsScreen.DoubleButton));
    }

    /// <summary>The coins fly from 2.5 s to 4 s after the results show; the development build's ad pays at once.</summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1.2, 1, 2.5)]
    [InlineData(2.6, 2.5, 4)]
    [InlineData(5, 4, 6)]
    public void The_coins_shown_end_at_those_saved_whenever_the_ad_pays(float secondsBeforeTap, float landsFrom, float landsBy)
    {
        robot.Dispose();
        robot = new Robot(new RobotSetup { IsDevelopment = true });
        Win();
        var (coins, bet) = (PlayerData.GetCurrentCoins(), Race.RaceBet);
        // Time is counted from the moment the results show, because the cases are placed before,
        // during and after the flight of the coins.
        robot.WaitUntil(() => Scene.Find<FinishController>()!.ShownResults);
        double shownAt = robot.SecondsPlayed;
        robot.Wait(secondsBeforeTap);
        robot.Tap(ResultsScreen.DoubleButton);
        robot.Tap("SUCCESS");
        // The taps take time of their own, so this makes sure that the ad paid in the phase the
        // case is meant for.
        Assert.InRange(robot.SecondsPlayed - shownAt, landsFrom, landsBy);
        // The full sum must show as soon as the ad pays, even with coins still to fly. The check
        // after 6 s more shows that their landing adds nothing on top.
        Assert.Equal($"{coins + bet}", ShownCoins);

        robot.Wait(6);
        Assert.Equal((coins + bet, $"{coins + bet}"), (PlayerData.GetCurrentCoins(), ShownCoins));
        Assert.True(robot.Sees($"+{2 * bet}"));
    }

    /// <summary>
    /// With no premium a replay cannot be paid for, and a loss has no bet to double, so CONTINUE
    /// must be the only button. The two trophy points set beforehand must still read 2 of 3, as a
    /// loss adds none.
    /// </summary>
    [Fact]
    public void A_loss_shows_what_it_cost_and_offers_nothing_that_cannot_be_had()
    {
        Saves.InCareer(coins: 300, premium: 0);
        PlayerData.AddTrophyPoints(2, LevelType.Race2Lanes);
        robot.EnterRace(Bet);
        robot.DriveUntil(() => Race.RaceTime > 4);
        Race.PlayerCar.Explode();
        robot.Hold(false);
        robot.WaitForResults();
        robot.Wait(3);

        Assert.True(robot.Sees("YOU LOSE") && robot.Sees($"-{Race.RaceBet}") && robot.Sees(ResultObject.NoResult));
        Assert.False(robot.Sees(FameLine));
        Assert.Equal("2 nd Player", Rows.Last());
        Assert.Equal(($"{PlayerData.GetCurrentCoins()}", (2, 3)), (ShownCoins, CupBars));
        Assert.Equal([ResultsScreen.ContinueButton], robot.Buttons.Select(button => button.Node.Name));
        robot.LeaveResults();
    }

    /// <summary>The made-up time is spread over 8 s; the rival's real time on the same road must lie within that much of it.</summary>
    [Theory]
    [InlineData(1950)]
    [InlineData(2010)]
    public void A_wrecked_players_rival_is_given_a_time_that_races_of_its_era_take(int era)
    {
        float raced = RivalsTime(wreck: false), madeUp = RivalsTime(wreck: true);
        Assert.InRange(madeUp, raced - 8, raced + 8);

        float RivalsTime(bool wreck)
        {
            // Each time is taken in a fresh game, so the first race leaves nothing behind for the
            // second.
            robot.Dispose();
            robot = new Robot();
            Saves.InCareer(era);
            robot.EnterRace(Bet);
            if (wreck)
            {
                robot.DriveUntil(() => Race.RaceTime > 4);
                Race.PlayerCar.Explode();
                robot.Hold(false);
            }
            else
            {
                robot.DriveRace();
            }

            FinishController finish = Scene.Find<FinishController>()!;
            // The rival's result may come later than the player's, so both must be in before
            // Single picks out the one that is not the player's.
            robot.WaitUntil(() => finish.Results.Count == 2);
            return finish.Results.Single(result => !result.IsPlayer).Time;
        }
    }

    /// <summary>
    /// Bars count from the last cup won. Bronze takes 3 points, so 6 points stand at 3 of the 4
    /// bars for silver, and the next win fills the fourth. At 12 points (3 + 4 + 5) all is won: the
    /// bars stay full and no cup comes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 3, null)]
    [InlineData(2, 2, 3, 3, "BRONZE IN 1 ON 1")]
    [InlineData(6, 3, 4, 4, "SILVER IN 1 ON 1")]
    [InlineData(12, 5, 5, 5, null)]
    public void A_win_fills_a_bar_and_the_last_bar_brings_the_cup(int winsSoFar, int before, int after, int bars, string? cup)
    {
        Win(winsSoFar);
        robot.WaitUntil(() => robot.Sees("YOU WIN!"));
        // Half a second in, the bars must still show the count before this win; the new one fills
        // during the 2 s that follow.
        robot.Wait(0.5f);
        Assert.Equal((before, bars), CupBars);
        Assert.Equal(cup is not null, Sound.IsPlaying(Sfx.DrumRoll));
        robot.Wait(2);
        Assert.Equal((after, bars), CupBars);
        Assert.Equal(cup is null, robot.CanTap(ResultsScreen.ContinueButton));
        // Where no cup is due, the search is for "NEW CUP", which must not be on the screen.
        Assert.Equal(cup is not null, robot.Sees(cup ?? "NEW CUP"));

        GameEngine first = Race;
        robot.Replay();
        Assert.NotSame(first, Race);
    }

    [Fact]
    public void The_confetti_falls_behind_the_headings_of_the_win_and_of_its_cup()
    {
        // Two points beforehand make this win the third, which brings bronze and so the second
        // heading to check.
        Win(winsSoFar: 2);
        robot.WaitUntil(() => robot.Sees("YOU WIN!"));
        AssertConfettiBehind("YOU WIN!");
        robot.WaitUntil(() => robot.CanTap(CupCeremony.CloseButton));
        AssertConfettiBehind("NEW CUP UNLOCKED");
    }

    [Fact]
    public void Another_game_in_the_same_scene_does_not_celebrate_the_same_cup()
    {
        Saves.InCareer();
        // Two points plus the first win make 3, which is bronze. The second win makes 4, so the
        // bars must read 1 of 4 with CONTINUE free to tap and no ceremony over it.
        PlayerData.AddTrophyPoints(2, LevelType.Drift);
        ResultsScreen results = ShowScreen();
        Bus.Publish(new StartedLevelTypePayload(LevelType.Drift));
        WinAgain();
        robot.WaitUntil(() => robot.Sees("BRONZE IN DRIFT"));
        robot.WaitForResults();
        // Hiding at once clears the screen for the second game, and the empty text list proves
        // that nothing of the ceremony is left.
        results.Win.View.Hide(instant: true);
        Assert.Empty(robot.Texts);

        WinAgain();
        robot.Wait(4);
        Assert.Equal((1, 4), CupBars);
        Assert.True(robot.CanTap(ResultsScreen.ContinueButton));

        void WinAgain()
        {
            PlayerData.AddTrophyPoints(1, LevelType.Drift);
            Bus.Publish(new GameFinishedPayload(true));
            Bus.Publish(new ShowGameResultsPayload(true));
            results.Win.View.Show();
        }
    }

    /// <summary>
    /// Times sort upwards and scores downwards. C and E tie at 20 and keep the order they were
    /// added in. A's 26 would beat B's time of 30 and come second by score, yet A is last in both
    /// for being eliminated.
    /// </summary>
    [Theory]
    [InlineData(false, "1 st C,2 nd E,3 rd D,4 th B,5 th A")]
    [InlineData(true, "1 st B,2 nd D,3 rd C,4 th E,5 th A")]
    public void Rows_sort_themselves_with_ties_in_order_and_the_eliminated_last(bool byScore, string expected)
    {
        ResultsScreen results = ShowScreen();
        results.Lose.View.Show();
        foreach (var (name, value) in new[] { ("A", 26), ("B", 30), ("C", 20), ("D", 25), ("E", 20) })
        {
            var row = ResultRows.Enemy.Spawn(results.Lose.Rows).Require<ResultObject>();
            if (byScore)
                row.SetupForScore(name, value, false, eliminated: name == "A", null);
            else
                row.SetupForTime(name, value, false, eliminated: name == "A", null);
        }

        Assert.Equal(expected.Split(','), Rows);
    }

    /// <summary>The confetti shows over the shade under <paramref name="heading"/>, and nowhere over the heading itself.</summary>
    private static void AssertConfettiBehind(string heading)
    {
        // Graphics are listed in the order they are painted, so a higher index lies over a lower
        // one.
        List<Graphic> painted = [.. Canvas.Running.SelectMany(canvas => canvas.Node.Subtree(includeInactive: false))
            .Select(node => node.Get<Graphic>()).OfType<Graphic>().Where(graphic => graphic.IsRunning)];
        int title = painted.FindIndex(graphic => graphic is Label label && label.PlainText.StartsWith(heading, StringComparison.Ordinal));
        // Searches backwards from the heading, which finds the nearest solid image beneath it
        // rather than one further down.
        int shade = painted.FindLastIndex(title, graphic => graphic is Image { Sprite: var sprite } && sprite == VectorSprite.Solid);
        WinParticlesCamera camera = Scene.Find<WinParticlesCamera>()!;
        List<int> films = [.. camera.MoreRenderTextureImages.Prepend(camera.RenderTextureImage!).Where(film => film.IsRunning).Select(film => painted.IndexOf(film))];
        // With the shade at 4 and the heading at 9, films at 2 and 6 pass, but films at 6 and 10
        // fail because one covers the heading.
        Assert.True(shade >= 0 && films.Any(film => film > shade) && films.All(film => film < title), $"shade {shade}, films {string.Join(", ", films)}, heading {title}");
    }

    private ResultsScreen ShowScreen()
    {
        ResultsScreen results = null!;
        // Show must run this callback before it returns, since the callback is what sets results.
        // The buttons get empty actions, so a tap leads nowhere.
        robot.Show(scene => (results = new ResultsScreen(scene.Root, 5, "Test")).AddButtons(() => { }, 0, () => { }));
        return results;
    }

    /// <summary>
    /// Wins a real race quickly: after 4 s the car is put 5 units short of the finish and driven
    /// over it. From distance 100 on a road of 1000 it moves 895. Each earlier win is stood for by
    /// one trophy point, added before the race so that the results count up from there.
    /// </summary>
    private void Win(int winsSoFar = 0)
    {
        Saves.InCareer(coins: 300);
        PlayerData.AddTrophyPoints(winsSoFar, LevelType.Race2Lanes);
        robot.EnterRace(Bet);
        robot.DriveUntil(() => Race.RaceTime > 4);
        Race.PlayerCar.Node.Position += Vectors.Forward * (Race.LevelLength - Race.PlayerCar.Distance - 5);
        Assert.True(robot.DriveRace());
    }
}
