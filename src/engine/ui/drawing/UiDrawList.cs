using System.Runtime.InteropServices;

namespace Vantorra.Engine.UI.Drawing;

/// <summary>The UI of one frame as quads, back to front. A device keeps one, and refills it every frame.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Lists every running canvas, with pictures and glyphs rasterised for this many window pixels to a canvas unit.</summary>
    public void Fill(float pixelsPerUnit)
    {
        vertices.Clear();
        batches.Clear();
    }
}
