using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering;

/// <summary>
/// A corner of a mesh. Colour is packed sRGB. Gloss (highlight and rim), glow (ignores light), water (ripples and glints)
/// and sway (moves in the wind) run from 0 to 255, so one merged mesh can hold every kind of surface.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Gloss = 0, byte Glow = 0, byte Water = 0, byte Sway = 0);
