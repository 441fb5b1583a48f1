namespace Vantorra.Content.Tracks.Roadside;

/// <summary>
/// A length of road for scenery to line, from z = 0 to <see cref="Length"/>. Any stretch may follow any other,
/// so at both ends the ground must have the same outline in every variant.
/// </summary>
/// <param name="HalfWidth">The road covers the ground from -x to x of this, verges included.</param>
/// <param name="Rise">It starts at y = 0 and climbs, or falls, evenly by this much.</param>
/// <param name="Variant">A small number to seed the scenery with.</param>
public readonly record struct Stretch(float HalfWidth, float Rise, int Variant)
{
    public const float Length = 40;

    /// <summary>For the names of meshes that depend on it.</summary>
    public string Key => $"{HalfWidth:0.0}/{Rise}/{Variant}";

    public float HeightAt(float z) => Rise * z / Length;
}
