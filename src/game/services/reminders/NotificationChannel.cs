namespace Vantorra.Game.Services.Reminders;

/// <summary>A group of notifications that the player can manage as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
