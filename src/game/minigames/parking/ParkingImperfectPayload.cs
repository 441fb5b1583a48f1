namespace Vantorra.Game.Minigames.Parking;

/// <summary>The player's car missed the gap.</summary>
public sealed record ParkingImperfectPayload;
