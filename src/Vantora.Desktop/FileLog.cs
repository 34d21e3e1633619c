using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Vantora.Engine.Log;

namespace Vantora.Desktop;

/// <summary>The developer trace on disk, of which only the last two megabytes are kept.</summary>
internal sealed class FileLog(string folder) : Log, IDisposable
{
    public const string FileName = "Vantora.log";

    // Opened on another thread, so that the window need not wait for it.
    private readonly Task<Logger> _logger = Task.Run(() => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, FileName),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Text:l}{NewLine}{Exception}",
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger());

    public void Dispose()
    {
        try
        {
            _logger.Result.Dispose();
        }
        catch (IOException)
        {
            // The last lines do not fit on a full disk, and there is nowhere else to say so.
        }
    }

    protected override void Write(LogLevel level, string message, Exception? exception) => _logger.Result.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        exception,
        "{Text}",
        message);
}
