using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Content.Scenes.Main.Gas;

/// <summary>The way to the gas station, where the tap race is a scene of its own.</summary>
internal static class GasRoom
{
    public static void Add(MainScene main) => main.AddMinigameRoom(MenuScenes.Gas, SceneNames.Refuel);
}
