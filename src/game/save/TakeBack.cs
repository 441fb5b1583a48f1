namespace Vantorra.Game.Save;

/// <summary>
/// Takes back into a list that lost entries as it was read what its last-good copy holds of them, and gives how many entries it
/// added. The copy is as it reads now, and empty where there is none. What is lost for good is said in <paramref name="losses"/>,
/// a line each, which the log gets only if the list is then used: one that is damaged whole loses nothing of its own.
/// </summary>
public delegate int TakeBack<T>(List<T> mended, List<T> copy, IReadOnlyList<LostEntry> lost, ICollection<string> losses);
