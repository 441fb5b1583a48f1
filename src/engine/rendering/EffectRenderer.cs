using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Engine.Rendering;

/// <summary>Something translucent and unlit that is made of quads anew for each camera, such as particles.</summary>
public abstract class EffectRenderer : Renderer
{
    internal abstract bool IsEmpty { get; }

    internal abstract void Write(EffectQuads quads, Node eye);
}
