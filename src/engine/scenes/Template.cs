namespace Vantorra.Engine.Scenes;

/// <summary>A recipe for an object. Each use runs the builder again, so no two instances share state.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A template whose builder fills an empty node of the template's name.</summary>
    public static Template Of(string name, Action<Node> fill) => new(name, () =>
    {
        var node = new Node(name);
        fill(node);
        return node;
    });

    /// <summary>A dormant instance, to be adjusted and then attached.</summary>
    public Node Build() => build();

    /// <summary>An instance under <paramref name="parent"/>, or at the top of the scene, with its authored local transform.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Scene.Current.Root).Attach(build());

    /// <summary>An instance that already has the given world pose when its components are created.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        parent ??= Scene.Current.Root;
        Node node = build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Conjugate(parent.Rotation) * (rotation ?? node.LocalRotation);
        return parent.Attach(node);
    }
}
