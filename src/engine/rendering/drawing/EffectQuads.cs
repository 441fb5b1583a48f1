using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>The quads of all the effects that one camera sees, textured from the <see cref="EffectSheet"/>.</summary>
public sealed class EffectQuads
{
    private readonly List<EffectVertex> vertices = [];

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int Count => vertices.Count / 4;

    internal static uint Pack(Color color, Blend blend) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, blend == Blend.Additive ? 0 : color.A).Pack();

    internal void Clear() => vertices.Clear();

    /// <summary>The two vectors reach from the centre to the middles of the right and top sides.</summary>
    internal void AddPicture(EffectShape shape, Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        Rect uv = EffectSheet.Cell(shape);
        Add(
            new EffectVertex(center - right - up, uv.Min, color),
            new EffectVertex(center - right + up, new Vector2(uv.Min.X, uv.Max.Y), color),
            new EffectVertex(center + right + up, uv.Max, color),
            new EffectVertex(center + right - up, new Vector2(uv.Max.X, uv.Min.Y), color));
    }

    internal void Add(params ReadOnlySpan<EffectVertex> corners) => vertices.AddRange(corners);
}
