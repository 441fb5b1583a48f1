using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Purchases;

/// <summary>Opens the store, and counts what led there.</summary>
public sealed class IAPStoreOpen(View storeView)
{
    public void OpenStore(IAPOpenSource source)
    {
        if (storeView.IsOpen)
            return;
        PlayerData.AnalyticsData.IAPStoreOpen(source);
        storeView.Show();
    }
}
