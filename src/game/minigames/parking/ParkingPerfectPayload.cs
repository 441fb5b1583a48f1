namespace Vantorra.Game.Minigames.Parking;

/// <summary>The player's car slid into the gap.</summary>
public sealed record ParkingPerfectPayload;
