namespace Vantorra.Game.Save;

/// <summary>
/// A record of the save that checks itself as it is read. What the game database owns is taken from the database, and an entry
/// that the game has added since the record was written gets its default: neither is damage, since the next update of the game
/// would otherwise spoil every save. An entry that makes no sense (an edited or damaged save can hold one that reads) is removed,
/// and the rest is kept.
/// </summary>
public interface ISavedRecord
{
    /// <summary>A method rather than a property, so that it is not saved with the record.</summary>
    Mending Mend();
}

/// <summary>What checking a saved record found: whether it can stand, and how many of its entries made no sense and are gone.</summary>
public readonly record struct Mending(bool CanStand, int Removed)
{
    public static Mending Sound { get; } = new(true, 0);

    public static Mending Damaged { get; } = new(false, 0);

    public static Mending Of(bool canStand) => canStand ? Sound : Damaged;

    public static Mending Removing(int removed) => new(true, removed);
}
