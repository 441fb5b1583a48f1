using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning;

/// <summary>The token pyramid as the player last saw it.</summary>
public sealed record DisplayedPlayerTuning(int HomeTokens, int CarTokens) : ISavedRecord
{
    public Mending Mend() => Mending.Of(HomeTokens >= 0 && CarTokens >= 0);
}
