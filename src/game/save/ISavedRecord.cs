namespace Vantorra.Game.Save;

/// <summary>
/// A record of the save that can tell whether it makes sense: an edited or damaged save can hold one that reads, but lacks
/// an entry that the game looks up, or names what the game does not have. Such a record is treated as unreadable.
/// </summary>
public interface ISavedRecord
{
    /// <summary>A method rather than a property, so that it is not saved with the record.</summary>
    bool IsWhole();
}
