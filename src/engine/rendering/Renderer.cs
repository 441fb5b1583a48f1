namespace Vantorra.Engine.Rendering;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<List<Renderer>> RunningRenderers = new(() => []);

    private int place;

    /// <summary>A box round all that it draws.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>In no particular order.</summary>
    internal static List<Renderer> Running => RunningRenderers.Value;

    protected internal override void OnEnable()
    {
        place = Running.Count;
        Running.Add(this);
    }

    protected internal override void OnDisable()
    {
        List<Renderer> running = Running;
        Renderer last = running[^1];
        (running[place], last.place) = (last, place);
        running.RemoveAt(running.Count - 1);
    }
}
