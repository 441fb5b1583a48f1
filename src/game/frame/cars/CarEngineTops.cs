namespace Vantorra.Game.Frame.Cars;

/// <summary>The engine tops of a model, by level.</summary>
public sealed class CarEngineTops : Component
{
    public Dictionary<int, CarEngineTop> EngineTops { get; init; } = [];

    /// <summary>A level that has no top, such as 0, hides them all.</summary>
    public void DisplayEngineTopLevel(int level)
    {
        foreach (var (key, top) in EngineTops)
            top.Node.SetActive(key == level);
    }

    public void SwitchToBarLayer()
    {
        foreach (CarEngineTop top in EngineTops.Values)
            top.Node.Layer = Layers.Display;
    }
}
