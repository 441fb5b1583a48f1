/*
 * Hands the main scene's shared objects to the injection container, each under an enum id that
 * consumers name in their Inject attributes. MenuSceneTransition, for instance, receives the
 * FadeToBlack and BackgroundLoader bound here. The required members are set at construction, while
 * the settable ones must be filled in before InstallBindings runs.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Trade.Browser;

namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binds what the rooms of the main scene share.</summary>
public sealed class MenuInstaller : Component, IInstaller
{
    public required FadeToBlackController FadeToBlack { get; init; }

    public required BackgroundLoader BackgroundLoader { get; init; }

    public required MenuSceneChanger SceneChanger { get; init; }

    public required DictionaryIntSprite EraPlates { get; init; }

    public required BackgroundMusicPlayer MenuUpbeatJazz { get; init; }

    public required BackgroundMusicPlayer MenuPianoSwing { get; init; }

    public required SpriteSet CoinsSpriteAsset { get; init; }

    public required PortCarsAvailability PortCarsAvailability { get; init; }

    /// <summary>
    /// This and the next three members start as null despite their types, and InstallBindings
    /// passes on whatever they hold when it runs.
    /// </summary>
    public Template BuyCarUITemplate { get; set; } = null!;

    public Template OwnedCarUITemplate { get; set; } = null!;

    public RectNode CarBrowserContentParent { get; set; } = null!;

    public CarBrowserController CarBrowser { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(BuyCarUITemplate, MenuObjects.BuyCarUITemplate);
        bindings.Bind(OwnedCarUITemplate, MenuObjects.OwnedCarUITemplate);
        bindings.Bind(CarBrowserContentParent, MenuObjects.CarBrowserContentParent);
        bindings.Bind(CarBrowser, MenuObjects.CarBrowser);
        bindings.Bind(FadeToBlack, MenuObjects.FadeToBlack);
        bindings.Bind(BackgroundLoader, MenuObjects.BackgroundLoader);
        bindings.Bind(CoinsSpriteAsset, MenuObjects.CoinsSpriteAsset);
        bindings.Bind(SceneChanger, MenuObjects.SceneChanger);
        // Binds the dictionary itself, so consumers inject the lookup without knowing its wrapper.
        bindings.Bind(EraPlates.Dictionary, MenuObjects.EraPlates);
        bindings.Bind(PortCarsAvailability, PortObjects.PortCarsAvailability);
        // Both players have the same type, so only the id tells them apart.
        bindings.Bind(MenuPianoSwing, MenuMusic.PianoSwing);
        bindings.Bind(MenuUpbeatJazz, MenuMusic.UpbeatJazz);
    }
}
