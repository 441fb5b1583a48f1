using Vantorra.Game.Trade.Photos;

namespace Vantorra.Game.Career.Daily;

/// <summary>The seventh day's tile, with a photograph of the week's car.</summary>
public sealed class CarDailyRewardObject : DailyRewardObject
{
    public required PhotoFrame Frame { get; init; }

    public override void SetReward(DailyReward reward)
    {
        base.SetReward(reward);
        if (reward is not CarDailyReward car)
            return;
        Frame.Image.Color = Color.Clear;
        Bus.Publish(new CarSpriteRequest(car.CarFinder.GetDatabaseKeyFromIndex(car.CarIndex), car.CarColor, Frame.Show, CarTopLevel: 0));
    }
}
