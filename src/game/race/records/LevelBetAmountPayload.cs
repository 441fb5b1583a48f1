namespace Vantorra.Game.Race.Records;

/// <summary>The coins and the fame at stake.</summary>
public sealed record LevelBetAmountPayload(int Bet, int Fame);
