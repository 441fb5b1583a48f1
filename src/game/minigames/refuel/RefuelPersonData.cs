namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Who stands at a pump.</summary>
public sealed record RefuelPersonData(string Name, Sprite? Avatar);
