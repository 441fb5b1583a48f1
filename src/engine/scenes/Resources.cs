namespace Vantorra.Engine.Scenes;

/// <summary>The running game's assets by path.</summary>
public static class Resources
{
    public static Catalog Catalog => Runtime.Current.Options.Catalog;

    public static T Load<T>(string path) where T : class => Catalog.Load<T>(path);
}
