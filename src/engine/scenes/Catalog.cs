namespace Vantorra.Engine.Scenes;

/// <summary>Everything that ships with the game and is asked for by name: scenes, and assets by resource path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Lazy<object>> assets = [];
    private readonly Dictionary<string, Type> types = [];

    /// <summary>Which layers touch which, in every scene.</summary>
    public CollisionMatrix Collisions { get; set; } = CollisionMatrix.Everything();

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> Paths => assets.Keys;

    public void AddScene(string name, Action<Scene> build) => scenes.Add(name, build);

    /// <summary>The asset is made on first use and then kept, so it must hold no state of a run.</summary>
    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!assets.TryAdd(path, new Lazy<object>(make)))
            throw new ContentException($"Two assets share the path \"{path}\".");
        types[path] = typeof(T);
    }

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public bool Has(string path) => assets.ContainsKey(path);

    /// <summary>What the asset at a path is declared as, without making it; null when there is none.</summary>
    public Type? TypeOf(string path) => types.GetValueOrDefault(path);

    public T Load<T>(string path) where T : class
    {
        if (!assets.TryGetValue(path, out Lazy<object>? asset))
            throw new ContentException($"No asset has the path \"{path}\".");
        return asset.Value as T ?? throw new ContentException($"The asset \"{path}\" is a {asset.Value.GetType().Name}, not a {typeof(T).Name}.");
    }

    internal Action<Scene> SceneBuilder(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new ContentException($"No scene is named \"{name}\".");
}
