/*
 * Gives a pack's price as a nullable number and as text.
 */
namespace Vantorra.Game.Services.Store;

/// <summary>What packs cost.</summary>
public interface IIAPPriceController
{
    decimal? LocalizedPrice(IAPItems item);

    string LocalizedPriceString(IAPItems item);
}
