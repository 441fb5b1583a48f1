namespace Vantorra.Engine.UI;

/// <summary>How a view comes and goes. It always fades; it may also grow from a scale and slide from an offset.</summary>
public sealed record ViewMotion(float Seconds)
{
    public static readonly ViewMotion None = new(0);
    public static readonly ViewMotion Fade = new(0.25f);
    public static readonly ViewMotion Pop = new(0.28f) { Scale = 0.7f, Ease = Ease.OutBack };
    public static readonly ViewMotion FromTop = new(0.3f) { Offset = new Vector2(0, 260) };
    public static readonly ViewMotion FromBottom = new(0.3f) { Offset = new Vector2(0, -260) };
    public static readonly ViewMotion FromLeft = new(0.3f) { Offset = new Vector2(-400, 0) };
    public static readonly ViewMotion FromRight = new(0.3f) { Offset = new Vector2(400, 0) };

    public float Scale { get; init; } = 1;

    public Vector2 Offset { get; init; }

    public Ease Ease { get; init; } = Ease.OutCubic;
}
