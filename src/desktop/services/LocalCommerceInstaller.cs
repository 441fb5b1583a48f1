using Vantorra.Game.Services.Ads;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Desktop.Services;

/// <summary>Binds the stand-ins for the ad network and the purchase store.</summary>
public sealed class LocalCommerceInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind<IAdNetwork>(new LocalAdNetwork());
        bindings.Bind<IPurchaseStore>(new LocalStore());
    }
}
