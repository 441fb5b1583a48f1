namespace Vantorra.Engine.UI;

/// <summary>Sets its active children out in rows, left to right and top down, each at its own size and each row centred.</summary>
public sealed class FlowLayout(int perRow, float spacing) : UiComponent
{
    private readonly List<RectNode> items = [];

    public float Padding { get; init; }

    /// <summary>Takes the height of its rows, as the content of a <see cref="ScrollList"/> must.</summary>
    public bool FitsHeight { get; init; }

    public static FlowLayout Row(float spacing) => new(int.MaxValue, spacing);

    public static FlowLayout Column(float spacing) => new(1, spacing);

    /// <summary>Runs by itself every frame; call it where positions are needed sooner.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true } child)
                items.Add(child);
        }

        float height = -spacing;
        for (int first = 0; first < items.Count; first = RowEnd(first))
            height += RowSize(first).Y + spacing;
        if (FitsHeight)
            Box.SizeDelta = Box.SizeDelta with { Y = MathF.Max(0, height) + 2 * Padding };

        float top = height / 2;
        for (int first = 0; first < items.Count; first = RowEnd(first))
        {
            Vector2 row = RowSize(first), next = Box.Rect.Center + new Vector2(-row.X / 2, top - row.Y / 2);
            for (int i = first; i < RowEnd(first); i++)
            {
                Rect rect = items[i].Rect;
                items[i].LocalPosition = new Vector3(next.X - rect.Min.X, next.Y - rect.Center.Y, 0);
                next.X += rect.Width + spacing;
            }
            top -= row.Y + spacing;
        }
    }

    protected internal override void OnLateUpdate() => Arrange();

    private int RowEnd(int first) => first + Math.Min(perRow, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-spacing, 0);
        for (int i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + items[i].Size.X + spacing, MathF.Max(size.Y, items[i].Size.Y));
        return size;
    }
}
