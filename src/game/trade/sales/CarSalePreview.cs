/*
 * Orders two pictures from the photo booth each time Refresh is called, and shows each as it
 * arrives. The old car is shown in its own color, the next one tinted by ShowSilhouette.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Photos;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Game.Trade.Sales;

/// <summary>The pictures on the car sale: the car that goes, and the outline of the one that comes.</summary>
public sealed class CarSalePreview : Component
{
    public required PhotoFrame OldCar { get; init; }

    public required PhotoFrame NextCar { get; init; }

    public required Color Silhouette { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void Refresh()
    {
        CarData car = PlayerData.GetSelectedCar();
        string next = NewCars.GetCarOfMinSpeed(CarFinder, CarSpinOpener.SpeedToBeat(CarFinder));
        // Clears both images so that no earlier picture shows while the booth works.
        OldCar.Image.Color = NextCar.Image.Color = Color.Clear;
        Bus.Publish(new CarSpriteRequest(CarFinder.GetDatabaseKeyFromIndex(car.CarIndex), car.Color, OldCar.Show, car.EngineLevels.Top));
        Bus.Publish(new CarSpriteRequest(next, Color.White, ShowSilhouette, CarTopLevel: 0));
    }

    private void ShowSilhouette(Sprite photo)
    {
        NextCar.Show(photo);
        // Show sets white and starts the fade, so the tint must follow it; alpha starts at 0 for
        // the fade to raise.
        NextCar.Image.Color = Silhouette.WithAlpha(0);
    }
}
