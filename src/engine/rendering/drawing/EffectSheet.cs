/*
 * Paints all effect pictures into one square sheet, once, when Texture is first read. Paint finds
 * the shape and the position within its cell for each pixel, and Sample turns signed distances,
 * negative inside an outline, into shade and alpha. Cell must number the cells just as Paint does,
 * row by row in enum order.
 */
namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>One texture with a picture of every <see cref="EffectShape"/>, computed from distances to their outlines.</summary>
public static class EffectSheet
{
    private const int CellPixels = 96;
    /// <summary>
    /// Also the number of rows, so the sheet has room for nine shapes.
    /// </summary>
    private const int Columns = 3;

    private static readonly Lazy<PixelTexture> Sheet = new(Paint);

    public static PixelTexture Texture => Sheet.Value;

    internal static Rect Cell(EffectShape shape)
    {
        // Drop is 7, so it takes column 1, row 2: u from 1/3 to 2/3, v from 2/3 to 1.
        var corner = new Vector2((int)shape % Columns, (int)shape / Columns);
        return new Rect(corner / Columns, (corner + Vector2.One) / Columns);
    }

    private static PixelTexture Paint()
    {
        var sheet = new PixelTexture(CellPixels * Columns, CellPixels * Columns);
        for (int y = 0; y < sheet.Height; y++)
        {
            for (int x = 0; x < sheet.Width; x++)
            {
                // The integer division must come first: y = 100, x = 200 gives 1 * 3 + 2 = 5,
                // Star.
                var shape = (EffectShape)(y / CellPixels * Columns + x / CellPixels);
                // The added 0.5 samples at pixel centres, so a cell runs symmetrically from about
                // -0.99 to 0.99.
                var (shade, alpha) = Sample(shape, new Vector2(x % CellPixels + 0.5f, y % CellPixels + 0.5f) * 2 / CellPixels - Vector2.One);
                BitConverter.TryWriteBytes(sheet.Pixels.AsSpan((y * sheet.Width + x) * 4), EffectQuads.Pack(new Color(shade, shade, shade, alpha), Blend.Alpha));
            }
        }
        return sheet;
    }

    /// <summary><paramref name="p"/> runs from -1 to 1 across the cell.</summary>
    private static (float Shade, float Alpha) Sample(EffectShape shape, Vector2 p) => shape switch
    {
        EffectShape.Puff => (0.8f + 0.2f * Inside(Cloud(p * 1.1f + new Vector2(0.12f, -0.2f)), 0.16f), Inside(Cloud(p), 0.07f)),
        EffectShape.Glow => (1, MathF.Pow(Scalar.SmoothStep(1 - p.Length()), 1.4f)),
        EffectShape.Spark => (1, Inside(MathF.Abs(p.X) - 0.62f * (0.9f - p.Y * p.Y) * (0.75f + 0.4f * p.Y), 0.25f) * Inside(MathF.Abs(p.Y) - 0.9f)),
        EffectShape.Confetti => (1, Inside(MathF.Max(MathF.Abs(p.X) - 0.85f, MathF.Abs(p.Y) - 0.55f), 0.1f)),
        EffectShape.Coin => (CoinFace(p), Inside(p.Length() - 0.92f)),
        EffectShape.Star => (0.88f + 0.12f * Inside(Star(p * 1.4f)), Inside(Star(p))),
        EffectShape.Ring => (1, Inside(MathF.Abs(p.Length() - 0.82f) - 0.08f, 0.08f)),
        EffectShape.Drop => (0.86f + 0.14f * Inside(Vector2.Distance(p, new Vector2(-0.28f, 0.3f)) - 0.3f), Inside(p.Length() - 0.88f, 0.1f)),
        _ => (1, Inside(MathF.Abs(p.X) - 0.8f, 0.3f) * Inside(MathF.Abs(p.Y) - 0.9f)),
    };

    /// <summary>
    /// Gives 0.5 on the outline itself; softness is the full width of the fade, half of it on
    /// either side.
    /// </summary>
    private static float Inside(float distance, float softness = 0.05f) => Scalar.SmoothStep(0.5f - distance / softness);

    private static float Cloud(Vector2 p)
    {
        float distance = p.Length() - 0.6f;
        for (int lump = 0; lump < 6; lump++)
        {
            var center = new Vector2(Scalar.CosDegrees(lump * 60 + 10), Scalar.SinDegrees(lump * 60 + 10)) * 0.48f;
            // The minimum joins the shapes into one. Lump radii cycle through 0.36, 0.40 and 0.44,
            // so the cloud reaches at most 0.92 and stays in its cell.
            distance = MathF.Min(distance, Vector2.Distance(p, center) - 0.36f - 0.04f * (lump % 3));
        }
        return distance;
    }

    private static float Star(Vector2 p)
    {
        // Folds the angle from straight up into 0 to 36 degrees from the nearest of five tips, so
        // one straight edge serves all ten. The outline lies at radius 0.94 at a tip and 0.46 in a
        // notch.
        float fromTip = MathF.Abs(Scalar.Repeat(float.RadiansToDegrees(MathF.Atan2(p.X, p.Y)) + 36, 72) - 36);
        return p.Length() * Scalar.CosDegrees(fromTip - 64) - 0.41f;
    }

    private static float CoinFace(Vector2 p)
    {
        float rim = Inside(p.Length() - 0.82f), field = Inside(p.Length() - 0.66f), emblem = Inside(Star(p * 1.7f), 0.1f);
        // From the edge inwards the shade goes 0.62, 1 on the rim, 0.82 on the field, and 1 again
        // on the star.
        return 0.62f + 0.38f * rim - 0.18f * field + 0.18f * emblem;
    }
}
