/*
 * Reads the container colours from the main database once and binds them, with the two
 * car-choosing components, under the ids by which the port's other components inject them.
 */
using Vantorra.Game.Save.Finders;
using Paints = Vantorra.Game.Save.Finders.MainDatabaseKeys.CarsColors;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The bindings of the port scene.</summary>
public sealed class PortInstaller : Component, IInstaller
{
    public required PortCarRandomizer CarRandomizer { get; init; }

    public required PortCarsAvailability CarsAvailability { get; init; }

    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        // Table order matters: ShipContainersColorProvider uses one index for both this list and
        // the car colours, so entry 2 here is paired with car colour 2.
        List<Color> containersColors = [.. Database.Entries(Paints.TableName).Select(paint => paint.GetColor(Paints._ShipContainerColor))];
        bindings.Bind(containersColors, PortObjects.ContainersColors);
        bindings.Bind(CarsAvailability, PortObjects.PortCarsAvailability);
        bindings.Bind(CarRandomizer, PortObjects.PortCarRondomizer);
    }
}
