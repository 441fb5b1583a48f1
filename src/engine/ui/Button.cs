namespace Vantorra.Engine.UI;

/// <summary>Clicks when the pointer is pressed and released on it. It swells under the pointer, dips when pressed, and is grey when it cannot be used.</summary>
public sealed class Button : PointerTarget
{
    private const float HoverScale = 1.04f, PressScale = 0.93f, Springiness = 28;

    /// <summary>Raised before <see cref="OnClick"/>, for the click's sound.</summary>
    public event Action? Clicking;

    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The back action clicks it, when nothing covers it.</summary>
    public bool IsBack { get; set; }

    /// <summary>The child that moves, which leaves the button's own transform to others.</summary>
    public RectNode? Face { get; set; }

    internal void Click()
    {
        if (!Interactable)
            return;
        Guard.Run(Clicking);
        Guard.Run(OnClick);
    }

    protected internal override void OnEnable() => Face?.SetScale(1);

    protected internal override void OnUpdate()
    {
        float scale = !Interactable || UiInput.Hovered != this ? 1 : UiInput.Pressed == this ? PressScale : HoverScale;
        if (Face is null || Face.LocalScale.X == scale)
            return;
        float next = float.Lerp(Face.LocalScale.X, scale, Scalar.Damp(Springiness, Time.RealDelta));
        Face.SetScale(MathF.Abs(next - scale) < 0.002f ? scale : next);
    }
}
