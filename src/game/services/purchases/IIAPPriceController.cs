/*
 * Gives a pack's price as a number, null when unknown, or as text.
 */
namespace Vantorra.Game.Services.Purchases;

/// <summary>What packs cost.</summary>
public interface IIAPPriceController
{
    decimal? LocalizedPrice(IAPItems item);

    string LocalizedPriceString(IAPItems item);
}
