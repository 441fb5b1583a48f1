using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Flow;

/// <summary>
/// Sells the same race again, with the money put back to what it was before. It is paid for as the race loads, so that a quit
/// during the fade neither charges for a race that never comes nor takes back the last one's winnings.
/// </summary>
public sealed class ReplayController : RaceExit
{
    /// <summary>In premium.</summary>
    public required int Price { get; init; }

    public void Replay()
    {
        if (IsLeaving || PlayerData.GetCurrentPremium() < Price)
            return;
        var (coins, premium) = (GameEngine.Instance.BeforeRaceCoins, Math.Max(0, GameEngine.Instance.BeforeRacePremium - Price));
        Leave(() =>
        {
            PlayerData.SetCoins(coins);
            PlayerData.SetPremium(premium);
            Scene.Load(Scene.Current.Name);
        });
    }
}
