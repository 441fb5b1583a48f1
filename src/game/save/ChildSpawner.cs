namespace Vantorra.Game.Save;

/// <summary>One instance of a template at the origin of each of several parents.</summary>
public static class ChildSpawner
{
    public static Node[] Spawn(Template template, IEnumerable<Node> parents) => [.. parents.Select(parent =>
    {
        Node instance = template.Build();
        instance.LocalPosition = Vector3.Zero;
        return parent.Attach(instance);
    })];

    public static T?[] SpawnGetComponent<T>(Template template, IEnumerable<Node> parents) where T : class =>
        [.. Spawn(template, parents).Select(instance => instance.Get<T>())];
}
