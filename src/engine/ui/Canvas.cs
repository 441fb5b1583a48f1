namespace Vantorra.Engine.UI;

/// <summary>The root of a layer of UI, covering the screen. Canvases are drawn in rising order.</summary>
public sealed class Canvas : UiComponent
{
    private static readonly PerRun<List<Canvas>> RunningCanvases = new(() => []);

    private Canvas(int order) => Order = order;

    public static IReadOnlyList<Canvas> Running => RunningCanvases.Value;

    public int Order { get; }

    /// <summary>A dormant canvas. Attach its object under one that is neither moved, turned nor scaled.</summary>
    public static Canvas Create(string name, int order = 0) =>
        new RectNode(name) { SizeDelta = Screen.Size, AnchoredPosition = Screen.Center }.Add(new Canvas(order));

    protected internal override void OnEnable() => RunningCanvases.Value.Insert(RunningCanvases.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisable() => RunningCanvases.Value.Remove(this);
}
