namespace Vantorra.Engine.UI.Drawing;

/// <summary>What a graphic inherits from the groups, views, masks and buttons above it.</summary>
internal readonly record struct PaintState(float Alpha, float Grey, Rect Clip);
