namespace Vantorra.Engine.Physics;

/// <summary>Delivers a collider's news to its own object and to its rigid body's.</summary>
internal static class Listeners
{
    public static void Tell<T>(Collider collider, Collider other, Action<T, Collider> call)
    {
        Tell(collider.Node, other, call);
        if (collider.Carrier is { } body && body.Node != collider.Node)
            Tell(body.Node, other, call);
    }

    private static void Tell<T>(Node node, Collider other, Action<T, Collider> call)
    {
        // A component that a listener adds hears from the next contact on.
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i] is T listener and Component { IsRunning: true })
                Guard.Run((call, listener, other), static news => news.call(news.listener, news.other));
        }
    }
}
