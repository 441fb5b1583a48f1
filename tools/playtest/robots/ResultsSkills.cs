using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Trophies;

namespace Vantorra.Playtest.Robots;

/// <summary>What a player does on the results of a race or a minigame.</summary>
public static class ResultsSkills
{
    /// <summary>Waits until the results are at rest, collecting the cup if one was won.</summary>
    public static void WaitForResults(this Robot robot)
    {
        robot.WaitUntil(() => robot.CanTap(ResultsScreen.ContinueButton) || robot.CanTap(CupCeremony.CloseButton));
        if (Scene.Find<RaceTrophyDisplay>()!.IsCelebrating || robot.CanTap(CupCeremony.CloseButton))
            robot.Tap(CupCeremony.CloseButton);
        robot.Wait(0.4f);
    }

    /// <summary>Watches the whole ad.</summary>
    public static void DoubleReward(this Robot robot)
    {
        robot.WaitForResults();
        robot.Tap(ResultsScreen.DoubleButton);
        robot.WaitUntil(() => !robot.CanTap(ResultsScreen.ContinueButton));
        robot.WaitUntil(() => robot.CanTap(ResultsScreen.ContinueButton));
    }

    public static void Replay(this Robot robot)
    {
        robot.WaitForResults();
        robot.Tap(ResultsScreen.ReplayButton);
        robot.Wait(1);
    }

    public static void LeaveResults(this Robot robot)
    {
        robot.WaitForResults();
        robot.Tap(ResultsScreen.ContinueButton);
        robot.WaitForScene(Content.SceneNames.Main);
    }
}
