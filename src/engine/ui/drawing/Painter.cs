/*
 * Paint stores the graphic's world matrix and inherited state, chooses Density and calls the
 * graphic back, which then draws through Picture, Solid or Quad. Those calls rely on the stored
 * state, so they belong inside Paint. Picture snaps a vector sprite to pixels, Part trims
 * rectangle and texture alike, and Quad adds the transformed corners to the draw list.
 */
namespace Vantorra.Engine.UI.Drawing;

/// <summary>Turns one graphic at a time into quads, given in that graphic's own space.</summary>
internal sealed class Painter(UiDrawList list)
{
    private Matrix4x4 world;
    private PaintState state;

    public Atlas Atlas { get; } = new();

    /// <summary>Pixels to rasterise per unit. It follows the object's scale in coarse steps, so that a pulse needs no new pictures.</summary>
    public float Density { get; private set; }

    public void Paint(Graphic graphic, PaintState paintState, float pixelsPerUnit)
    {
        (world, state) = (graphic.Node.World, paintState);
        float scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        // At 1.5 pixels per unit, a pulse from 1 to 1.15 stays at 1.5, while a scale of 1.3 gives
        // 2.25.
        Density = pixelsPerUnit * scale switch { < 0.55f => 0.5f, < 1.2f => 1, < 1.8f => 1.5f, _ => 2.5f };
        if (scale > 0.001f && graphic.Alpha > 0)
            graphic.Paint(this);
    }

    /// <summary>The nearest point that falls between the window's pixels, which keeps upright pictures and text sharp.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (world.M11 != 1 || world.M22 != 1)
            return point;
        Vector2 origin = world.Translation.XY();
        // Vector2.Round sends halves to the even number; the extra 0.01 takes 2.5 to 3, just as
        // 3.5 goes to 4.
        return Vector2.Round((origin + point) * Density + new Vector2(0.01f)) / Density - origin;
    }

    /// <summary>Draws the part of a sprite that falls inside <paramref name="shown"/>.</summary>
    public void Picture(Sprite sprite, Rect rect, Color color, Rect shown)
    {
        if (sprite is TextureSprite { Texture.IsDisposed: false } photo)
            Part(new AtlasRegion(photo.Texture, new Rect(Vector2.Zero, Vector2.One)), rect, shown, color);
        if (sprite is not VectorSprite vector)
            return;

        Vector2 corner = Snap(rect.Min);
        // Sizes become whole pixels, at least one: at density 1.5 a width of 10.2 is 15.3 pixels,
        // cut to 15, or 10 units.
        var snapped = new Rect(corner, corner + Vector2.Max(Vector2.One, Vector2.Round(rect.Size * Density)) / Density);
        // Each edge moves as far as the matching edge of the rectangle, so a sprite shown whole
        // stays whole after snapping.
        shown = new Rect(shown.Min + snapped.Min - rect.Min, shown.Max + snapped.Max - rect.Max);
        if (vector.IsSliced)
            Slices(vector, snapped, shown, color);
        else
            Part(Atlas.Picture(vector, snapped.Size * Density), snapped, shown, color);
    }

    /// <summary>A rectangle of plain colour.</summary>
    public void Solid(Rect rect, Color color) => Picture(VectorSprite.Solid, rect, color, rect);

    public void Quad(AtlasRegion region, Rect rect, in CornerColors colors)
    {
        Rect uv = region.Uv;
        list.AddQuad(
            region.Texture, state.Clip,
            Corner(rect.Min, uv.Min, colors.BottomLeft),
            Corner(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), colors.TopLeft),
            Corner(rect.Max, uv.Max, colors.TopRight),
            Corner(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), colors.BottomRight));
    }

    private void Slices(VectorSprite sprite, Rect rect, Rect shown, Color color)
    {
        // Rasterised from the sprite's own size, so one atlas entry serves rectangles of different
        // sizes at the same density.
        AtlasRegion region = Atlas.Picture(sprite, sprite.Size * Density);
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        // Borders that do not fit shrink together, so that round corners stay round.
        Vector2 room = rect.Size / Vector2.Max(low + high, Vector2.One);
        // Borders of 4 and 4 in a height of 6 give 0.75: each takes 3, and the middle row
        // vanishes.
        float fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        // These shares ignore the shrinking, so a shrunken corner still shows its whole picture:
        // borders of 4 in 16 cut at 0.25 and 0.75.
        ReadOnlySpan<Vector2> uv = [region.Uv.Min, region.Uv.At(low / sprite.Size), region.Uv.At(Vector2.One - high / sprite.Size), region.Uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                Part(region with { Uv = Cell(uv, column, row) }, Cell(at, column, row), shown, color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) => new(new Vector2(grid[x].X, grid[y].Y), new Vector2(grid[x + 1].X, grid[y + 1].Y));
    }

    private void Part(AtlasRegion region, Rect rect, Rect shown, Color color)
    {
        Rect part = rect.Intersect(shown);
        // The texture is cut by the same shares as the rectangle: of a width of 100 shown up to
        // 30, the first 0.3 of the picture is used.
        if (!part.IsEmpty)
            Quad(region with { Uv = new Rect(region.Uv.At((part.Min - rect.Min) / rect.Size), region.Uv.At((part.Max - rect.Min) / rect.Size)) }, part, color);
    }

    private UiVertex Corner(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, world), uv, color.WithAlpha(color.A * state.Alpha).Pack(), state.Grey);
}
