using Vantorra.Engine.UI.Drawing;

namespace Vantorra.Engine.UI;

/// <summary>Something drawn in a rectangle. It never takes the pointer: a <see cref="PointerTarget"/> does.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(Painter painter);
}
