namespace Vantorra.Engine.Scenes;

/// <summary>The one loaded scene. Its root holds its objects and its container.</summary>
public sealed class Scene : ILifetime
{
    internal Scene(string name)
    {
        Root = new Node(name);
        Root.Add(new SubContainer());
    }

    public static Scene Current => Runtime.Current.Stage.Scene;

    /// <summary>The parent of objects that outlive scenes.</summary>
    public static Node Persistent => Runtime.Current.Stage.Persistent;

    /// <summary>A load has been asked for, and happens at the end of this frame.</summary>
    public static bool IsLoading => Runtime.Current.Stage.RequestedScene is not null;

    public string Name => Root.Name;

    public Node Root { get; }

    /// <summary>The scene's sky, light and fog.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public bool IsDestroyed => Root.IsDestroyed;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => Load(name, Resources.Catalog.SceneBuilder(name));

    /// <summary>Replaces the scene with one that the catalog does not list.</summary>
    public static void Load(string name, Action<Scene> build) => Runtime.Current.Stage.RequestedScene = (name, build);

    /// <summary>The first match in the scene, or among the objects that outlive scenes.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Runtime.Current.Stage.Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) => Runtime.Current.Stage.Root.GetAllInChildren<T>(includeInactive);
}
