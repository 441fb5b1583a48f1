namespace Vantorra.Game.Services.Purchases;

/// <summary>Binds the opener of the store view.</summary>
public sealed class IAPStoreViewInstaller : Component, IInstaller
{
    public required View StoreView { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Bind(new IAPStoreOpen(StoreView));
}
