namespace Vantorra.Game.Services.Reminders;

/// <summary>The system's scheduler of notifications, which the host binds. What it holds outlives the game.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId, int id);

    /// <summary>An unknown id does nothing.</summary>
    void Cancel(int id);
}
