namespace Vantorra.Content.Kit;

/// <summary>The kit's passive pieces. Each adds itself on top of what its parent already holds.</summary>
public static class Widgets
{
    /// <summary>An empty rectangle, to group or to position other things.</summary>
    public static RectNode Area(this Node parent, string name, Place place) => parent.Attach(place.Create(name));

    public static Image Picture(this Node parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Area(sprite?.Name ?? "Picture", place).Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A large slab, dark blue unless told otherwise. Taps do not pass through it.</summary>
    public static RectNode Panel(this Node parent, Place place, Color? color = null)
    {
        RectNode panel = parent.Picture(Shapes.Panel(color ?? Palette.Panel), place).Box;
        panel.Add(new PointerTarget());
        return panel;
    }

    /// <summary>A small card, cream unless told otherwise.</summary>
    public static Image Tile(this Node parent, Place place, Color? color = null) => parent.Picture(Shapes.Tile(color ?? Palette.Cream), place);

    /// <summary>A darker hollow in a panel.</summary>
    public static RectNode Well(this Node parent, Place place) => parent.Picture(Shapes.Rounded(Palette.Ink), place, Color.White.WithAlpha(0.55f)).Box;

    public static Label Ribbon(this Node parent, string title, Place place, Color? color = null) =>
        parent.Picture(Shapes.Ribbon(color ?? Palette.Alert), place).Box.Heading(title, 72, Place.Fill(84, 34, 84, 10));

    /// <summary>An icon and a value in a lozenge. The label's parent is the whole pill.</summary>
    public static Label Pill(this Node parent, Sprite? icon, string value, Place place, float roomOnRight = 0)
    {
        float height = place.Size.Y;
        RectNode pill = parent.Picture(Shapes.Pill(Palette.Panel), place).Box;
        pill.Picture(icon, Place.Left(height * 0.45f, 0, height * 1.08f, height * 1.08f));
        return pill.Heading(value, height * 0.56f, Place.Fill(height, 8, height * 0.22f + roomOnRight, 0));
    }

    /// <summary>A red dot with a count or a mark, for a button's corner. The label's parent is the whole badge.</summary>
    public static Label Badge(this Node parent, string text, Place? place = null) =>
        parent.Picture(Shapes.Disc(Palette.Alert), place ?? Place.TopRight(10, 10, 62, 62)).Box.Heading(text, 38, Place.Fill(6));

    /// <summary>A bar that fills to the right, or upwards when it is taller than wide; gold unless told otherwise.</summary>
    public static ProgressBar Bar(this Node parent, Place place, Color? color = null)
    {
        RectNode track = parent.Picture(Shapes.BarTrack(Palette.Panel.Darker(0.25f)), place).Box;
        Image fill = track.Picture(Shapes.BarFill(color ?? Palette.Gold), Place.Fill(6));
        fill.FillDirection = track.Size.Y > track.Size.X ? FillDirection.Up : FillDirection.Right;
        return track.Add(new ProgressBar(share => fill.Fill = share));
    }

    public static RectNode Row(this Node parent, Place place, float spacing) => parent.Area("Row", place).Add(FlowLayout.Row(spacing)).Box;

    public static RectNode Column(this Node parent, Place place, float spacing) => parent.Area("Column", place).Add(FlowLayout.Column(spacing)).Box;

    public static RectNode Grid(this Node parent, Place place, int perRow, float spacing) => parent.Area("Grid", place).Add(new FlowLayout(perRow, spacing)).Box;

    /// <summary>A clipped list; its items go under its <see cref="ScrollList.Content"/>.</summary>
    public static ScrollList Scroller(this Node parent, Place place, int perRow, float spacing)
    {
        RectNode window = parent.Area("List", place).Add(new Mask()).Box;
        RectNode content = window.Area("Content", new Place(Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.Zero));
        content.Pivot = new Vector2(0.5f, 1);
        content.Add(new FlowLayout(perRow, spacing) { FitsHeight = true, Padding = spacing });
        return window.Add(new ScrollList(content));
    }
}
