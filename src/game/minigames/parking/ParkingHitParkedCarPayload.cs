namespace Vantorra.Game.Minigames.Parking;

/// <summary>A parked car was knocked for the first time.</summary>
public sealed record ParkingHitParkedCarPayload;
