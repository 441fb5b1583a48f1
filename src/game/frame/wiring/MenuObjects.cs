/*
 * Pairs a binding with its injection: MenuInstaller binds under some of these ids, and an Inject
 * attribute must name the same one to receive the object.
 */
namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binding ids of the main scene.</summary>
public enum MenuObjects
{
    BuyCarUITemplate = 0,
    OwnedCarUITemplate = 1,
    CarBrowserContentParent = 2,
    CarBrowser = 3,
    CarColors = 4,
    CarBarScale = 5,
    FadeToBlack = 6,
    BackgroundLoader = 7,
    CoinsSpriteAsset = 8,
    DiamondsSpriteAsset = 9,
    SceneChanger = 10,
    EraPlates = 11,
    TimeCanisterDelays = 12,
    TimeCanisterForcedRewards = 13,
    TimeCanisterRandomRewards = 14,
}
