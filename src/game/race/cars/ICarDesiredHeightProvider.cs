namespace Vantorra.Game.Race.Cars;

/// <summary>A car that follows the road's height.</summary>
public interface ICarDesiredHeightProvider
{
    /// <summary>The y of the car's origin when it stands on the road under it.</summary>
    float DesiredHeight { get; }
}
