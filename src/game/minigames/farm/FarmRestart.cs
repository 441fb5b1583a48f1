using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>The paid replay: it takes back the coins just won, and starts a new game in place.</summary>
public sealed class FarmRestart : Component
{
    public const int Price = 5;

    public required FarmController FarmController { get; init; }

    public required MinigameFinish Finish { get; init; }

    public required BackgroundMusicPlayer BackgroundMusicPlayer { get; init; }

    public void RestartFarm()
    {
        if (PlayerData.GetCurrentPremium() < Price)
            return;
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() - Price);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() - Finish.AwardedCoins);
        BackgroundMusicPlayer.Play();
        Finish.ResetFinishScreens();
        FarmController.Init();
        FarmController.SetupFarm();
    }
}
