/*
 * Turns events into text for the engine log; both public methods build their string first and pass
 * it to Write, which alone checks logToConsole and drops the text when it is false.
 */
using DebugLog = Vantorra.Engine.Diagnostics.Log;

namespace Vantorra.Game.Services.Reports;

/// <summary>Writes each event to the log, a parameter to a line.</summary>
public sealed class AnalyticsConsoleLogger(bool logToConsole) : IAnalyticsLogger
{
    public void LogParameterLess(string eventName) => Write(eventName);

    public void Log(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Write(eventName + string.Concat(parameters.Select(entry => $"\n[{entry.Key}, {entry.Value}]")));

    private void Write(string text)
    {
        if (logToConsole)
            DebugLog.Info($"<color=#00dd00>Analytics:</color> event: {text}");
    }
}
