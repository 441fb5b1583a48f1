namespace Vantorra.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its v runs from the bottom up.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
