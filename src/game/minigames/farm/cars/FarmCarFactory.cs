using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Minigames.Farm.Cars;

/// <summary>Dresses a car template as the player's own, and makes a jumper of it.</summary>
public sealed class FarmCarFactory
{
    /// <summary><paramref name="maxSpeed"/> is in mph.</summary>
    public FarmCar Create(Template template, Node parent, Color color, int engineTop, int maxSpeed, float acceleration)
    {
        Node car = template.Spawn(parent);
        car.Container.Resolve<MaterialColorChanger>(GameplayCarData.ColorChanger).SetColor(color);
        car.Container.Resolve<CarEngineTops>(GameplayCarData.CarEngineTops).DisplayEngineTopLevel(engineTop);
        car.Container.Resolve<CarMaterialSwapper>(GameplayCarData.CarMaterialSwapper).SwapToGame();
        return car.Add(new FarmCar
        {
            DataSpeed = maxSpeed,
            MinSpeed = maxSpeed / Car.MphPerUnit * FarmCar.MinSpeedMultiplier,
            Acceleration = acceleration,
        });
    }
}
