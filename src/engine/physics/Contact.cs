namespace Vantorra.Engine.Physics;

/// <summary>Two colliders that touch. It lapses when either is switched off, even for a moment.</summary>
internal readonly struct Contact(Collider first, Collider second)
{
    private readonly int generations = first.Generation + second.Generation;

    public Collider First => first;

    public Collider Second => second;

    public bool HasLapsed => first.Generation + second.Generation != generations;

    public bool Joins(Collider a, Collider b) => first == a && second == b || first == b && second == a;

    /// <summary>Both sides hear of it, even if the first to hear switches a collider off.</summary>
    public void Report<T>(Action<T, Collider> call)
    {
        if (HasLapsed)
            return;
        Listeners.Tell(first, second, call);
        Listeners.Tell(second, first, call);
    }
}
