namespace Vantorra.Game.Frame.Rooms;

/// <summary>The halves for one ordered pair of rooms, used in place of the rooms' own.</summary>
public sealed record SpecificSceneTransition(MenuScenes From, MenuCloseScene Close, MenuScenes To, MenuOpenScene Open)
{
    public bool CanTransition(MenuScenes from, MenuScenes to) => from == From && to == To;
}
