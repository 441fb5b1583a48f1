/*
 * Accepts a camera's picture, leaving its presentation to the implementer.
 */
namespace Vantorra.Game.Trade.Spin;

public interface IRenderTextureDisplay
{
    void DisplayRenderTexture(RenderTexture texture);
}
