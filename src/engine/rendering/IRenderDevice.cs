namespace Vantorra.Engine.Rendering;

/// <summary>What the engine needs of a graphics card.</summary>
public interface IRenderDevice
{
    /// <summary>Draws every running camera, then the UI.</summary>
    void DrawFrame();

    /// <summary>Draws what one camera sees into a texture, now.</summary>
    void DrawCamera(Camera camera, RenderTexture target);

    /// <summary>Models a mesh now, unless the card holds it already, so that the frame that first shows it is not held up.</summary>
    void Prepare(Mesh mesh);
}
