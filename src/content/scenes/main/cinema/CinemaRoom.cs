using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Cinema;

/// <summary>The way to the cinema: a room that loads the stunt-parking scene.</summary>
internal static class CinemaRoom
{
    public static void Add(MainScene main) => main.AddMinigameRoom(MenuScenes.Cinema, SceneNames.Parking);
}
