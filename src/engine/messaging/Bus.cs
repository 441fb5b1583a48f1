namespace Vantorra.Engine.Messaging;

/// <summary>
/// Synchronous messages by type, delivered in the order of subscription. A subscriber added during a delivery
/// misses that message; one that leaves or is destroyed during it is not called.
/// </summary>
public static class Bus
{
    public static void Subscribe<T>(ILifetime owner, Action<T> handler, Predicate<T>? filter = null) =>
        Channel<T>.Subscribers.Value = [.. Channel<T>.Subscribers.Value.Where(s => s.IsCurrent), new Subscription<T>(owner, handler, filter)];

    public static void Unsubscribe<T>(Action<T> handler)
    {
        foreach (Subscription<T> subscription in Channel<T>.Subscribers.Value)
            subscription.HasLeft |= subscription.Handler == handler;
    }

    /// <summary>Reaches the subscribers of exactly <typeparamref name="T"/>.</summary>
    public static void Publish<T>(T message)
    {
        foreach (Subscription<T> subscription in Channel<T>.Subscribers.Value)
        {
            if (subscription.IsCurrent)
                Guard.Run((subscription, message), static delivery => delivery.subscription.Deliver(delivery.message));
        }
    }

    private static class Channel<T>
    {
        // Replaced, never changed in place, so a delivery can go on walking the array it began with.
        public static readonly PerRun<Subscription<T>[]> Subscribers = new(() => []);
    }

    private sealed class Subscription<T>(ILifetime owner, Action<T> handler, Predicate<T>? filter)
    {
        public Action<T> Handler => handler;

        public bool HasLeft { get; set; }

        public bool IsCurrent => !HasLeft && !owner.IsDestroyed;

        public void Deliver(T message)
        {
            if (filter?.Invoke(message) != false)
                handler(message);
        }
    }
}
