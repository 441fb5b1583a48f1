namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>Shows an ad, and says whether it was watched.</summary>
public interface IAdController
{
    void WatchAd(Action confirm, Action failure);
}
