/*
 * Prepares the map behind the black screen, uncovers it and then starts a spin. SetUp runs as the
 * sequence's first callback, so the player's car, estate and the reset wheel are in place before
 * anything is visible. The closing Spin names no location, which lets the controller finish a paid
 * respin that is still owed before it returns to its cycle.
 */
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>Opens the wheel with the player's own home and car on the islet, and spins it as soon as the screen is clear.</summary>
public sealed class MapSpinOpener : MenuOpenScene
{
    /// <summary>The wheel's scenery and camera, which share the map's background with the town.</summary>
    public required Node Stage { get; init; }

    public required MapSpinController SpinController { get; init; }

    public required MapSpinCar Car { get; init; }

    public required Node IslandParent { get; init; }

    [Inject] private IslandEstateFactory IslandFactory { get; set; } = null!;

    [Inject(MenuMusic.UpbeatJazz)] private BackgroundMusicPlayer Music { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public override Sequence OpenScene() => new Sequence(this)
        .AppendCallback(SetUp)
        .Append(HideBlackScreen())
        .AppendCallback(() => SpinController.Spin(null, increaseSpinIndex: true));

    private void SetUp()
    {
        PlayerData.AnalyticsData.MapSpinOpen();
        Music.Play();
        BackgroundLoader.OpenMap();
        Stage.SetActive(true);
        Car.SnapToHome();
        Bus.Publish(new DesiredShadowsPayload(MapSpinController.MapSpinShadowsLength, RenderQualitySettings.Low_MaxShadowRes));
        ShowSelectedCar();
        MoneyDisplayController.DesiredVisibility = true;
        // Init must precede the spin: it kills and clears any sequence left from an earlier visit,
        // and Spin refuses to start while one is held.
        SpinController.Init();
        // Emptied first, so reopening the wheel doesn't pile a second estate on the first.
        IslandParent.DestroyChildren();
        IslandFactory.Create(PlayerData.GetRealEstateIndex(), IslandParent);
    }

    private void ShowSelectedCar()
    {
        // The save holds an index, which becomes a database key and then the model's template.
        Template model = CarFinder.GetBarTemplateFromName(CarFinder.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex()));
        // Everything under the car's node is destroyed, so nothing lasting should be parented
        // there.
        Car.Node.DestroyChildren();
        model.Spawn(Car.Node).Require<MaterialColorChanger>().SetColor(PlayerData.GetPlayerCarColor());
    }
}
