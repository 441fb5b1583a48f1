namespace Vantorra.Engine.UI;

/// <summary>
/// A UI object: a rectangle tied to fractions of its parent's. Its world position is its pivot in screen points,
/// so a camera's screen point can be assigned to <see cref="Node.Position"/>.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond what the anchors span; with the anchors together, simply the size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = new Vector3(value, 0);
    }

    public Vector2 Size => SizeDelta + (AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin));

    /// <summary>The rectangle in this object's own space.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright rectangle round it on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Rect rect = Rect;
            Bounds bounds = new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)).Transformed(World);
            return new Rect(bounds.Min.XY(), bounds.Max.XY());
        }
    }

    private protected override Vector3 Origin => new(ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Invalidate();
    }
}
