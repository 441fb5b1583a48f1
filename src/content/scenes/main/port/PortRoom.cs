using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Port;

namespace Vantorra.Content.Scenes.Main.Port;

/// <summary>The room that leads out to the port.</summary>
internal static class PortRoom
{
    public static void Build(MainScene main)
    {
        Node room = main.Root.Child("Port");
        main.AddRoom(MenuScenes.Port, room.Add(new PortOpener { PortSceneLoader = room.Add(new SceneLoader(SceneNames.Port)) }));
    }
}
