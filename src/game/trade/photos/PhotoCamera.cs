namespace Vantorra.Game.Trade.Photos;

/// <summary>A camera that draws only when it is asked for a picture.</summary>
public sealed class PhotoCamera : Component
{
    public required Camera Camera { get; init; }

    public Sprite TakePhoto() => new TextureSprite(Camera.Photograph());

    protected override void OnCreate() => Camera.Enabled = false;
}
