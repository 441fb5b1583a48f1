namespace Vantorra.Playtest.Commands;

/// <summary>Something that ./playtest can do. Every class that implements this is offered; it prints its own progress.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, as the help shows them.</summary>
    string Usage { get; }

    /// <exception cref="UsageException">The arguments make no sense.</exception>
    Outcome Run(string[] arguments);
}
