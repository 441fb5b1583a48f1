using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Daily;

/// <summary>The gift of the first six days of a week.</summary>
public sealed record MoneyDailyReward(int Day, DailyRewardImage Image, int Coins, int Premium) : DailyReward(Day, Image)
{
    public override void GetReward()
    {
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + Coins);
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() + Premium);
    }
}
