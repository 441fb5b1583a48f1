namespace Vantorra.Engine.Scenes;

/// <summary>The live tree of a run: calls its components in tree order, destroys objects and swaps scenes.</summary>
internal sealed class Stage
{
    private readonly CallList starts = new(static c => !c.HasStarted);
    private readonly CallList fixedUpdates = CallList.Overriding(nameof(Component.OnFixedUpdate));
    private readonly CallList updates = CallList.Overriding(nameof(Component.OnUpdate));
    private readonly CallList lateUpdates = CallList.Overriding(nameof(Component.OnLateUpdate));
    private readonly Queue<ILifetime> doomed = new();
    private readonly Queue<Action> afterStarts = new();

    public Stage(Container application)
    {
        Root.ComeToLife(application);
        Persistent = Root.Child("Persistent");
        Scene = new Scene("Empty");
    }

    public Node Root { get; } = new("Run");

    public Node Persistent { get; }

    public Scene Scene { get; private set; }

    public (string Name, Action<Scene> Build)? RequestedScene { get; set; }

    /// <summary>How often a live object has moved within the tree.</summary>
    public int Reorders { get; private set; }

    public void NoteChange(Component component)
    {
        starts.NoteChange(component);
        fixedUpdates.NoteChange(component);
        updates.NoteChange(component);
        lateUpdates.NoteChange(component);
    }

    public void NoteReorder()
    {
        Reorders++;
        fixedUpdates.IsStale = updates.IsStale = lateUpdates.IsStale = true;
    }

    public void Doom(ILifetime thing) => doomed.Enqueue(thing);

    /// <summary>Runs once everything that is waiting to start has started.</summary>
    public void AfterStarts(Action action) => afterStarts.Enqueue(action);

    public void RunStarts()
    {
        while (starts.IsStale)
            starts.Call(Root, static c => c.StartIfDue());
        while (afterStarts.TryDequeue(out Action? action))
            Guard.Run(action);
    }

    public void RunFixedUpdates() => fixedUpdates.CallStarted(Root, static c => c.OnFixedUpdate());

    public void RunUpdates() => updates.CallStarted(Root, static c => c.OnUpdate());

    public void RunLateUpdates() => lateUpdates.CallStarted(Root, static c => c.OnLateUpdate());

    public void Broadcast(Action<Component> call) => new CallList(static _ => true) { IsStale = true }.Call(Root, call);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out ILifetime? thing))
        {
            if (thing is Component component)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)thing).DestroyNow();
            }
        }
    }

    public void LoadRequestedScene()
    {
        if (RequestedScene is not var (name, build))
            return;
        RequestedScene = null;
        Scene.Root.DestroyNow();
        DestroyDoomed();
        // The scene that went is garbage now, and the black screen between the two hides the pause it takes to hand its memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Time.BeginScene();
        Scene = new Scene(name);
        build(Scene);
        Root.Attach(Scene.Root);
    }

    public void Clear() => Root.DestroyNow();
}
