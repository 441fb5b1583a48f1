using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Race.Records;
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
        robot.Wait(1.3f);
    }

    [Shot("race-lose")]
    private static void Lose(Robot robot)
    {
        Race(robot, winsSoFar: 5, new CarelessDriver());
        robot.WaitForResults();
        robot.Wait(2);
    }

    [Shot("cup-ceremony")]
    private static void Ceremony(Robot robot)
    {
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

    private static void Race(Robot robot, int winsSoFar, IDriver driver)
    {
        Saves.InCareer(coins: 164);
        PlayerData.AddTrophyPoints(winsSoFar, LevelType.Race2Lanes);
        robot.EnterRace();
        robot.DriveRace(driver);
    }
}
