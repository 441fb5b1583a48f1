namespace Vantorra.Game.Career.Estates;

/// <summary>A move to another era, with what it pays.</summary>
public readonly record struct EraStep(int Era, int Coins, int Premium);
