/*
 * Carries a sale decision across a scene change. SafeSellCar and SafeDontSellCar store the choice
 * in fields and ask the scene changer for the showroom; OpenScene then returns a sequence that
 * reads those fields in SetStage. The stage is set before the black screen lifts, and the spin
 * starts half a second after that.
 */
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Trade.Spin;

/// <summary>Opens the showroom after a car sale, and starts the first spin.</summary>
public sealed class CarSpinOpener : MenuOpenScene
{
    private const float ShadowsLength = 43, SecondsBeforeSpin = 0.5f;
    private const int TipsBeforeFirstSale = 2;

    private bool sellCar;
    private Analytics.SellOption sellOption;

    public required CarSpinController CarSpinController { get; init; }

    public required View SpinOptionsView { get; init; }

    public required Node CarSpinCameraInitialPosition { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    /// <summary>The tuned speed of the owned car that is fastest untuned.</summary>
    public static int SpeedToBeat(DatabaseCarFinder finder) =>
        new CarStatsResolver(finder, PlayerData.GetOwnedCars().MaxBy(car => finder.GetMaxSpeed(finder.GetDatabaseKeyFromIndex(car.CarIndex)))!).Speed;

    public void SafeDontSellCar(Analytics.SellOption option) => Open(sell: false, option);

    public void SafeSellCar(Analytics.SellOption option) => Open(sell: true, option);

    public override Sequence OpenScene() =>
        new Sequence(this).AppendCallback(SetStage).Append(HideBlackScreen()).AppendInterval(SecondsBeforeSpin).AppendCallback(CarSpinController.Spin);

    /// <summary>
    /// The fields are written before the scene is requested, because SetStage takes the choice from
    /// them.
    /// </summary>
    private void Open(bool sell, Analytics.SellOption option)
    {
        (sellCar, sellOption) = (sell, option);
        SceneChanger.OpenCarSpin();
    }

    private void SetStage()
    {
        // Only a count of exactly 2 moves, to 3; any other value stays, so later openings don't
        // advance it again.
        if (PlayerData.GetTuningTips() == TipsBeforeFirstSale)
            PlayerData.SetTuningTips(TipsBeforeFirstSale + 1);
        PlayerData.AnalyticsData.CarSpinOpen();
        BackgroundLoader.OpenCarSpin();
        SpinOptionsView.Hide(instant: true);
        MoneyDisplayController.DesiredVisibility = true;
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low));
        // Init has to come before the Spin callback at the end of the sequence, since it hands
        // over the speed to beat and the sale choice.
        CarSpinController.Init(SpeedToBeat(CarFinder), sellCar, sellOption);
        // The choice is used once: an opening that didn't pass through Open would otherwise repeat
        // the last sale.
        sellCar = false;
        CarSpinController.CarSpinCamera.Node.SetPose(CarSpinCameraInitialPosition.Position, CarSpinCameraInitialPosition.Rotation);
    }
}
