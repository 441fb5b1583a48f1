namespace Vantorra.Engine.Diagnostics;

public interface ILogSink
{
    /// <summary>Takes one line, which may carry rich-text tags; <paramref name="exception"/> is set when a callback threw.</summary>
    void Write(LogLevel level, string line, Exception? exception);
}
