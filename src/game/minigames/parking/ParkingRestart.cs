using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>The paid replay: it takes back the coins just won, and starts a new game of three takes in the same scene.</summary>
public sealed class ParkingRestart : Component
{
    public const int Price = 5;

    public required ParkingEngine ParkingEngine { get; init; }

    public required ParkingFinishController ParkingFinish { get; init; }

    private MinigameFinish Finish => ParkingFinish.Finish;

    /// <summary>Acts only on results that are showing, so a second tap neither charges nor restarts again.</summary>
    public void RestartParking()
    {
        if (!Finish.IsShowingResults || !CheckIfWeHaveEnoughPremium())
            return;
        RemoveRewards();
        ResetParking();
    }

    private static bool CheckIfWeHaveEnoughPremium()
    {
        int premium = PlayerData.GetCurrentPremium();
        if (premium < Price)
            return false;
        PlayerData.SetPremium(premium - Price);
        return true;
    }

    private void RemoveRewards() => PlayerData.SetCoins(PlayerData.GetCurrentCoins() - Finish.AwardedCoins);

    private void ResetParking()
    {
        Finish.ResetFinishScreens();
        ParkingEngine.RestartParking();
        ParkingEngine.Init();
    }
}
