/*
 * Builds the one catalog that holds the game's scenes and templates, and lists the
 * application-wide installers. Catalog is filled once, when the class is initialised, by Assemble,
 * which hands the same object to each Register method and pairs scene names with Build methods.
 * Installers, by contrast, makes new installer objects at each call, though they share the single
 * GameDatabase.Main.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Estates;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Farm;
using Vantorra.Content.Scenes.Main;
using Vantorra.Content.Scenes.Main.Bar;
using Vantorra.Content.Scenes.Main.Rewards;
using Vantorra.Content.Scenes.Port;
using Vantorra.Content.Scenes.PumpDuel;
using Vantorra.Content.Scenes.Main.Tuning;
using Vantorra.Content.Scenes.Parking;
using Vantorra.Content.Scenes.Race;
using Vantorra.Content.Scenes.Refuel;
using Vantorra.Content.Scenes.Start;
using Vantorra.Content.Services;
using Vantorra.Content.Sounds;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Ads;
using Vantorra.Game.Services.Reminders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Content;

/// <summary>The table of contents of the game: every scene and asset, and what is bound for the whole run.</summary>
public static class GameContent
{
    /// <summary>
    /// The initialiser runs Assemble once and later reads return the same instance, so an exception
    /// while registering surfaces as a TypeInitializationException at first use.
    /// </summary>
    public static Catalog Catalog { get; } = Assemble();

    /// <summary>The application-wide installers. A host adds its own, for the outside services.</summary>
    public static IInstaller[] Installers() =>
    [
        new DatabaseInstaller(GameDatabase.Main),
        new DatabaseFindersInstaller(),
        new BossesInstaller(),
        new AnalyticsInstaller { EnableConsoleLoggerOnStart = true },
        new NotificationsInstaller(),
        new RewardedVideoInstaller(),
    ];

    private static Catalog Assemble()
    {
        var catalog = new Catalog { Collisions = Collisions.Matrix() };
        People.Register(catalog);
        Awards.Register(catalog);
        SoundContent.Register(catalog);
        ServiceContent.Register(catalog);
        BarDialogs.Register(catalog);
        TipPopups.Register(catalog);
        DailyRewardScreen.Register(catalog);
        // Build is passed as a method, not called, so no scene is built here; it is only made
        // known under its name.
        catalog.AddScene(SceneNames.Start, StartScene.Build);
        catalog.AddScene(SceneNames.Main, MainScene.Build);
        catalog.AddScene(SceneNames.Port, PortScene.Build);
        CarTemplates.Register(catalog);
        EstateTemplates.Register(catalog);
        catalog.AddScene(SceneNames.Race, RaceScene.Build);
        catalog.AddScene(SceneNames.Farm, FarmScene.Build);
        catalog.AddScene(SceneNames.Refuel, RefuelScene.Build);
        catalog.AddScene(SceneNames.PumpDuel, PumpDuelScene.Build);
        catalog.AddScene(SceneNames.Parking, ParkingScene.Build);
        return catalog;
    }
}
