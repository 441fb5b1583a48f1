/*
 * Passes reminders to the platform's controller and logs them, but stores no ids, so a caller that
 * loses the returned id can't cancel its reminder through this class.
 */
namespace Vantorra.Game.Services.Reminders;

/// <summary>Schedules and cancels dated reminders. The caller keeps the id.</summary>
public sealed class Notifications(INotificationController notificationController)
{
    public int PublishNotification(string title, string message, DateTime time)
    {
        int id = notificationController.SetDateTimeNotification(title, message, time);
        Log.Info($"New Push Notification {id} : {title} : {message} : {time:d} {time:t}");
        return id;
    }

    public void CancelNotification(int id)
    {
        Log.Info($"Cancelling Notification id {id}");
        notificationController.CancelDateTimeNotification(id);
    }
}
