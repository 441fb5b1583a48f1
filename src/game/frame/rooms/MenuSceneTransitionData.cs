namespace Vantorra.Game.Frame.Rooms;

/// <summary>A room's own two halves.</summary>
public sealed record MenuSceneTransitionData(MenuOpenScene Open, MenuCloseScene Close);
