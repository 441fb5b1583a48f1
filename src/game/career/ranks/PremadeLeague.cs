namespace Vantorra.Game.Career.Ranks;

/// <summary>The recipe of a league: how far its drawn opponents start ahead of the player, the bar's bets, and its fixed opponents.</summary>
public sealed record PremadeLeague((int Low, int High) Points, (int Lowest, int Highest, int Step) Bets, params PremadeEnemyData[] Enemies);
