namespace Vantorra.Game.Career.Estates;

/// <summary>Makes an estate on its own round of land.</summary>
public sealed class IslandEstateFactory
{
    /// <summary>Each era has two estates, in the order of the eras: the first two are of 1950.</summary>
    public const int EstatesPerEra = 2;

    public static string PathOf(int index) => $"Prefabs/EstateMap/prefabs/Islands/mapa_dom{index + 1}";

    /// <summary>Whether the map has an estate of that index.</summary>
    public static bool Exists(int index) => index >= 0 && Resources.Catalog.Has(PathOf(index));

    public Node Create(int index, Node parent) => Resources.Load<Template>(PathOf(index)).Spawn(parent);
}
