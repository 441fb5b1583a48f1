using Vantorra.Engine.UI.Drawing;

namespace Vantorra.Engine.UI;

/// <summary>A sprite, tinted by its colour. One with borders is sliced to the rectangle; any other keeps its shape inside it.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Pulls an unsliced sprite to the rectangle's shape.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share of the picture that shows, counted along <see cref="FillDirection"/>.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Box.AnchorMax = Box.AnchorMin;
        Box.SizeDelta = Sprite.Size;
    }

    internal override void Paint(Painter painter)
    {
        Rect rect = Box.Rect;
        if (Sprite is null || rect.IsEmpty)
            return;
        if (!Stretches && Sprite is not VectorSprite { IsSliced: true })
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        float fill = Scalar.Clamp01(Fill);
        painter.Picture(Sprite, rect, Color, FillDirection switch
        {
            FillDirection.Right => rect with { Max = rect.At(new Vector2(fill, 1)) },
            FillDirection.Up => rect with { Max = rect.At(new Vector2(1, fill)) },
            FillDirection.Left => rect with { Min = rect.At(new Vector2(1 - fill, 0)) },
            _ => rect with { Min = rect.At(new Vector2(0, 1 - fill)) },
        });
    }
}
