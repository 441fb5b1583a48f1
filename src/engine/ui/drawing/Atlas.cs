/*
 * Picture and Glyph look a region up by its exact key; on a miss, Add finds room on a shelf,
 * rasterises with Skia and hands the pixels to the shelf's page as a patch. BeginFrame has to run
 * first, since it sets the page size. It also disposes the pages when it starts afresh, so a
 * region must not be kept past a later BeginFrame.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorra.Engine.UI.Drawing;

/// <summary>Pictures and glyphs, rasterised on first use and packed onto shelves. When it has grown too large it starts afresh.</summary>
internal sealed class Atlas
{
    /// <summary>
    /// A fifth page can still be added and used within a frame; the next BeginFrame then clears
    /// everything.
    /// </summary>
    private const int MostPages = 4;
    /// <summary>
    /// Each patch reaches one texel past its picture, so two neighbours exactly fill a gap of 2.
    /// </summary>
    private const int Gap = 2;

    private readonly Dictionary<(VectorSprite, int, int), AtlasRegion> pictures = [];
    private readonly Dictionary<(Typeface, char, float, float), (AtlasRegion, Rect)> glyphs = [];
    private readonly List<PatchedTexture> pages = [];
    private readonly List<Shelf> shelves = [];
    private float pixelsPerUnit;
    private int pageSize, usedHeight;

    public void BeginFrame(float scale)
    {
        if (scale == pixelsPerUnit && pages.Count <= MostPages)
            return;
        (pixelsPerUnit, pageSize) = (scale, scale <= 0.6f ? 1024 : 2048);
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        pictures.Clear();
        glyphs.Clear();
    }

    public AtlasRegion Picture(VectorSprite sprite, Vector2 pixels)
    {
        int width = Fit(pixels.X), height = Fit(pixels.Y);
        return pictures.TryGetValue((sprite, width, height), out AtlasRegion region) ? region : AddPicture(sprite, width, height);
    }

    /// <summary>A white glyph, and its box in pixels from the pen (y up). Both sizes are in pixels.</summary>
    public (AtlasRegion Region, Rect Box) Glyph(Typeface face, char character, float em, float outline) =>
        glyphs.TryGetValue((face, character, em, outline), out var glyph) ? glyph : AddGlyph(face, character, em, outline);

    /// <summary>
    /// On a page of 2048 the limit is 2044, which just fits a fresh page; a larger picture is
    /// rasterised smaller and stretched when drawn.
    /// </summary>
    private int Fit(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, pageSize - 2 * Gap);

    private AtlasRegion AddPicture(VectorSprite sprite, int width, int height) => pictures[(sprite, width, height)] = Add(width, height, canvas =>
    {
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
    });

    private (AtlasRegion, Rect) AddGlyph(Typeface face, char character, float em, float outline)
    {
        SKPath shape = face.Shape(character);
        SKRect ink = shape.Bounds;
        float margin = outline + 1;
        // Skia's y runs down and the box's runs up, so top and bottom swap with their signs. At em
        // 20 without outline, ink from -0.75 to 0 gives a box from -1 to 16.
        var box = new Rect(
            new Vector2(MathF.Floor(ink.Left * em - margin), MathF.Floor(-ink.Bottom * em - margin)),
            new Vector2(MathF.Ceiling(ink.Right * em + margin), MathF.Ceiling(-ink.Top * em + margin)));
        AtlasRegion region = Add(Fit(box.Width), Fit(box.Height), canvas =>
        {
            // Half of a stroke falls inside the shape, hence twice the outline; dividing by em
            // undoes the canvas scale below.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline / em };
            canvas.Translate(-box.Min.X, box.Max.Y);
            canvas.Scale(em);
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (outline > 0)
                canvas.DrawPath(shape, paint);
        });
        return glyphs[(face, character, em, outline)] = (region, box);
    }

    private AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        // A picture 20 high accepts shelves from 20 to 32 high, so it does not use up a much
        // taller one.
        Shelf shelf = shelves.Find(s => s.Height >= height && s.Height <= height * 1.4f + 4 && s.Next + width + Gap <= pageSize) ?? AddShelf(height);
        int x = shelf.Next, y = shelf.Top;
        shelf.Next += width + Gap;

        // The patch brings a clear texel all round: the rest of the page is undefined, and smooth sampling reaches one texel past the edge.
        int rowBytes = (width + 2) * 4;
        var pixels = new byte[rowBytes * (height + 2)];
        GCHandle pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // The surface starts one row and one pixel in, so the outer ring keeps the array's
            // zeros. It writes to a raw address and is disposed as the try block ends, before the
            // pin is freed.
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject() + rowBytes + 4, rowBytes);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        shelf.Page.Add(new TexturePatch(x - 1, y - 1, width + 2, height + 2, pixels));
        // V is larger at the picture's bottom, because the rows of a page run downward.
        return new AtlasRegion(shelf.Page, new Rect(new Vector2(x, y + height) / pageSize, new Vector2(x + width, y) / pageSize));
    }

    private Shelf AddShelf(int height)
    {
        if (pages.Count == 0 || usedHeight + height + Gap > pageSize)
        {
            pages.Add(new PatchedTexture(pageSize, pageSize));
            usedHeight = Gap;
        }
        shelves.Add(new Shelf(pages[^1], usedHeight, height));
        usedHeight += height + Gap;
        return shelves[^1];
    }

    private sealed record Shelf(PatchedTexture Page, int Top, int Height)
    {
        public int Next { get; set; } = Gap;
    }
}
