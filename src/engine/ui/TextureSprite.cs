namespace Vantorra.Engine.UI;

/// <summary>The whole of what a camera drew.</summary>
public sealed class TextureSprite(RenderTexture texture) : Sprite("Texture", new Vector2(texture.Width, texture.Height))
{
    public RenderTexture Texture => texture;
}
