/*
 * Each late update drops faded points, then lays one at the object's position, and Write later
 * joins neighbouring points with quads. Points run from oldest to newest, and each records whether
 * it connects to the one before, so a single list can hold several separate ribbons. The newest
 * point slides along with the object until it is far enough from its predecessor to stay put.
 */
using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Engine.Particles;

/// <summary>A ribbon that its object leaves behind, and that fades with age.</summary>
public sealed class Trail : EffectRenderer
{
    /// <summary>World units. A longer step than <see cref="LongestStep"/> is a move to somewhere else, and breaks the ribbon.</summary>
    private const float ShortestStep = 0.35f, LongestStep = 30;

    private readonly List<Point> points = [];
    /// <summary>
    /// Whether the last late update was emitting; if not, the next point starts a new ribbon.
    /// </summary>
    private bool isDrawingOn;

    /// <summary>Switching it off leaves a gap; what is laid stays until it has faded.</summary>
    public bool Emitting { get; set; } = true;

    public float Width { get; set; } = 0.3f;

    /// <summary>Seconds of game time.</summary>
    public float Lifetime { get; set; } = 2;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Lies level, as a skid mark does; otherwise it faces the camera and tapers.</summary>
    public bool IsFlat { get; init; } = true;

    public override Bounds WorldBounds
    {
        get
        {
            Bounds box = Bounds.Around(points.Count > 0 ? points[0].Position : Node.Position, default);
            foreach (Point point in points)
                box = box.Including(point.Position);
            return Bounds.Around(box.Center, box.Size + new Vector3(Width));
        }
    }

    internal override bool IsEmpty => points.Count < 2;

    public void Clear()
    {
        points.Clear();
        isDrawingOn = false;
    }

    internal override void Write(EffectQuads quads, Node eye)
    {
        (EffectVertex Left, EffectVertex Right) before = default;
        for (int i = 0; i < points.Count; i++)
        {
            var edge = Edge(i, eye.Position);
            if (i > 0 && points[i].IsJoined)
                quads.Add(before.Left, edge.Left, edge.Right, before.Right);
            before = edge;
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        int faded = 0;
        // A point goes only once its successor has expired, since the quad between them still
        // shows until then. With a lifetime of 2, points laid at 0 and 1 both remain at 2.5.
        while (faded < points.Count && Time.Game - points[Math.Min(faded + 1, points.Count - 1)].Laid > Lifetime)
            faded++;
        points.RemoveRange(0, faded);
        if (Emitting)
            Lay(Node.Position);
        // Set after Lay, which needs the previous update's value.
        isDrawingOn = Emitting;
    }

    private void Lay(Vector3 position)
    {
        bool joins = isDrawingOn && points.Count > 0 && Vector3.Distance(points[^1].Position, position) < LongestStep;
        var point = new Point(position, Time.Game, joins);
        // Only a joined tip may slide; moving an unjoined one would shift the ribbon's start.
        // Sliding also renews its time.
        if (joins && points is [.., var fixedPoint, { IsJoined: true } tip] && Vector3.Distance(fixedPoint.Position, tip.Position) < ShortestStep)
            points[^1] = point;
        else
            points.Add(point);
    }

    private (EffectVertex Left, EffectVertex Right) Edge(int index, Vector3 eye)
    {
        Point point = points[index];
        Vector3 from = index > 0 && point.IsJoined ? points[index - 1].Position : point.Position;
        Vector3 to = index + 1 < points.Count && points[index + 1].IsJoined ? points[index + 1].Position : point.Position;
        float left = Scalar.Clamp01(1 - (Time.Game - point.Laid) / Lifetime);
        // Taken across both neighbours, so adjoining quads share one edge; without movement the
        // side is zero.
        Vector3 side = Vector3.Cross(IsFlat ? Vectors.Up : eye - point.Position, to - from).Normalized() * (Width / 2 * (IsFlat ? 1 : left));
        // A ribbon's first point is transparent. Others keep full alpha for half their life, then
        // fade: a quarter left gives half alpha.
        uint color = EffectQuads.Pack(Color.WithAlpha(point.IsJoined ? Color.A * MathF.Min(1, 2 * left) : 0), Blend);
        Rect uv = EffectSheet.Cell(EffectShape.Band);
        return (
            new EffectVertex(point.Position - side, uv.At(new Vector2(0.02f, 0.5f)), color),
            new EffectVertex(point.Position + side, uv.At(new Vector2(0.98f, 0.5f)), color));
    }

    private readonly record struct Point(Vector3 Position, float Laid, bool IsJoined);
}
