namespace Vantorra.Game.Services.Reminders;

/// <summary>Schedules in the manner of Android's notification center: on a channel, registered once a run, under an id of our choosing.</summary>
public sealed class AndroidNotificationController(INotificationCenter center) : INotificationController
{
    private const string SmallIcon = "smallappicon", BigIcon = "bigappicon", ChannelId = "dateTimeNotifChannel";
    private const int DefaultImportance = 3;

    private bool isChannelRegistered;

    public int SetDateTimeNotification(string title, string message, DateTime time)
    {
        if (!isChannelRegistered)
            center.RegisterChannel(new NotificationChannel(ChannelId, ChannelId, "Scheduled notifications", DefaultImportance));
        isChannelRegistered = true;
        int id = Rng.Range(0, int.MaxValue);
        center.Send(new Notification(title, message, time, SmallIcon, BigIcon), ChannelId, id);
        return id;
    }

    public void CancelDateTimeNotification(int id) => center.Cancel(id);
}
