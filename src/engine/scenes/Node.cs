namespace Vantorra.Engine.Scenes;

/// <summary>
/// An object of the scene tree, with a transform and components. A new node is dormant, so a builder can wire it freely;
/// it comes to life when its scene starts or when it is attached under a live node.
/// </summary>
public partial class Node(string name) : ILifetime
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    /// <summary>0 to 31; cameras and physics select by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, switched on, and under parents that are all switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings: later ones run later, and in the UI are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            List<Node> siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            if (IsActive)
                Runtime.Current.Stage.NoteReorder();
        }
    }

    internal bool IsLive { get; private set; }

    /// <summary>Adds an empty child at a local position and Euler rotation.</summary>
    public Node Child(string childName, Vector3 position = default, Vector3 euler = default) =>
        Attach(new Node(childName) { LocalPosition = position, LocalEuler = euler, Layer = Layer });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform.</summary>
    public T Attach<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Invalidate();
        if (!IsLive)
            return child;
        if (child.IsLive)
        {
            Runtime.Current.Stage.NoteReorder();
            child.RefreshActivity();
        }
        else
        {
            child.ComeToLife(Container);
        }
        return child;
    }

    /// <summary>Moves under another node, or with none to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        parent ??= Scene.Current.Root;
        parent.Attach(this);
        if (!keepWorld)
            return;
        SetPose(position, rotation);
        Vector3 parentScale = parent.WorldScale;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }

    /// <summary>Lets this object outlive every later scene load.</summary>
    public void KeepAcrossScenes() => SetParent(Scene.Persistent);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and all below it at the end of the frame, or after some game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Tween.After(this, delay, () => Destroy());
        else
            Runtime.Current.Stage.Doom(this);
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>This node and everything below it, in tree order.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var found = new List<Node>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name, here or below.</summary>
    public Node? Find(string nodeName) => Subtree().Find(node => node.Name == nodeName);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    private void Collect(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
