/*
 * Holds events back while the social SDK is starting and sends them once it is up. OnCreate starts
 * the SDK through Init, and HandleInitResult drains both queues when the start has succeeded.
 * Until then IsReadyFor sends each new event to the queue that fits it, so nothing reaches the SDK
 * early. Readiness is read from the SDK each time and not stored here.
 */
using Vantorra.Game.Save;
using DebugLog = Vantorra.Engine.Diagnostics.Log;

namespace Vantorra.Game.Services.Reports;

/// <summary>Sends each event to the social SDK, and queues them until it is ready. A failed start is tried again when the game wakes.</summary>
public sealed class SocialAppEventsLogger(ISocialSdk sdk) : Component, IAnalyticsLogger
{
    private const float ValueToSum = 1;

    private readonly Queue<string> parameterLessQueue = new();
    private readonly Queue<(string Name, IReadOnlyDictionary<string, object> Parameters)> eventQueue = new();

    public void LogParameterLess(string eventName)
    {
        if (IsReadyFor(eventName))
            sdk.LogAppEvent(eventName, ValueToSum);
        else
            parameterLessQueue.Enqueue(eventName);
    }

    public void Log(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (!IsReadyFor(eventName))
        {
            eventQueue.Enqueue((eventName, parameters));
            return;
        }
        // The new event goes out ahead of any still waiting, which follow at once.
        sdk.LogAppEvent(eventName, ValueToSum, parameters);
        HandleQueue();
    }

    protected override void OnCreate() => Init();

    protected override void OnPause(bool paused)
    {
        if (!paused && !sdk.IsInitialized)
            Init();
    }

    private bool IsReadyFor(string eventName)
    {
        if (!sdk.IsInitialized)
            DebugLog.Warning($"Kinora SDK not initialized yet, adding event {eventName} to queue");
        return sdk.IsInitialized;
    }

    private void Init()
    {
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(HandleInitResult);
    }

    private void HandleInitResult()
    {
        // The callback also comes after a failure. The queues are left as they are, and OnPause
        // tries again on the next wake.
        if (!sdk.IsInitialized)
        {
            DebugLog.Info("Failed To Initialize Kinora SDK");
            return;
        }
        sdk.ActivateApp();
        HandleQueue();
        // Only Allowed gives true; Unknown and Denied both turn the collection off.
        sdk.SetAdvertiserIdCollection(PlayerData.GetAnalyticsConsent() == AnalyticsConsent.Status.Allowed);
    }

    /// <summary>
    /// Events without parameters go first, so order is kept within each queue but not between the
    /// two. Each event is removed before it is sent, so a second call does not repeat it.
    /// </summary>
    private void HandleQueue()
    {
        while (parameterLessQueue.TryDequeue(out string? name))
        {
            DebugLog.Info($"Kinora logged {name} from queue");
            sdk.LogAppEvent(name, ValueToSum);
        }
        while (eventQueue.TryDequeue(out var queued))
        {
            DebugLog.Info($"Kinora logged {queued.Name} from queue" + string.Concat(queued.Parameters.Select(p => $"\n{p.Key} : {p.Value}")));
            sdk.LogAppEvent(queued.Name, ValueToSum, queued.Parameters);
        }
    }
}
