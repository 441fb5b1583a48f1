/*
 * Puts together the trophy room: background, camera path, view, era buttons and the opening and
 * closing steps. One MenuTrophyController is shared by them all; it makes cabinets from a template
 * that calls Cabinet.Fill, and its OnEraShown refreshes the buttons. The view shows itself when
 * OpenTrophies reports that it has opened.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Trophies.Room;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Trophies;

/// <summary>The trophy room: a panelled hall through which the eras' cabinets slide.</summary>
internal static class TrophyRoom
{
    /// <summary>
    /// How far to each side of the middle the left and right cabinet positions lie.
    /// </summary>
    private const float OutOfSight = 11;

    private static readonly Atmosphere Lamplit = Skies.Indoors with { ToSun = new(-0.25f, 0.3f, -0.9f), SunLight = new(0.78f, 0.68f, 0.52f) };

    public static void Add(MainScene main, HomeMenu home)
    {
        Node room = main.Root.Child("Trophies"), set = main.AddBackground(BackgroundLoader.Trophies, Lamplit, TrophyModels.Hall);
        Camera camera = set.Child("Camera").Add(new Camera { FieldOfView = 40, Near = 1, Far = 80, FocusDistance = 22 });
        ObjectPathMover path = camera.Node.Add(new ObjectPathMover
        {
            Points =
            [
                new(set.Viewpoint("Door", new Vector3(-5, 7.5f, -24), new Vector3(0, 5.6f, 0))),
                new(set.Viewpoint("Cabinet", new Vector3(0, 6.4f, -22.5f), new Vector3(0, 5.4f, 0)), 1.4f, Ease.InOutSine),
            ],
        });

        View view = main.AddView("Trophies");
        main.Views.On(OpenTrophies.Opened).Show(view);
        // Holds the year labels of the cabinets, which live on the canvas and not in the 3D set.
        RectNode years = view.Node.Area("Years", Place.Fill());
        var cabinets = room.Add(new MenuTrophyController
        {
            CabinetTemplate = Template.Of("Cabinet", cabinet => Cabinet.Fill(cabinet, years, camera)),
            MiddleCabinetPosition = room.Child("Middle"),
            LeftCabinetPosition = room.Child("Left", Vectors.Right * -OutOfSight),
            RightCabinetPosition = room.Child("Right", Vectors.Right * OutOfSight),
        });
        Button earlier = view.Node.IconButton("Earlier era", Icons.Left, Place.Bottom(-110, 130, 190, 156), cabinets.Switch20MinusYears, Palette.Gold);
        Button later = view.Node.IconButton("Later era", Icons.Right, Place.Bottom(110, 130, 190, 156), cabinets.Switch20PlusYears, Palette.Gold);
        view.Node.BackButton(main.Changer.OpenHome);
        // Set after the buttons because it uses them. The comparisons are strict, so at the first
        // era the earlier button is dead, and at the last the later one is.
        cabinets.OnEraShown = () =>
        {
            earlier.Interactable = MenuTrophyController.Era > MenuTrophyController.MinMaxYear.Min;
            later.Interactable = MenuTrophyController.Era < MenuTrophyController.MinMaxYear.Max;
            Sound.Play(Sfx.Whoosh);
        };

        // Opener and closer get the same controller, so what one starts the other can end.
        main.AddRoom(
            MenuScenes.Trophies,
            room.Add(new OpenTrophies { TrophyController = cabinets, TrophyCamera = path }),
            room.Add(new CloseTrophies { TrophyController = cabinets }));
        // The notice is drawn on the home menu's trophies button, not in this room.
        home.Trophies.Node.Add(new AchievementsAvailable { NotifImage = home.Trophies.Face!.Picture(Shapes.Disc(Palette.Alert), Place.TopRight(10, 10, 48, 48)) });
    }
}
