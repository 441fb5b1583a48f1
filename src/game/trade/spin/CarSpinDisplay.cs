/*
 * Turns a key and a paint into a model standing under this node: DisplayCar stores the data, looks
 * the top speed up through the finder, replaces the model, then sets its scale and paint and
 * writes the speed label.
 */
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Spin;

/// <summary>One slot of the turntable.</summary>
public sealed class CarSpinDisplay : Component
{
    public required Label SpeedDisplay { get; init; }

    public float CarScale { get; init; } = 1;

    public Node? CurrentCar { get; private set; }

    /// <summary>The car's key in the database.</summary>
    public string CarName { get; private set; } = "";

    public Color CarColor { get; private set; }

    public int CarSpeed { get; private set; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private TemplateFactory Factory { get; set; } = null!;

    public void DisplayCar(CarSpinData data)
    {
        (CarName, CarColor, CarSpeed) = (data.CarName, data.CarColor, CarFinder.GetMaxSpeed(data.CarName));
        // The previous model goes before its successor is created, so refilling the slot never
        // stacks two cars. On the first call there is none to destroy.
        CurrentCar?.Destroy();
        CurrentCar = Factory.Create(Node, CarFinder.GetBarTemplateFromName(CarName));
        CurrentCar.SetScale(CarScale);
        CurrentCar.Require<MaterialColorChanger>().SetColor(CarColor);
        CurrentCar.Require<CarPeople>().HideAllPeople();
        CurrentCar.Require<CarMaterialSwapper>().SwapToBar();
        // The engine shown follows the saved tuning of this car's engine parts, not a stock look.
        CurrentCar.Require<CarEngineTops>().DisplayEngineTopLevel(TuningProgress.GetPartsLevels(CarFinder.GetEnginePartsStart(CarName)).Top);
        SpeedDisplay.Text = $"{CarSpeed}<br><size=27>MPH</size>";
    }
}
