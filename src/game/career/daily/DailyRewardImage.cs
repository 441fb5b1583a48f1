namespace Vantorra.Game.Career.Daily;

/// <summary>A reward's picture, and how it sits in its tile.</summary>
public sealed record DailyRewardImage(Sprite Sprite, Vector2? CustomSize = null, Vector2 PositionOffset = default)
{
    public void SetupImage(Image image) => (image.Sprite, image.Box.SizeDelta, image.Box.AnchoredPosition) = (Sprite, CustomSize ?? Sprite.Size, PositionOffset);
}
