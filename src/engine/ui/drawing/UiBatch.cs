namespace Vantorra.Engine.UI.Drawing;

/// <summary>A run of quads that share a texture and a clip rectangle (in canvas units).</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);
