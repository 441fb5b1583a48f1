/*
 * Pictures what comes after a race. Most shots run a real race through the Race helper, which
 * writes the save, sets the wins so far and drives to the end with a careful or careless driver,
 * and then wait for the screen they want. Five builds the results screen by itself and fills it by
 * hand, so no race is run for it.
 */
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>What follows the finish line.</summary>
internal static class ResultsShots
{
    [Shot("race-win")]
    private static void Win(Robot robot)
    {
        Race(robot, winsSoFar: 1, new CarefulDriver());
        robot.WaitForResults();
        robot.Wait(3);
    }

    [Shot("race-lose")]
    private static void Lose(Robot robot)
    {
        Race(robot, winsSoFar: 5, new CarelessDriver());
        robot.WaitForResults();
        // Waits for both rows, the player's and the rival's, with a long timeout as they need not
        // come together.
        robot.WaitUntil(() => Scene.FindAll<ResultObject>().Count == 2, timeout: 90);
    }

    [Shot("cup-ceremony")]
    private static void Ceremony(Robot robot)
    {
        // Starts from 11 points, so that the win just driven brings up the ceremony.
        Race(robot, winsSoFar: 11, new CarefulDriver());
        robot.WaitUntil(() => robot.CanTap(CupCeremony.CloseButton));
    }

    [Shot("tutorial-tip")]
    private static void Tip(Robot robot)
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        robot.Load(Content.SceneNames.Race);
        robot.Wait(4);
    }

    [Shot("race-verdict")]
    private static void Verdict(Robot robot)
    {
        Race(robot, winsSoFar: 0, new CarefulDriver());
        robot.Wait(0.6f);
    }

    [Shot("race-bonus")]
    private static void Bonus(Robot robot)
    {
        Saves.InCareer(2030, coins: 128400);
        PlayerData.SetLevelsWon(3, LevelType.Race2Lanes);
        robot.EnterRace(bet: 12500);
        robot.DriveUntil(() => robot.Sees("FLIP BONUS"));
        robot.Wait(0.3f);
    }

    [Shot("results-five")]
    private static void Five(Robot robot)
    {
        Saves.InCareer(1990);
        // Filled in by the callback below; the lines after it rely on Show having run that
        // callback.
        ResultsScreen results = null!;
        robot.Show(scene => (results = new ResultsScreen(scene.Root, 5, "Gallery", new WinParticles())).AddButtons(() => { }, 1, () => { }));
        Bus.Publish(new StartedLevelTypePayload(LevelType.Race5Lanes));
        // The four longest names plus the player make five rows, and long names are the hardest to
        // fit.
        foreach (string name in People.Names.OrderByDescending(name => name.Length).Take(4))
            ResultRows.Enemy.Spawn(results.Win.Rows).Require<ResultObject>().SetupForTime(name, 0, false, true, People.Avatar(name), "BUSTED");
        // Only the player has a time, 41.25; the rivals are given 0 and the word BUSTED.
        ResultRows.Player.Spawn(results.Win.Rows).Require<ResultObject>().SetupForTime(RacerData.PlayerName, 41.25f, true, false, People.PlayerAvatar);
        results.Win.Reward.Text = "+100 <sprite=0> +2 <sprite=2>";
        results.Win.View.Show();
        robot.Wait(1);
    }

    /// <summary>
    /// Points must be added after the career save is made and before the race is entered, so that
    /// the race starts from them.
    /// </summary>
    private static void Race(Robot robot, int winsSoFar, IDriver driver)
    {
        Saves.InCareer(coins: 164);
        PlayerData.AddTrophyPoints(winsSoFar, LevelType.Race2Lanes);
        robot.EnterRace();
        robot.DriveRace(driver);
    }
}
