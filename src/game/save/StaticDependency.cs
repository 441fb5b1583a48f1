namespace Vantorra.Game.Save;

/// <summary>The application-wide services, for code that is not injected.</summary>
public static class StaticDependency
{
    public static T Resolve<T>() => Runtime.Current.Container.Resolve<T>();

    public static T ResolveWithID<T>(object id) => Runtime.Current.Container.Resolve<T>(id);
}
