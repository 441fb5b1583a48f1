/*
 * Keeps one bit per layer, so that layers 1 and 3 give binary 1010.
 */
namespace Vantorra.Engine.Scenes;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// Layers must be 0 to 31, since a uint shift uses only the low five bits of its count.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
