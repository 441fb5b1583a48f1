namespace Vantorra.Game.Services.Purchases;

/// <summary>Buys packs. The pack is paid out before the success callback runs.</summary>
public interface IIAPController
{
    void BuyItem(IAPItems item, Action? successCallback, Action? failureCallback);
}
