using System.Runtime.InteropServices;

namespace Vantorra.Engine.UI.Drawing;

/// <summary>A corner in canvas units. Its colour is packed sRGB with straight alpha; Grey from 0 to 1 drains the picture's colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey);
