namespace Vantorra.Game.Career.Daily;

/// <summary>One day's gift. Days count from 1, on through the weeks.</summary>
public abstract record DailyReward(int Day, DailyRewardImage Image)
{
    public abstract void GetReward();
}
