namespace Vantorra.Game.Save;

/// <summary>
/// Takes back into a list that lost entries as it was read what its last-good copy holds of them, and gives how many entries it
/// added. The copy is as it reads now, and empty where there is none.
/// </summary>
public delegate int TakeBack<T>(List<T> mended, List<T> copy, IReadOnlyList<LostEntry> lost);
