namespace Vantorra.Engine.Injection;

/// <summary>Instances of one template, switched off under a home node while they are not in use. It grows when it runs dry.</summary>
public class Pool<T> where T : Component
{
    private readonly Stack<T> idle = new();
    private readonly Template template;
    private readonly Node home;

    public Pool(Template template, Node home, int initialSize = 0)
    {
        (this.template, this.home) = (template, home);
        for (int i = 0; i < initialSize; i++)
            idle.Push(Make());
    }

    public int IdleCount => idle.Count;

    /// <summary>Takes an item, lets <paramref name="prepare"/> place it, then switches it on.</summary>
    public T Spawn(Action<T>? prepare = null)
    {
        T item = idle.Count > 0 ? idle.Pop() : Make();
        prepare?.Invoke(item);
        item.Node.SetActive(true);
        return item;
    }

    public void Despawn(T item)
    {
        if (!item.Exists() || idle.Contains(item))
            return;
        item.Node.SetActive(false);
        if (item.Node.Parent != home)
            home.Attach(item.Node);
        idle.Push(item);
    }

    private T Make()
    {
        Node node = template.Build();
        node.SetActive(false);
        return home.Attach(node).Require<T>();
    }
}
