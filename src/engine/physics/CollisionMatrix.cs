namespace Vantorra.Engine.Physics;

/// <summary>Which layers touch which, for triggers and for solids alike. A new matrix lets nothing touch.</summary>
public sealed class CollisionMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] rows = new uint[LayerCount];

    public static CollisionMatrix Everything() =>
        Enumerable.Range(0, LayerCount).Aggregate(new CollisionMatrix(), (matrix, layer) => matrix.Allow(layer, LayerMask.All));

    /// <summary>Lets a layer touch the others, and them it.</summary>
    public CollisionMatrix Allow(int layer, LayerMask others)
    {
        rows[layer] |= others.Bits;
        for (int other = 0; other < LayerCount; other++)
        {
            if (others.Has(other))
                rows[other] |= 1u << layer;
        }
        return this;
    }

    public LayerMask TouchedBy(int layer) => new(rows[layer]);
}
