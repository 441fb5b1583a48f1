namespace Vantorra.Game.Services.Purchases;

/// <summary>Makes the button on its object open the store.</summary>
public sealed class IAPStoreOpenButton(IAPOpenSource source) : Component
{
    [Inject] private IAPStoreOpen Opener { get; set; } = null!;

    public void OpenStore() => Opener.OpenStore(source);

    protected override void OnCreate() => Node.Require<Button>().OnClick = OpenStore;
}
