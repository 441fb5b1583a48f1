using Vantorra.Content.Scenery;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The map room, which is the destination wheel.</summary>
internal static class MapRoom
{
    /// <summary>Both maps are modelled at life size and shown smaller, so that shadows of a short reach cover them.</summary>
    public const float Scale = 0.5f;

    public static void Add(MainScene main)
    {
        Node set = main.AddBackground(BackgroundLoader.Map, Skies.Farmland.WithFog(400, 900), _ => { });
        var wheel = WheelRoom.Add(main, Stage(set, "Wheel"));
        main.AddRoom(MenuScenes.Map, wheel.Open, wheel.Close);
    }

    private static Node Stage(Node set, string name)
    {
        Node stage = set.Child(name);
        stage.SetScale(Scale);
        stage.SetActive(false);
        return stage;
    }
}
