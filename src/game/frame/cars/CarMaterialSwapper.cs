namespace Vantorra.Game.Frame.Cars;

/// <summary>Switches a car between its look on the road and its look on display: materials and layers.</summary>
public sealed class CarMaterialSwapper : Component
{
    public const string GameMetal = "CarMaterials/Game/Metal", BarChrome = "CarMaterials/Bar/Chrome";
    public const string GameGlass = "CarMaterials/Game/Szklo", BarGlass = "CarMaterials/Bar/Glass";

    public List<MaterialSwap> Swaps { get; } = [];

    public required Node ShiftedModel { get; init; }

    public CarEngineTops? EngineTops { get; init; }

    public Collider? CarCollider { get; init; }

    public IReadOnlyList<ParticleSystem> ExhaustParticleEffects { get; init; } = [];

    public IReadOnlyList<Node> TiresParticleEffectsSpawnPoints { get; init; } = [];

    public IReadOnlyList<Node> TrailEffectsSpawnPoints { get; init; } = [];

    /// <summary>Gives a model that has no swaps the usual two, metal and then glass, for its builder to fill with slots.</summary>
    public void SetupWithGlassAndMetalMaterials()
    {
        if (Swaps.Count > 0)
            return;
        Swaps.Add(new MaterialSwap(Resources.Load<Material>(GameMetal), Resources.Load<Material>(BarChrome)));
        Swaps.Add(new MaterialSwap(Resources.Load<Material>(GameGlass), Resources.Load<Material>(BarGlass)));
    }

    public void SwapToGame()
    {
        Swap(game: true, shared: false);
        SwapLayersToGame();
    }

    public void SwapToBar()
    {
        Swap(game: false, shared: false);
        SwapLayersToBar();
    }

    /// <summary>Materials never change, so a renderer's own and the <paramref name="shared"/> ones are swapped alike.</summary>
    public void Swap(bool game, bool shared)
    {
        Log.Info($"{Node.Name} swapping {(game ? "Game" : "Bar")} {(shared ? "Shared" : "Regular")} material");
        foreach (MaterialSwap swap in Swaps)
        {
            foreach (RendererSlot slot in swap.Slots)
                slot.Material = game ? swap.Game : swap.Bar;
        }
    }

    public void SwapLayersToGame()
    {
        PutOnLayer(ShiftedModel.Subtree(includeInactive: false), Layers.Default);
        EngineTops?.SwitchToBarLayer();
        CarCollider?.Node.Layer = Layers.Car;
        PutOnLayer([.. ExhaustParticleEffects.Select(smoke => smoke.Node)], Layers.CarEffects);
        PutOnLayer([.. TrailEffectsSpawnPoints, .. TiresParticleEffectsSpawnPoints], Layers.CarEffects);
    }

    public void SwapLayersToBar()
    {
        Log.Info($"swapping layers to bar {Node.Name}");
        PutOnLayer(ShiftedModel.Subtree(includeInactive: false), Layers.Display);
    }

    private static void PutOnLayer(List<Node> nodes, int layer) => nodes.ForEach(node => node.Layer = layer);
}
