namespace Vantorra.Game.Frame.Cars;

/// <summary>Marks one engine top.</summary>
public sealed class CarEngineTop : Component;
