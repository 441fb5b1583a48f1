namespace Vantorra.Game.Trade.Wheel;

/// <summary>Keeps what turning the bank job down leads to. The offer's view is the scene's.</summary>
public sealed class MapSpinBankRaidPopup : Component
{
    private Action? refuseCallback;

    public void ShowPopup(Action onRefuse)
    {
        Log.Info("Show Bank Raid Popup");
        refuseCallback = onRefuse;
    }

    public void Refuse() => refuseCallback?.Invoke();
}
