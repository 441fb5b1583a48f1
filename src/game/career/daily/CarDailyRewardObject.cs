using Vantorra.Game.Trade.Photos;

namespace Vantorra.Game.Career.Daily;

/// <summary>The seventh day's tile, with a photograph of the week's car, and its price when the car itself cannot be given.</summary>
public sealed class CarDailyRewardObject : DailyRewardObject
{
    private const string NewCarText = "NEW CAR!";
    private const string CoinsTemplate = "VALUE<voffset=-0.05e><sprite=0>";

    public required PhotoFrame Frame { get; init; }

    /// <summary>"NEW CAR!", or the coins that are given instead, in white like the other days' amounts.</summary>
    public required Label Headline { get; init; }

    public Color NewCarColor { get; init; } = Color.White;

    /// <summary>Shown with the coins: it says why.</summary>
    public required Node OwnedNote { get; init; }

    public override void SetReward(DailyReward reward)
    {
        base.SetReward(reward);
        if (reward is not CarDailyReward car)
            return;
        bool givesCar = car.GivesCar;
        (Headline.Text, Headline.Color) = givesCar ? (NewCarText, NewCarColor) : (CoinsTemplate.Replace("VALUE", car.Coins.ToString()), Color.White);
        OwnedNote.SetActive(!givesCar);
        Frame.Image.Color = Color.Clear;
        Bus.Publish(new CarSpriteRequest(car.CarFinder.GetDatabaseKeyFromIndex(car.CarIndex), car.CarColor, Frame.Show, CarTopLevel: 0));
    }
}
