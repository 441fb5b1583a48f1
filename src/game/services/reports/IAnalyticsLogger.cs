namespace Vantorra.Game.Services.Reports;

/// <summary>A sink of analytics events.</summary>
public interface IAnalyticsLogger
{
    void LogParameterLess(string eventName);

    /// <summary>The parameters are in order, and the sink's own to keep.</summary>
    void Log(string eventName, IReadOnlyDictionary<string, object> parameters);
}
