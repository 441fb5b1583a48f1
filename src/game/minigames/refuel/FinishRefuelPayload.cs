namespace Vantorra.Game.Minigames.Refuel;

/// <summary>A tapper is done: with a full tank when <paramref name="Finished"/>, else because the other one won.</summary>
public sealed record FinishRefuelPayload(RefuelPersonData PersonData, bool isPlayer, bool Finished, int Clicks);
