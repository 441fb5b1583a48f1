namespace Vantorra.Engine.Rendering;

/// <summary>A texture filled in memory: RGBA bytes, with row 0 at v = 0.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private int firstChanged = height, endChanged;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public void MarkRowsChanged(int first, int count) => (firstChanged, endChanged) = (Math.Min(firstChanged, first), Math.Max(endChanged, first + count));

    /// <summary>The rows that the device must upload again; asking clears them.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = endChanged > firstChanged ? (firstChanged, endChanged - firstChanged) : (0, 0);
        (firstChanged, endChanged) = (Height, 0);
        return rows;
    }
}
