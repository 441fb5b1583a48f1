/*
 * Sets up the home as a room: a backdrop for each estate, the fixtures around the player's car,
 * the menu, and the steps that open and close it. Add has to run first. AddShortcuts then reads
 * the registered transitions, so it must come after the nearby rooms are added; one that is
 * missing gets no shortcut, without any error.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Home;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Content.Scenes.Main.Home;

/// <summary>The home: the player's estate, with the selected car on its drive.</summary>
internal static class HomeRoom
{
    /// <summary>The rooms that the player goes to on foot.</summary>
    private static readonly MenuScenes[] Nearby = [MenuScenes.TuningMinigame, MenuScenes.Trophies, MenuScenes.CarSpin, MenuScenes.RealEstateMap];

    public static HomeMenu Add(MainScene main)
    {
        foreach (int estate in Enumerable.Range(0, EstateModels.Count))
            main.AddBackground(estate, EstateModels.AtmosphereOf(estate), set => set.EstateBackdrop(estate));

        Node room = main.Root.Child("Home"), fixtures = room.Child("Fixtures");
        // The fixtures start switched off. EstateFixtures is put on the room instead, so it stays
        // active while they are not.
        fixtures.SetActive(false);
        room.Add(new EstateFixtures(fixtures));
        Camera camera = fixtures.EstateCamera();
        camera.Enabled = false;
        fixtures.Child("Car", euler: Vectors.Up * EstateLayout.CarYaw).Add(new MenuBackgroundCar
        {
            Entry = fixtures.Child("Entry", EstateLayout.Entry),
            Garage = fixtures.Child("Garage", EstateLayout.CarSpot),
            Level = fixtures.Child("Level", EstateLayout.Exit),
            MoveTime = 1.3f,
        });
        fixtures.Add(new NewCarTokenParticles { Particles = camera.Node.Effect(Effects.StarBurst, new Vector3(0, 5.7f, 14)), ParticlesDelay = 1 });

        // The menu comes before the room is registered because both transition halves need its
        // pyramid.
        HomeMenu menu = main.Share(new HomeMenu(main, room));
        main.AddRoom(
            MenuScenes.Home,
            room.Add(new OpenHome { HomeCamera = camera, Pyramid = menu.Pyramid }),
            room.Add(new CloseHome { HomeCamera = camera, Pyramid = menu.Pyramid, EngineSFX = Sfx.DriveAway }));
        return menu;
    }

    /// <summary>Leaves the car parked on the way to a nearby room, and on the way back unless that room may have given a new one.</summary>
    public static void AddShortcuts(MainScene main)
    {
        // Throws if Home is not registered yet, or if its opening half is no longer an OpenHome.
        var home = (OpenHome)main.Changer.SceneTransitions[MenuScenes.Home].Open;
        QuickOpenHome open = home.Node.Add(new QuickOpenHome { HomeCamera = home.HomeCamera, Pyramid = home.Pyramid });
        QuickCloseHome close = home.Node.Add(new QuickCloseHome { HomeCamera = home.HomeCamera, Pyramid = home.Pyramid });
        // The loop reads one collection and adds to another, so adding does not disturb the
        // enumeration.
        foreach (var (room, halves) in main.Changer.SceneTransitions.Where(entry => Nearby.Contains(entry.Key)))
        {
            main.Changer.SpecificSceneTransitions.Add(new SpecificSceneTransition(MenuScenes.Home, close, room, halves.Open));
            // The way back from CarSpin and RealEstateMap gets no shortcut and keeps the ordinary
            // opening.
            if (room is MenuScenes.TuningMinigame or MenuScenes.Trophies)
                main.Changer.SpecificSceneTransitions.Add(new SpecificSceneTransition(room, halves.Close, MenuScenes.Home, open));
        }
    }
}
