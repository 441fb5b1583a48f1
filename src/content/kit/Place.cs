namespace Vantorra.Content.Kit;

/// <summary>
/// Where a UI element goes in its parent, in canvas units. Offsets lead to the element's centre:
/// inwards from the edge or corner that is named, and otherwise right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float down, float width, float height) => At(0.5f, 1, x, -down, width, height);

    public static Place Bottom(float x, float up, float width, float height) => At(0.5f, 0, x, up, width, height);

    public static Place Left(float right, float y, float width, float height) => At(0, 0.5f, right, y, width, height);

    public static Place Right(float left, float y, float width, float height) => At(1, 0.5f, -left, y, width, height);

    public static Place TopLeft(float right, float down, float width, float height) => At(0, 1, right, -down, width, height);

    public static Place TopRight(float left, float down, float width, float height) => At(1, 1, -left, -down, width, height);

    public static Place BottomLeft(float right, float up, float width, float height) => At(0, 0, right, up, width, height);

    public static Place BottomRight(float left, float up, float width, float height) => At(1, 0, -left, up, width, height);

    /// <summary>For the child of a layout, which chooses the position.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>A dormant rectangle, such as the root of a template.</summary>
    public RectNode Create(string name) => new(name) { AnchorMin = AnchorMin, AnchorMax = AnchorMax, AnchoredPosition = Position, SizeDelta = Size };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height));
}
