namespace Vantorra.Engine.Storage;

/// <summary>Where <see cref="Preferences"/> outlive the process. A value is a long, a double, a string or a byte array, or
/// <see cref="DBNull"/> for a key stored with no value, which only a damaged or edited file holds.</summary>
public interface ISaveMedium
{
    /// <summary>The values to start the run with.</summary>
    IReadOnlyDictionary<string, object> Loaded { get; }

    /// <summary>The last-good copy as this run found it, which stays so for the whole run; empty when there was none.</summary>
    IReadOnlyDictionary<string, object> LastGood { get; }

    /// <summary>Stores all of the changes or none. A changed key that <paramref name="values"/> lacks was deleted.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys);

    /// <summary>
    /// Replaces the last-good copy for later runs with exactly <paramref name="values"/>, all of them or none; a refusal leaves the
    /// older copy. Only values that have been checked may be given.
    /// </summary>
    bool TryKeepAsLastGood(IReadOnlyDictionary<string, object> values);
}
