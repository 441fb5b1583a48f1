namespace Vantorra.Game.Career.Estates;

/// <summary>Makes the model that presents a new estate, with the camera that it is composed for.</summary>
public sealed class ShowcaseEstateFactory
{
    public static string PathOf(int index) => $"Prefabs/EstateMap/prefabs/Showcase/showcase_dom{index + 1}";

    public (Node Showcase, Camera Camera) Create(int index, Node parent)
    {
        Log.Info($"Estate Showcase Factory making estate {index}");
        Node showcase = Resources.Load<Template>(PathOf(index)).Spawn(parent);
        return (showcase, showcase.Container.Resolve<Camera>());
    }
}
