using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Services.Purchases;

/// <summary>Brings the store into a scene: its canvas, its opener, and whatever sells the packs.</summary>
public sealed class IAPInstaller : Component, IInstaller
{
    public const string CanvasPath = "Prefabs/UI/IAP/Canvas - IAPCanvas";

    /// <summary>Counts only in a development build.</summary>
    public bool UseTestIAP { get; init; }

    [Inject] private IPurchaseStore Store { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        // The canvas arrives too late for the scene to find its installer.
        Resources.Load<Template>(CanvasPath).Spawn(Node).Require<IAPStoreViewInstaller>().InstallBindings(bindings);

        if (UseTestIAP && EditorRuntime.IsRuntimePlatformEditor())
        {
            var prices = new TestIAPPrices();
            bindings.Bind<IIAPController>(new TestIAPController(prices));
            bindings.Bind<IIAPPriceController>(prices);
        }
        else
        {
            var manager = new StoreManager(Store, Resources.Load<StoreProduct[]>(StoreProduct.CatalogPath));
            bindings.Bind<IIAPController>(manager);
            bindings.Bind<IIAPPriceController>(manager);
        }
    }
}
