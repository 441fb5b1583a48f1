using Vantorra.Content.Scenery;
using Vantorra.Game.Career.Town;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The map room: the town when it is entered from the estate map, and otherwise the destination wheel.</summary>
internal static class MapRoom
{
    /// <summary>Both maps are modelled at life size and shown smaller, so that shadows of a short reach cover them.</summary>
    public const float Scale = 0.5f;

    public static void Add(MainScene main)
    {
        Node set = main.AddBackground(BackgroundLoader.Map, Skies.Farmland.WithFog(400, 900), _ => { });
        var wheel = WheelRoom.Add(main, Stage(set, "Wheel"));
        var town = TownRoom.Add(main, Stage(set, "Town"));
        main.AddRoom(MenuScenes.Map, wheel.Open, wheel.Close.Node.Add(new MapRoomCloser(wheel.Close, town.Close)));
    }

    public static void AddWayToTown(MainScene main)
    {
        OpenMap town = main.Root.GetInChildren<OpenMap>(includeInactive: true)!;
        MenuCloseScene estateMap = main.Changer.SceneTransitions[MenuScenes.RealEstateMap].Close;
        main.Changer.SpecificSceneTransitions.Add(new SpecificSceneTransition(MenuScenes.RealEstateMap, estateMap, MenuScenes.Map, town));
    }

    private static Node Stage(Node set, string name)
    {
        Node stage = set.Child(name);
        stage.SetScale(Scale);
        stage.SetActive(false);
        return stage;
    }
}
