namespace Vantorra.Engine.Scenes;

/// <summary>Something that owns subscriptions and tweens, which end when it is destroyed.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
