namespace Vantorra.Game.Career.Estates;

/// <summary>Makes an estate on its own round of land.</summary>
public sealed class IslandEstateFactory
{
    public static string PathOf(int index) => $"Prefabs/EstateMap/prefabs/Islands/mapa_dom{index + 1}";

    public Node Create(int index, Node parent) => Resources.Load<Template>(PathOf(index)).Spawn(parent);
}
