/*
 * Keeps a list of the slow-motion requests received over the bus and sets the global time scale to
 * their minimum, or to 1 when none is left. A request leaves by its timer or by a withdrawal, both
 * through RemoveRequest.
 */
namespace Vantorra.Game.Race.SlowMotion;

/// <summary>Owns the time scale while its scene lives: the slowest of the live requests applies.</summary>
public sealed class GameplayTimeScale : Component
{
    private readonly List<TimeScaleRequest> requests = [];

    public IReadOnlyList<TimeScaleRequest> Requests => requests;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        Subscribe<TimeScaleRequest>(AddRequest);
        Subscribe<RemoveTimeScaleRequestPayload>(RemoveRequestFromPayload);
    }

    protected override void OnDestroy() => Time.Scale = 1;

    private void AddRequest(TimeScaleRequest request)
    {
        requests.Add(request);
        Time.Scale = MathF.Min(Time.Scale, request.TimeScale);
        // Counted in real time, since the slowed clock would stretch the delay.
        Tween.After(this, request.RealtimeDuration, () => RemoveRequest(request)).OnRealTime();
    }

    private void RemoveRequestFromPayload(RemoveTimeScaleRequestPayload payload) => RemoveRequest(payload.Request);

    private void RemoveRequest(TimeScaleRequest request)
    {
        // Whichever comes second, timer or withdrawal, finds nothing and changes nothing.
        if (requests.Remove(request))
            RefreshTimeScale();
    }

    private void RefreshTimeScale() => Time.Scale = requests.Count == 0 ? 1 : requests.Min(request => request.TimeScale);
}
