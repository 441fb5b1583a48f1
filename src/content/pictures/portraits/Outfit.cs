using Vantorra.Content.Pictures.Drawing;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Clothes: a pattern that is cut to the torso, and a collar that lies over the neck.</summary>
internal sealed record Outfit(Color Cloth, Action<Sketch>? Pattern = null, Action<Sketch>? Collar = null);
