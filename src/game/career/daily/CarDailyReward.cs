using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Grants;

namespace Vantorra.Game.Career.Daily;

/// <summary>The gift of the seventh day. The car joins the garage without being selected.</summary>
public sealed record CarDailyReward(int Day, DailyRewardImage Image, int CarIndex, Color CarColor, DatabaseCarFinder CarFinder) : DailyReward(Day, Image)
{
    public override void GetReward() => NewCars.Give(new CarData(CarIndex, CarColor, 0, CarData.State.Owned, CarFinder));
}
