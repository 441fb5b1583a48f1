namespace Vantorra.Game.Minigames.Parking;

/// <summary>The third take of a game is over.</summary>
public sealed record ParkingFinishedPayload(int PerfectParkings, int HitCars, int Score);
