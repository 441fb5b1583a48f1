namespace Vantorra.Game.Services.Reports;

/// <summary>The outside analytics service, which the host binds.</summary>
public interface IAnalyticsService
{
    void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null);
}
