namespace Vantorra.Game.Minigames.Port;

/// <summary>Binding ids of the port scene.</summary>
public enum PortObjects
{
    ContainersColors,
    PortCarRondomizer,
    PortCarsAvailability,
}
