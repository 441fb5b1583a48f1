using Vantorra.Content.Pictures.Drawing;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Hair in two layers, either side of the head. The brows take its colour.</summary>
internal sealed record Hairdo(Color Color, Action<Sketch>? Front = null, Action<Sketch>? Behind = null);
