namespace Vantorra.Desktop.Graphics;

/// <summary>How much the last frame drew. The shadow pass is counted apart.</summary>
public sealed class FrameCounts
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    public int ShadowTriangles { get; private set; }

    internal void Reset() => (Triangles, Draws, ShadowTriangles) = (0, 0, 0);

    internal void AddDraw(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);

    internal void AddShadowDraw(int triangles) => ShadowTriangles += triangles;
}
