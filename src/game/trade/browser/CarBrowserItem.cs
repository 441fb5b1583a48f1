/*
 * Fills a tile's texts at once and orders its picture by message, to be delivered when the photo
 * booth gets to it. The shop and owned tiles share this, along with Select, which saves and
 * announces a choice.
 */
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Photos;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Trade.Browser;

/// <summary>One car's tile. Its picture comes later, from the photo booth.</summary>
public abstract class CarBrowserItem : Component
{
    public required CarTileParts Parts { get; init; }

    public int CarIndex { get; private set; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void Display(CarData car, int speed)
    {
        string key = CarFinder.GetDatabaseKeyFromIndex(CarIndex = car.CarIndex);
        Log.Info($"car {key} tuning {car.CurrentTuning} / {car.MaxTuning}");
        Parts.CarNameText.Text = CarFinder.GetDisplayName(key);
        Parts.CarYearText.Text = car.Year.ToString();
        Parts.CarSpeedText.Text = $"MAX SPEED: {speed} MPH";
        Parts.TokensDisplay.DisplayTokens(car.CurrentTuning, car.MaxTuning);
        // The callback is bound to the PhotoFrame, so the booth can skip the request if the frame
        // has been destroyed meanwhile.
        Bus.Publish(new CarSpriteRequest(key, car.Color, Parts.CarImage.Show, TuningProgress.GetPartsLevels(car.CurrentTuning).Top));
    }

    protected void Select(string logLine)
    {
        // Saved before the message goes out, so that subscribers who read PlayerData find the new
        // car.
        PlayerData.SelectCar(CarIndex);
        Log.Info(logLine);
        Bus.Publish(new SelectedCarChangePayload(CarIndex, CarFinder));
    }
}
