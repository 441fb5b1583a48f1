using System.Runtime.InteropServices;

namespace Vantorra.Engine.UI.Drawing;

/// <summary>The UI of one frame as quads, back to front. A device keeps one, and refills it every frame.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly Painter painter;

    public UiDrawList() => painter = new Painter(this);

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether an opaque picture covers the whole screen, so that the world under the UI need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Lists every running canvas, with pictures and glyphs rasterised for this many window pixels to a canvas unit.</summary>
    public void Fill(float pixelsPerUnit)
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = false;
        painter.Atlas.BeginFrame(pixelsPerUnit);
        for (int i = 0; i < Canvas.Running.Count; i++)
            Visit(Canvas.Running[i].Node, new PaintState(1, 0, Screen.Rect), pixelsPerUnit);
    }

    internal void AddQuad(Texture texture, Rect clip, params ReadOnlySpan<UiVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new UiBatch(texture, clip, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }

    private static bool IsOpaqueCover(Graphic graphic, PaintState state) =>
        graphic is Image { Sprite: var sprite, Fill: >= 1 } && sprite == VectorSprite.Solid && graphic.Color.A * state.Alpha >= 1
            && Covers(state.Clip) && Covers(graphic.Box.ScreenRect);

    private static bool Covers(Rect rect) => rect.Contains(Screen.Rect.Min) && rect.Contains(Screen.Rect.Max);

    private void Visit(Node node, PaintState state, float pixelsPerUnit)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            state = node.Components[i] switch
            {
                CanvasGroup group => state with { Alpha = state.Alpha * group.Alpha },
                View view => state with { Alpha = state.Alpha * view.Presence },
                Mask mask => state with { Clip = state.Clip.Intersect(mask.Box.ScreenRect) },
                Button { Interactable: false } => state with { Grey = 1 },
                _ => state,
            };
        }
        if (state.Alpha <= 0 || state.Clip.IsEmpty)
            return;

        if (node.Get<Graphic>() is { IsRunning: true } graphic)
        {
            painter.Paint(graphic, state, pixelsPerUnit);
            HidesWorld |= IsOpaqueCover(graphic, state);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Visit(node.Children[i], state, pixelsPerUnit);
        }
    }
}
