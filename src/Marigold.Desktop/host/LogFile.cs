using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Marigold.Desktop;

/// <summary>The log on disk: the newest two files of a megabyte each. Without a folder to write in, it stays silent.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const int BytesPerFile = 1 << 20;
    public const int FilesKept = 2;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "game.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text}", message);
    }

    public void Dispose() => logger.Dispose();
}
