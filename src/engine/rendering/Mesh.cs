namespace Vantorra.Engine.Rendering;

/// <summary>
/// Unchanging geometry, built when it is first needed: a run with no window builds next to none. Once a device holds its own
/// copy it lets this one go, and the mesh is modelled anew only if the device should need it again.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lock gate = new();
    private MeshData? data;
    private Outline? outline;

    public string Name => name;

    public MeshData Data
    {
        get
        {
            lock (gate)
            {
                if (data is null)
                {
                    data = build();
                    outline ??= new Outline(data.Bounds, Array.ConvertAll(data.Slots, indices => indices.Length));
                }
                return data;
            }
        }
    }

    public Bounds Bounds => Measured.Bounds;

    public int SlotCount => Measured.SlotLengths.Length;

    /// <summary>Whether a slot has no triangle, so that it need not be drawn.</summary>
    public bool IsEmpty(int slot) => Measured.SlotLengths[slot] == 0;

    /// <summary>Drops the vertices, which are modelled again when next asked for. What they measured is kept.</summary>
    public void LetGo()
    {
        lock (gate)
            data = null;
    }

    private Outline Measured
    {
        get
        {
            if (outline is null)
                _ = Data;
            return outline!;
        }
    }

    private sealed record Outline(Bounds Bounds, int[] SlotLengths);
}
