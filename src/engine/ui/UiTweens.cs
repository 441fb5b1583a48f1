/*
 * Each extension passes Tween.To the object itself, a getter and a setter for one property, and
 * the value to reach.
 */
namespace Vantorra.Engine.UI;

public static class UiTweens
{
    public static Motion SlideTo(this RectNode box, Vector2 anchoredPosition, float duration) =>
        Tween.To(box, () => box.AnchoredPosition, v => box.AnchoredPosition = v, anchoredPosition, duration);

    /// <summary>
    /// With stretched anchors the box ends at their span plus this value: a span of 300 and a delta
    /// of -20 give 280.
    /// </summary>
    public static Motion ResizeTo(this RectNode box, Vector2 sizeDelta, float duration) =>
        Tween.To(box, () => box.SizeDelta, v => box.SizeDelta = v, sizeDelta, duration);

    public static Motion FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, v => group.Alpha = v, alpha, duration);

    public static Motion FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, duration);

    public static Motion TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic, () => graphic.Color, v => graphic.Color = v, color, duration);
}
