namespace Vantorra.Game.Frame.Rooms;

/// <summary>A room change has ended.</summary>
public readonly record struct MenuSceneChangedPayload(MenuScenes OldScene, MenuScenes NewScene);
