using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Grants;

namespace Vantorra.Game.Career.Daily;

/// <summary>
/// The gift of the seventh day. The car joins the garage without being selected. A model that the player is still tuning cannot
/// be given twice, so its price in coins is given in its place.
/// </summary>
public sealed record CarDailyReward(int Day, DailyRewardImage Image, int CarIndex, Color CarColor, DatabaseCarFinder CarFinder) : DailyReward(Day, Image)
{
    public bool GivesCar => NewCars.CanGive(CarIndex);

    /// <summary>What is given when the car cannot be.</summary>
    public int Coins => CarFinder.GetCoinPrice(CarFinder.GetDatabaseKeyFromIndex(CarIndex));

    public override void GetReward()
    {
        if (GivesCar)
        {
            NewCars.Give(new CarData(CarIndex, CarColor, 0, CarData.State.Owned, CarFinder));
            return;
        }
        Log.Info($"Car {CarIndex} Is Still Being Tuned, Giving {Coins} Coins Instead");
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + Coins);
    }
}
