namespace Vantorra.Game.Services.Reminders;

/// <summary>A reminder, due at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
