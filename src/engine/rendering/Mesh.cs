namespace Vantorra.Engine.Rendering;

/// <summary>Unchanging geometry, built when it is first needed: a run with no window builds next to none.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public string Name => name;

    public MeshData Data => data.Value;

    public Bounds Bounds => Data.Bounds;
}
