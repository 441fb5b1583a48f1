namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>The lamps of the start lights.</summary>
public enum CountdownLight
{
    Red,
    Orange,
    Green,
}
