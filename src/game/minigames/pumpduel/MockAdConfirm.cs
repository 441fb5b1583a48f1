namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>An ad that is always watched at once.</summary>
public sealed class MockAdConfirm : IAdController
{
    public void WatchAd(Action confirm, Action failure)
    {
        Log.Info("Mock Ad Invoking Confirm Callback");
        confirm();
    }
}
