using Vantorra.Game.Career.Ranks;

namespace Vantorra.Playtest.Robots;

/// <summary>The gifts and the news that meet a player at home.</summary>
public static class RewardSkills
{
    /// <summary>Claims the daily reward and any league rewards, and closes the league table.</summary>
    public static void ClearHomeNews(this Robot robot)
    {
        View table = Scene.Find<RankTableController>()!.TableView;
        robot.Wait(0.2f);
        robot.WaitUntil(() => table.IsHidden && Popup.LastShown is null, timeout: 60, eachFrame: () =>
        {
            if ((robot.FindButton("CLAIM") ?? robot.FindButton("OK")) is { } button)
                robot.Tap(button);
        });
    }
}
