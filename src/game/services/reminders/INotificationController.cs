namespace Vantorra.Game.Services.Reminders;

/// <summary>A platform's way of scheduling a dated notification.</summary>
public interface INotificationController
{
    /// <summary>Returns the id by which to cancel it, which is never negative.</summary>
    int SetDateTimeNotification(string title, string message, DateTime time);

    void CancelDateTimeNotification(int id);
}
