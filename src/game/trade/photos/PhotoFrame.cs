namespace Vantorra.Game.Trade.Photos;

/// <summary>Owns the photograph in an image: fades it in, and frees it when it is replaced or the frame is destroyed.</summary>
public sealed class PhotoFrame : Component
{
    private const float FadeSeconds = 0.5f;

    public required Image Image { get; init; }

    public void Show(Sprite photo)
    {
        Free();
        (Image.Sprite, Image.Color) = (photo, Color.White.WithAlpha(0));
        Image.FadeTo(1, FadeSeconds);
    }

    protected override void OnDestroy() => Free();

    private void Free() => (Image.Sprite as TextureSprite)?.Texture.Dispose();
}
