using Vantorra.Game.Race.Police;

namespace Vantorra.Game.Race.Cars;

// At the drift trigger before the garage, the car hands itself over to a drift controller, and stops driving itself.
public partial class Car
{
    [Inject(GameplayCarData.CarDriftControllerFactory)]
    private CarDriftController.Factory DriftControllers { get; set; } = null!;

    public CarDriftController? FinalDriftController { get; private set; }

    private void StartFinalDrift()
    {
        if (FinalDriftController is not null || IsWrecked)
            return;
        Log.Info("Car Drift Started");
        KillTurbo();
        FinalDriftController = DriftControllers.Create();
        (FinalDriftController.DriftAngle, FinalDriftController.Speed) = (DriftAngle, CurrentSpeed);
        (FinalDriftController.Car, FinalDriftController.CarAudio) = (this, Audio);
        Effects.SetSkidMarks(false);
        Effects.SetSpray(false);
        Enabled = false;
    }
}
