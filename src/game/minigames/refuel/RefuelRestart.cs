using Vantorra.Game.Race.Flow;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The paid replay: the same scene once more, for premium. It counts no game played, so the bot and the rewards stay alike.</summary>
public sealed class RefuelRestart : RaceExit
{
    public required int RestartPremiumPrice { get; init; }

    /// <summary>Once on the way out, by this button or the other, further taps do nothing.</summary>
    public void Restart()
    {
        if (IsLeaving || PlayerData.GetCurrentPremium() - RestartPremiumPrice < 0)
            return;
        // Paid as the game loads again, so that a quit during the fade takes nothing.
        Leave(() =>
        {
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() - RestartPremiumPrice);
            Scene.Load(Scene.Current.Name);
        });
    }
}
