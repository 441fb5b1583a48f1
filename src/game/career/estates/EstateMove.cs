namespace Vantorra.Game.Career.Estates;

/// <summary>A move that is saved already and that the map has still to show: the car, in its old paint, drives from one estate to the next.</summary>
public readonly record struct EstateMove(int From, int To, Color Paint);
