using System.Text.Json;
using Vantorra.Game.Services.Reminders;

namespace Vantorra.Desktop.Services;

/// <summary>
/// Reminders kept in a file, and shown when they fall due while the game runs. They are watched from a timer of their own,
/// because a minimised game sleeps, and that is when a reminder is of use.
/// </summary>
public sealed class LocalReminders : INotificationCenter, IDisposable
{
    private static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly Action<Notification> show;
    private readonly ITimer timer;
    private Dictionary<int, Notification> scheduled = [];

    public LocalReminders(string path, TimeProvider clock, Action<Notification> show)
    {
        (this.path, this.clock, this.show) = (path, clock, show);
        if (File.Exists(path))
            Attempt(() => scheduled = JsonSerializer.Deserialize(File.ReadAllBytes(path), RemindersJson.Default.Scheduled) ?? []);

        // One that fell due while the game was closed has nothing to say to a player who has just come back.
        scheduled = scheduled.Where(entry => entry.Value is not null && !IsDue(entry.Value)).ToDictionary();
        timer = clock.CreateTimer(_ => ShowDue(), null, CheckPeriod, CheckPeriod);
    }

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Reminders are sent on the channel {channel.Id}");

    public void Send(Notification notification, string channelId, int id)
    {
        lock (gate)
        {
            scheduled[id] = notification;
            Store();
        }
    }

    public void Cancel(int id)
    {
        lock (gate)
        {
            if (scheduled.Remove(id))
                Store();
        }
    }

    public void ShowDue()
    {
        lock (gate)
        {
            foreach (var (id, notification) in scheduled.Where(entry => IsDue(entry.Value)).ToList())
            {
                Cancel(id);
                show(notification);
            }
        }
    }

    public void Dispose() => timer.Dispose();

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The file of reminders cannot be used: {failure.Message}");
        }
    }

    private bool IsDue(Notification notification) => notification.FireTime <= clock.GetLocalNow().DateTime;

    private void Store() => Attempt(() => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(scheduled, RemindersJson.Default.Scheduled)));
}
