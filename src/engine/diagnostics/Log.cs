namespace Vantorra.Engine.Diagnostics;

public static class Log
{
    /// <summary>Set by the host before a run starts, so that opening the save can already log.</summary>
    public static ILogSink? Sink { get; set; }

    public static void Info(string line) => Sink?.Write(LogLevel.Info, line, null);

    public static void Warning(string line) => Sink?.Write(LogLevel.Warning, line, null);

    public static void Error(string line) => Sink?.Write(LogLevel.Error, line, null);

    public static void Exception(Exception exception) => Sink?.Write(LogLevel.Error, exception.Message, exception);
}
