namespace Vantorra.Engine.UI;

/// <summary>Scrolls content that hangs from its top edge, by wheel and by drag. A drag that starts on a button does not click it.</summary>
public sealed class ScrollList(RectNode content) : PointerTarget
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 5;

    private float speed;

    public RectNode Content => content;

    /// <summary>How far down the list is scrolled, in canvas units.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, 0, MathF.Max(0, content.Size.Y - Box.Size.Y)) };
    }

    protected internal override void OnEnable() => (Offset, speed) = (0, 0);

    protected internal override void OnLateUpdate()
    {
        speed -= speed * Scalar.Damp(Friction, Time.RealDelta);
        Offset += Pointer.IsHeld ? 0 : speed * Time.RealDelta;
    }

    internal void Drag(float distance)
    {
        Offset += distance;
        if (Time.RealDelta > 0)
            speed = float.Lerp(speed, distance / Time.RealDelta, 0.5f);
    }

    internal void Turn(float notches) => (Offset, speed) = (Offset - notches * UnitsPerNotch, 0);
}
