namespace Vantorra.Engine.Rendering;

/// <summary>
/// A texture that grows a rectangle at a time, whose pixels live on the graphics card alone: each patch is held only until the
/// device that draws the texture takes it. What no patch has covered is undefined.
/// </summary>
public sealed class PatchedTexture(int width, int height) : Texture(width, height)
{
    private readonly Queue<TexturePatch> waiting = [];

    public void Add(TexturePatch patch)
    {
        if (patch.X < 0 || patch.Y < 0 || patch.X + patch.Width > Width || patch.Y + patch.Height > Height)
            throw new ArgumentOutOfRangeException(nameof(patch), patch, $"A patch must lie within the texture's {Width} by {Height} pixels.");
        if (patch.Pixels.Length != patch.Width * patch.Height * 4)
            throw new ArgumentException($"A patch of {patch.Width} by {patch.Height} takes {patch.Width * patch.Height * 4} bytes.", nameof(patch));
        waiting.Enqueue(patch);
    }

    /// <summary>The oldest patch that no device has taken yet.</summary>
    public bool TryTake(out TexturePatch patch) => waiting.TryDequeue(out patch);
}

/// <summary>RGBA bytes for a rectangle of a texture, row by row from its row <paramref name="Y"/>.</summary>
public readonly record struct TexturePatch(int X, int Y, int Width, int Height, byte[] Pixels);
