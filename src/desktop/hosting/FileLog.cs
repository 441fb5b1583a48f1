using Serilog;
using Serilog.Events;

namespace Vantorra.Desktop.Hosting;

/// <summary>The log, as a few rolling files in the player's folder. Where it cannot be written, lines are dropped.</summary>
internal sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private readonly Serilog.Core.Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "vantorra.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .CreateLogger();

    public void Write(LogLevel level, string line, Exception? exception) => logger.Write(
        level switch { LogLevel.Info => LogEventLevel.Information, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Error },
        exception,
        "{Line}",
        RichText.Strip(line));

    public void Dispose() => logger.Dispose();
}
