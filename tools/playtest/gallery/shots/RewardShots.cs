/*
 * Pictures the rank and daily rewards that meet the player on coming home. The rank shots differ
 * in the rivals' leads given to ComeHomeAgainst, and the daily ones in the number of days already
 * claimed.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class RewardShots
{
    [Shot("rank-table")]
    public static void RankTable(Robot robot)
    {
        ComeHomeAgainst(robot, [-9, -4, -1, 3, 8]);
        robot.Wait(3);
    }

    [Shot("rank-reward")]
    public static void RankReward(Robot robot)
    {
        // All five leads are negative here, where RankTable has two positive ones, and DOUBLE is
        // waited for as the sign that the reward is open.
        ComeHomeAgainst(robot, [-9, -7, -4, -2, -1]);
        robot.WaitUntil(() => robot.CanTap("DOUBLE"));
        robot.Wait(0.5f);
    }

    [Shot("daily-reward")]
    public static void DailyReward(Robot robot)
    {
        Saves.WithDailyRewardDue(claimed: 10);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(1.5f);
    }

    /// <summary>The week's car is the one the player is tuning, so its price is given instead.</summary>
    [Shot("daily-reward-swap")]
    public static void DailyRewardSwap(Robot robot)
    {
        Saves.WithDailyRewardDue(claimed: 6);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(1.5f);
    }

    /// <summary>
    /// Returns as soon as home is started, so each caller adds its own wait.
    /// </summary>
    private static void ComeHomeAgainst(Robot robot, int[] leads)
    {
        Saves.InCareer(estate: 1);
        PlayerData.SetFame(42);
        Saves.SetRivalsLeads(leads);
        robot.StartIn(MenuScenes.Home);
    }
}
