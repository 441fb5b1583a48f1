/*
 * Caches the components that one callback applies to, so that frames without changes skip the
 * search of the tree. Component.SyncEnabled reports each change of running state through Stage to
 * NoteChange, which marks the list stale if the predicate wants that component. The next Call then
 * collects again from the root and runs the callback on the members through Guard.Run.
 */
using System.Reflection;

namespace Vantorra.Engine.Scenes;

/// <summary>The running components that want one callback, in tree order. The tree is walked again only after a change.</summary>
internal sealed class CallList(Predicate<Component> wants)
{
    private readonly List<Component> members = [];

    public bool IsStale { get; set; }

    public static CallList Overriding(string callback)
    {
        var overrides = new Dictionary<Type, bool>();
        return new CallList(component =>
        {
            Type type = component.GetType();
            if (!overrides.TryGetValue(type, out bool found))
            {
                // Reflection returns the most derived override, so a declaring type of Component
                // means that the callback is still the empty base method.
                MethodInfo method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                overrides[type] = found = method.DeclaringType != typeof(Component);
            }
            return found;
        });
    }

    public void NoteChange(Component component) => IsStale |= wants(component);

    public void CallStarted(Node root, Action<Component> call) => Call(root, call, startedOnly: true);

    public void Call(Node root, Action<Component> call, bool startedOnly = false)
    {
        if (IsStale)
        {
            // Cleared before the callbacks run, so a change that one of them causes stays noted
            // for the next call; Stage.RunStarts loops on this.
            IsStale = false;
            members.Clear();
            Collect(root);
        }
        foreach (Component component in members)
        {
            // Tested again because an earlier callback in this pass may have stopped the
            // component.
            if (component.IsRunning && (component.HasStarted || !startedOnly))
                Guard.Run(component, call);
        }
    }

    private void Collect(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning && wants(node.Components[i]))
                members.Add(node.Components[i]);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Collect(node.Children[i]);
        }
    }
}
