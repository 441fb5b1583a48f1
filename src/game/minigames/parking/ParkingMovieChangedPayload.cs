namespace Vantorra.Game.Minigames.Parking;

/// <summary>A game began (no takes yet), or a take ended. <paramref name="ParkingsStatus"/> holds one perfect flag per finished take.</summary>
public sealed record ParkingMovieChangedPayload(int Movie, IReadOnlyList<bool> ParkingsStatus);
