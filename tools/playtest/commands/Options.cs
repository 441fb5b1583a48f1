namespace Vantorra.Playtest.Commands;

/// <summary>A command's arguments, where each is a name followed by a whole number.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, int> numbers = [];

    /// <exception cref="UsageException">An argument is not one of <paramref name="names"/>, or lacks its number.</exception>
    public Options(string[] arguments, params string[] names)
    {
        foreach (string[] pair in arguments.Chunk(2))
        {
            if (!names.Contains(pair[0]))
                throw new UsageException($"There is no option {pair[0]}.");
            numbers[pair[0]] = pair is [_, var text] && int.TryParse(text, out int number)
                ? number
                : throw new UsageException($"{pair[0]} takes a whole number.");
        }
    }

    public int? Number(string name) => numbers.TryGetValue(name, out int number) ? number : null;
}
