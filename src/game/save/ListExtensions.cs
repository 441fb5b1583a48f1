namespace Vantorra.Game.Save;

/// <summary>Random order, random picks and replacement. None of them changes its input.</summary>
public static class ListExtensions
{
    public static List<T> RandomizeOrder<T>(this IEnumerable<T> items) => [.. items.OrderBy(_ => Rng.Value())];

    /// <summary>Distinct elements in random order: all of them when there are no more than <paramref name="count"/>.</summary>
    public static List<T> RandomObjects<T>(this IEnumerable<T> items, int count) => [.. items.RandomizeOrder().Take(count)];

    public static T RandomObject<T>(this IEnumerable<T> items)
    {
        IReadOnlyList<T> list = items as IReadOnlyList<T> ?? [.. items];
        return list[Rng.Range(0, list.Count)];
    }

    public static List<T> ReplaceSingleObject<T>(this IEnumerable<T> items, Predicate<T> test, T replacement)
    {
        List<T> copy = [.. items];
        if (copy.FindIndex(test) is >= 0 and int index)
            copy[index] = replacement;
        return copy;
    }

    public static List<T> ReplaceAllMatchingObjects<T>(this IEnumerable<T> items, Predicate<T> test, T replacement) =>
        [.. items.Select(item => test(item) ? replacement : item)];
}
