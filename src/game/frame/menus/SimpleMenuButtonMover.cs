/*
 * Moves its box between HiddenPos and ShownPos, either at once or as a tweened sequence with
 * callbacks around the slide. Each of the four show and hide methods first kills the tweens owned
 * by this object, so the latest call wins. Subclasses override these methods to add conditions or
 * locks, and call the base to do the moving.
 */
namespace Vantorra.Game.Frame.Menus;

/// <summary>Slides a UI element between a hidden and a shown position, on game time.</summary>
public class SimpleMenuButtonMover : UiComponent
{
    /// <summary>Seconds before a smooth show moves; a hide never waits.</summary>
    public float Delay { get; set; }

    public float AnimationLength { get; set; } = 0.35f;

    /// <summary>
    /// OutBack runs a little past its goal and settles back, on hiding as well as on showing.
    /// </summary>
    public Ease Ease { get; set; } = Ease.OutBack;

    public Vector2 HiddenPos { get; set; }

    public Vector2 ShownPos { get; set; }

    public Action? OnBeforeShow { get; set; }

    public Action? OnShow { get; set; }

    public Action? OnBeforeHide { get; set; }

    public Action? OnHide { get; set; }

    public void InitSmoothShow() => Box.AnchoredPosition = HiddenPos;

    public void InitSmoothHide() => Box.AnchoredPosition = ShownPos;

    public virtual void SmoothShow()
    {
        // A slide still under way would otherwise pull the box against the new one.
        Tween.KillAllOf(this);
        // The box starts from the hidden position wherever it is now, so showing a button that is
        // already shown plays the whole slide again.
        InitSmoothShow();
        // With a Delay of 0.5 and the default length, OnBeforeShow comes at 0.5 seconds and OnShow
        // at 0.85.
        new Sequence(this)
            .AppendInterval(Delay)
            .AppendCallback(() => OnBeforeShow?.Invoke())
            .Append(Box.SlideTo(ShownPos, AnimationLength).SetEase(Ease))
            .AppendCallback(() => OnShow?.Invoke());
    }

    public virtual void SmoothHide()
    {
        Tween.KillAllOf(this);
        // Jumps to the shown position first, so hiding a button that is already hidden makes it
        // appear and slide out.
        InitSmoothHide();
        new Sequence(this)
            .AppendCallback(() => OnBeforeHide?.Invoke())
            .Append(Box.SlideTo(HiddenPos, AnimationLength).SetEase(Ease))
            .AppendCallback(() => OnHide?.Invoke());
    }

    /// <summary>
    /// Calls OnShow but not OnBeforeShow, and ignores Delay; InstantHide likewise leaves out
    /// OnBeforeHide.
    /// </summary>
    public virtual void InstantShow()
    {
        Tween.KillAllOf(this);
        Box.AnchoredPosition = ShownPos;
        OnShow?.Invoke();
    }

    public virtual void InstantHide()
    {
        Tween.KillAllOf(this);
        Box.AnchoredPosition = HiddenPos;
        OnHide?.Invoke();
    }

    /// <summary>What a press does; subclasses give it meaning.</summary>
    public virtual void Interact() { }
}
