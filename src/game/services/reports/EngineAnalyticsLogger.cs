/*
 * Forwards events unchanged, with no queue of its own; without parameters, the service's optional
 * argument stays at its default, null.
 */
namespace Vantorra.Game.Services.Reports;

/// <summary>Passes each event to the analytics service.</summary>
public sealed class EngineAnalyticsLogger(IAnalyticsService service) : IAnalyticsLogger
{
    public void LogParameterLess(string eventName) => service.SendCustomEvent(eventName);

    public void Log(string eventName, IReadOnlyDictionary<string, object> parameters) => service.SendCustomEvent(eventName, parameters);
}
