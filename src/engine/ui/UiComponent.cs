namespace Vantorra.Engine.UI;

/// <summary>A component that sits on a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode Box => (RectNode)Node;
}
