namespace Vantorra.Engine.Tests;

/// <summary>The bare engine on a stepped clock. An exception in any callback fails the test.</summary>
public sealed class Rig : IDisposable
{
    public Rig(Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        Log.Sink = Journal;
        var options = new RuntimeOptions { Catalog = Catalog, Clock = TimeProvider.System };
        Runtime = new Runtime(adjust?.Invoke(options) ?? options);
    }

    public Catalog Catalog { get; } = new();

    public MemoryLog Journal { get; } = new();

    public Runtime Runtime { get; }

    public Node Root => Scene.Current.Root;

    public float FrameSeconds { get; set; } = 0.02f;

    /// <summary>Loads a scene; its components are created, and start in the next frame.</summary>
    public void Load(Action<Node> build)
    {
        Scene.Load("Test", scene => build(scene.Root));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameSeconds);
            Journal.ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose() => Runtime.Dispose();
}
