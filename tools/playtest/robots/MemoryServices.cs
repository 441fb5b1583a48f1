using Vantorra.Game.Services.Reminders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Playtest.Robots;

/// <summary>The outside services of an unattended run: they keep what they are sent, across restarts, for a test to read.</summary>
public sealed class MemoryServices : IInstaller, IAnalyticsService, ISocialSdk, INotificationCenter
{
    /// <summary>What the analytics service received.</summary>
    public List<ReportedEvent> Events { get; } = [];

    public List<ReportedEvent> SocialEvents { get; } = [];

    /// <summary>The names of the events that either service received, in the order received, each after the service's name.</summary>
    public List<string> Deliveries { get; } = [];

    /// <summary>While false, the social SDK fails to start.</summary>
    public bool SocialSdkStarts { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public bool CollectsAdvertiserId { get; private set; }

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>The scheduled reminders, by id.</summary>
    public Dictionary<int, Notification> Reminders { get; } = [];

    public void InstallBindings(Bindings bindings)
    {
        IsInitialized = false;
        bindings.Bind<IAnalyticsService>(this);
        bindings.Bind<ISocialSdk>(this);
        bindings.Bind<INotificationCenter>(this);
    }

    void IAnalyticsService.SendCustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        Events.Add(new(eventName, parameters));
        Deliveries.Add($"service {eventName}");
    }

    void ISocialSdk.Initialize(Action onComplete)
    {
        IsInitialized = SocialSdkStarts;
        onComplete();
    }

    void ISocialSdk.ActivateApp() => Activations++;

    void ISocialSdk.LogAppEvent(string eventName, float valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        SocialEvents.Add(new(eventName, parameters));
        Deliveries.Add($"social {eventName}");
    }

    void ISocialSdk.SetAdvertiserIdCollection(bool enabled) => CollectsAdvertiserId = enabled;

    void INotificationCenter.RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    void INotificationCenter.Send(Notification notification, string channelId, int id) => Reminders[id] = notification;

    void INotificationCenter.Cancel(int id) => Reminders.Remove(id);
}
