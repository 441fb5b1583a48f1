using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Port;

/// <summary>Chooses the car in a container: always the same one until the tutorial is finished.</summary>
public sealed class PortCarRandomizer : Component
{
    public const int TutorialCar = 5;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(PortObjects.PortCarsAvailability)] private PortCarsAvailability CarsAvailability { get; set; } = null!;

    /// <summary>The tutorial's car is given only once, and never to a player who owns one already: nobody owns a model twice.</summary>
    public bool HasCarLeft => PlayerData.GetTutorialProgress() switch
    {
        TutorialStage.NeverOpenedBefore => !PlayerData.GetOwnedCars().Exists(car => car.CarIndex == TutorialCar),
        TutorialStage.TutorialFinished => CarsAvailability.AvailablePortCars().Count > 0,
        _ => false,
    };

    /// <summary>The caller first makes sure of <see cref="HasCarLeft"/>.</summary>
    public (Template Template, int Index, string Key) GetRandomCar()
    {
        bool isTutorial = PlayerData.GetTutorialProgress() != TutorialStage.TutorialFinished;
        int index = isTutorial ? TutorialCar : CarsAvailability.AvailablePortCars().RandomObject();
        string key = CarFinder.GetDatabaseKeyFromIndex(index);
        return (CarFinder.GetBarTemplateFromName(key), index, key);
    }
}
