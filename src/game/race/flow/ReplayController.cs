using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Flow;

/// <summary>Sells the same race again, with the money put back to what it was before.</summary>
public sealed class ReplayController : RaceExit
{
    /// <summary>In premium.</summary>
    public required int Price { get; init; }

    public void Replay()
    {
        if (IsLeaving || PlayerData.GetCurrentPremium() < Price)
            return;
        PlayerData.SetCoins(GameEngine.Instance.BeforeRaceCoins);
        PlayerData.SetPremium(Math.Max(0, GameEngine.Instance.BeforeRacePremium - Price));
        Leave(() => Scene.Load(Scene.Current.Name));
    }
}
