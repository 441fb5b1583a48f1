using Vantorra.Content;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>Finding one's way about the main scene.</summary>
public static class RoomSkills
{
    /// <summary>The room that is open; Null during a change, and in any other scene.</summary>
    public static MenuScenes Room(this Robot robot) =>
        Scene.Current.Name == SceneNames.Main && Scene.Current.Root.Get<MenuSceneChanger>() is { ChangingScene: false } changer ? changer.CurrentScene : MenuScenes.Null;

    public static void WaitForRoom(this Robot robot, MenuScenes room, float timeout = 30) =>
        robot.WaitUntil(() => robot.Room() == room, timeout, what: $"the room {room}");

    /// <summary>Loads the main scene straight into a room, as a returning scene does.</summary>
    public static void StartIn(this Robot robot, MenuScenes room)
    {
        MenuSceneChanger.StartFromScene = room;
        robot.Load(SceneNames.Main);
        robot.WaitForRoom(room);
    }
}
