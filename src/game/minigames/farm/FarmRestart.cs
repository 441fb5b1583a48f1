using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>The paid replay: it takes back the coins just won, and starts a new game in place.</summary>
public sealed class FarmRestart : Component
{
    public const int Price = 5;

    public required FarmController FarmController { get; init; }

    public required FarmFinishController FarmFinishController { get; init; }

    public required BackgroundMusicPlayer BackgroundMusicPlayer { get; init; }

    public void RestartFarm()
    {
        if (PlayerData.GetCurrentPremium() < Price)
            return;
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() - Price);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() - FarmFinishController.AwardedCoins);
        BackgroundMusicPlayer.Play();
        FarmFinishController.ResetFinishScreens();
        FarmController.Init();
        FarmController.SetupFarm();
    }
}
