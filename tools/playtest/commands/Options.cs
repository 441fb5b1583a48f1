namespace Vantorra.Playtest.Commands;

/// <summary>A command's arguments, where each is a name followed by its value: a whole number, or for some a text.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    /// <exception cref="UsageException">An argument is not one of <paramref name="names"/>, or lacks its value.</exception>
    public Options(string[] arguments, params string[] names)
    {
        foreach (string[] pair in arguments.Chunk(2))
        {
            if (!names.Contains(pair[0]))
                throw new UsageException($"There is no option {pair[0]}.");
            values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} takes a value.");
        }
    }

    /// <exception cref="UsageException">The value given is not a whole number.</exception>
    public int? Number(string name) => values.TryGetValue(name, out string? text)
        ? int.TryParse(text, out int number) ? number : throw new UsageException($"{name} takes a whole number.")
        : null;

    public string? Text(string name) => values.GetValueOrDefault(name);
}
