using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>A corner in the world. Its colour is packed and premultiplied, so with no alpha it adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);
