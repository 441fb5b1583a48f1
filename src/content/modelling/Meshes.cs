using System.Collections.Concurrent;

namespace Vantorra.Content.Modelling;

/// <summary>Meshes by name. Each is modelled once, when it is first drawn, and then shared by every object and scene that shows it.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<string, Mesh> Known = new();

    /// <summary>The name must say everything that the model depends on, such as "Estates/3/House".</summary>
    public static Mesh Named(string name, Action<MeshBuilder> model) => Known.GetOrAdd(name, _ => new Mesh(name, () =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }));

    /// <summary>Adds a child that shows the named mesh.</summary>
    public static Node Model(
        this Node parent, string name, Action<MeshBuilder> model, Vector3 position = default, Vector3 euler = default, bool castsShadows = true,
        Material? material = null)
    {
        Node node = parent.Child(name[(name.LastIndexOf('/') + 1)..], position, euler);
        node.Add(new MeshRenderer(Named(name, model), material ?? Material.Default) { CastsShadows = castsShadows });
        return node;
    }
}
