using Vantorra.Content;

namespace Vantorra.Playtest.Gallery;

/// <summary>Finds the pictures that content offers, so that a new one is shown and checked without being listed again.</summary>
public static class PictureIndex
{
    /// <summary>The pictures in a class's public fields, lists and tables.</summary>
    public static IEnumerable<VectorSprite> In(Type holder) => holder.GetFields().SelectMany(field => field.GetValue(null) switch
    {
        VectorSprite one => [one],
        IEnumerable<VectorSprite> list => list,
        IReadOnlyDictionary<int, VectorSprite> table => table.Values,
        _ => [],
    }).Distinct();

    /// <summary>The pictures whose catalog path starts with <paramref name="folder"/>.</summary>
    public static IEnumerable<VectorSprite> Under(string folder) =>
        GameContent.Catalog.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(GameContent.Catalog.Load<VectorSprite>);
}
