/*
 * Holds the keys under which GameContent registers the scene builders in the catalog.
 */
namespace Vantorra.Content;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Main = "Main";
    /// <summary>
    /// The one key that differs from its constant's name.
    /// </summary>
    public const string Race = "Gameplay";
    public const string Port = "Port";
    public const string Refuel = "Refuel";
    public const string PumpDuel = "PumpDuel";
    public const string Parking = "Parking";
    public const string Farm = "Farm";
}
