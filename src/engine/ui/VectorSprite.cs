using SkiaSharp;
using Svg.Skia;

namespace Vantorra.Engine.UI;

/// <summary>
/// An SVG picture, parsed on first use and rasterised at the size it has in the window.
/// <paramref name="markup"/> gives the content of an svg element whose view box is the sprite's size, y down.
/// </summary>
public sealed class VectorSprite(string name, float width, float height, Func<string> markup) : Sprite(name, new Vector2(width, height))
{
    /// <summary>Plain white, to be tinted. Its thin borders keep the stretched middle clear of its soft edge.</summary>
    public static readonly VectorSprite Solid = new("Solid", 16, 16, () => """<rect width="16" height="16" fill="#fff"/>""") { Border = new Vector4(4) };

    private SKPicture? picture;

    /// <summary>Left, bottom, right and top margins that keep their size while the middle stretches.</summary>
    public Vector4 Border { get; init; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>Paints the picture over (0, 0) to its size.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture ??= Parse());

    /// <summary>Keeps only Skia's recording of the picture: the parsed document is many times its size.</summary>
    private SKPicture Parse()
    {
        using var parsed = SKSvg.CreateFromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}" viewBox="0 0 {Size.X} {Size.Y}">{markup()}</svg>""");
        SKPicture drawn = parsed.Picture ?? throw new ContentException($"The picture \"{Name}\" is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }
}
