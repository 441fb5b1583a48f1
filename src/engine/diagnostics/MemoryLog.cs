namespace Vantorra.Engine.Diagnostics;

/// <summary>The log of an unattended run: keeps the latest lines, and turns a logged exception back into a thrown one.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 5000;

    private readonly Queue<(LogLevel Level, string Text)> lines = new();
    private Exception? firstException;

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Errors => lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>The errors and the warnings.</summary>
    public IEnumerable<string> Problems => lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text);

    public void Write(LogLevel level, string line, Exception? exception)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue((level, line));
        firstException ??= exception;
    }

    public void ThrowIfFaulted()
    {
        if (firstException is not { } exception)
            return;
        firstException = null;
        throw new InvalidOperationException($"A callback threw: {exception.Message}", exception);
    }
}
