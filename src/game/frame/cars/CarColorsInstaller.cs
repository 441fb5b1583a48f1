using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save.Finders;
using Paints = Vantorra.Game.Save.Finders.MainDatabaseKeys.CarsColors;

namespace Vantorra.Game.Frame.Cars;

/// <summary>Binds the colours that cars come in, as a list in table order.</summary>
public sealed class CarColorsInstaller : Component, IInstaller
{
    public List<Color> Colors { get; } = [];

    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        Colors.AddRange(Database.Entries(Paints.TableName).Select(paint => paint.GetColor(Paints._Color)));
        bindings.Bind(Colors, MenuObjects.CarColors);
    }
}
