/*
 * Takes a subtree from dormant to live and on to destroyed. Attach calls ComeToLife for a dormant
 * child of a live node, and SetActive calls RefreshActivity, which creates, enables or disables
 * components to match. IsActive is stored, not computed, so a change of parent or switch has to be
 * followed by RefreshActivity.
 */
namespace Vantorra.Engine.Scenes;

public partial class Node
{
    private Container? container;
    private bool ownsContainer;

    /// <summary>The container that injected this object: its own if it has a <see cref="SubContainer"/>, else its parent's.</summary>
    public Container Container => container ?? throw new InvalidOperationException($"{Path} is not in a live scene yet.");

    /// <summary>Runs the installers, injects, then creates and enables what is active.</summary>
    internal void ComeToLife(Container outer)
    {
        OpenContainers(outer);
        List<Node> nodes = Subtree();
        // The whole subtree is injected before RefreshActivity runs the first callback. Nodes that
        // a callback attaches later are missing from this list, but Attach brings them to life
        // itself.
        foreach (Node node in nodes)
        {
            node.IsLive = true;
            foreach (Component component in node.components)
                node.Container.Inject(component);
        }
        RefreshActivity();
        foreach (Node node in nodes)
        {
            if (node.ownsContainer)
                node.Container.CreateEagerBindings();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<Node> nodes = Subtree();
        List<Component> doomed = [.. nodes.SelectMany(node => node.components)];
        // Disabling all components first means that each OnDisable runs while the nodes are still
        // marked live, and before the first OnDestroy of this pass.
        doomed.ForEach(component => component.Enabled = false);
        doomed.ForEach(component => component.DestroyNow());
        foreach (Node node in nodes)
        {
            (node.IsDestroyed, node.IsLive, node.IsActive) = (true, false, false);
            if (node.ownsContainer)
                node.Container.Dispose();
        }
        Parent?.children.Remove(this);
    }

    private void OpenContainers(Container outer)
    {
        ownsContainer = Get<SubContainer>() is not null;
        container = ownsContainer ? Container.Open(outer, [.. OwnInstallers()]) : outer;
        foreach (Node child in children)
            child.OpenContainers(container);
    }

    /// <summary>
    /// Gathers installers down to, but not into, a child with its own SubContainer, because those
    /// go to that child's container.
    /// </summary>
    private IEnumerable<IInstaller> OwnInstallers() =>
        components.OfType<IInstaller>()
            .Concat(children.Where(child => child.Get<SubContainer>() is null).SelectMany(child => child.OwnInstallers()));

    private void RefreshActivity()
    {
        // Without a parent the comparison is null != false, which is true, so a root depends only
        // on its own state.
        bool active = IsLive && ActiveSelf && Parent?.IsActive != false;
        if (active == IsActive)
            return;

        // The whole subtree changes state before any callback sees it, and all are created before any is enabled.
        var affected = new List<Component>();
        Mark(active, affected);
        foreach (Component component in affected)
        {
            if (active)
                component.CreateIfActive();
            else
                component.StopAllRoutines();
        }
        foreach (Component component in affected)
            component.SyncEnabled();
    }

    /// <summary>
    /// A child that is switched off is skipped with all below it, as it is inactive before and
    /// after.
    /// </summary>
    private void Mark(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (Node child in children)
        {
            if (child.ActiveSelf)
                child.Mark(active, affected);
        }
    }
}
