/*
 * Writes a money gift's two amounts and leaves the day and picture to the base tile. A gift of
 * another kind leaves the amounts untouched.
 */
namespace Vantorra.Game.Career.Daily;

/// <summary>A tile that names its coins and premium.</summary>
public sealed class MoneyDailyRewardObject : DailyRewardObject
{
    /// <summary>
    /// VALUE gives way to the amount, so 50 coins read as 50 with the sprite after it.
    /// </summary>
    private const string CoinRewardTemplate = "VALUE<voffset=-0.05e><sprite=0>";
    private const string PremiumRewardTemplate = "VALUE<voffset=-0.05e><sprite=3>";

    public required Label CoinsText { get; init; }

    public required Label PremiumText { get; init; }

    public override void SetReward(DailyReward reward)
    {
        if (reward is MoneyDailyReward money)
        {
            CoinsText.Text = CoinRewardTemplate.Replace("VALUE", money.Coins.ToString());
            PremiumText.Text = PremiumRewardTemplate.Replace("VALUE", money.Premium.ToString());
        }
        base.SetReward(reward);
    }
}
