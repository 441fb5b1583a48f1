namespace Vantorra.Game.Race.Turbo;

/// <summary>Anything but <see cref="Disabled"/> counts as being on turbo.</summary>
public enum TurboState
{
    Disabled,
    Accelerating,
    Turbo,
    Decelerating,
}
