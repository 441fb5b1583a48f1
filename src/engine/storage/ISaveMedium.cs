namespace Vantorra.Engine.Storage;

/// <summary>Where <see cref="Preferences"/> outlive the process. A value is a long, a double, a string or a byte array.</summary>
public interface ISaveMedium
{
    /// <summary>The values to start the run with.</summary>
    IReadOnlyDictionary<string, object> Loaded { get; }

    /// <summary>The values of an earlier start on a healthy save; empty when there was none.</summary>
    IReadOnlyDictionary<string, object> LastGood { get; }

    /// <summary>Stores all of the changes or none. A changed key that <paramref name="values"/> lacks was deleted.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys);
}
