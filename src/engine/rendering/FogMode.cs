/*
 * Selects how fog thickens with distance; only Linear lets DrawList skip meshes behind it.
 */
namespace Vantorra.Engine.Rendering;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
