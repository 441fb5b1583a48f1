/*
 * How a surface combines with the picture behind it; Opaque, being zero, is the default.
 */
namespace Vantorra.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
