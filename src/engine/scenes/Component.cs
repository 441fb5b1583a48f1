namespace Vantorra.Engine.Scenes;

/// <summary>
/// Behaviour on a <see cref="Scenes.Node"/>. It is injected, then created when its object is first active, then enabled,
/// and it starts before its first update. Callbacks run in tree order.
/// </summary>
public abstract class Component : ILifetime
{
    private bool enabled = true;
    private bool hasRoutines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>Enabled, on an active object of a live scene.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component, and leaves its object, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(this);

    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Routine.StopAllOf(this);
        hasRoutines = false;
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Listens on the bus for as long as this component exists.</summary>
    protected void Subscribe<T>(Action<T> handler, Predicate<T>? filter = null) => Bus.Subscribe(this, handler, filter);

    internal void CreateIfActive()
    {
        if (IsCreated || IsDestroyed || !Node.IsActive)
            return;
        IsCreated = true;
        Guard.Run(this, static c => c.OnCreate());
    }

    internal void SyncEnabled()
    {
        bool shouldRun = IsCreated && enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Runtime.Current.Stage.NoteChange(this);
        if (shouldRun)
            Guard.Run(this, static c => c.OnEnable());
        else
            Guard.Run(this, static c => c.OnDisable());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Guard.Run(this, static c => c.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }
}
