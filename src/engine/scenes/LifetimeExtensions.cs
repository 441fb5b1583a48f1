using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Engine.Scenes;

public static class LifetimeExtensions
{
    /// <summary>False for nothing, and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };
}
