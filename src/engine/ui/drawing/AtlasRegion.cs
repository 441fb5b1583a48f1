namespace Vantorra.Engine.UI.Drawing;

/// <summary>Where a picture lies in a texture: <paramref name="Uv"/> runs from the picture's bottom left to its top right.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Rect Uv);
