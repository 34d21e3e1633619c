namespace Vantora.Engine;

/// <summary>How serious a message is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The developer trace.</summary>
public abstract class Log
{
    public void Info(string message) => Write(LogLevel.Info, message, null);
    public void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);
    public void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    protected abstract void Write(LogLevel level, string message, Exception? exception);
}

/// <summary>One message as it was logged.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>A trace that keeps its entries in a list.</summary>
public sealed class MemoryLog : Log
{
    public List<LogEntry> Entries { get; } = [];
    public IEnumerable<string> Lines => Entries.Select(entry => entry.Message);
    public IEnumerable<LogEntry> Errors => Entries.Where(entry => entry.Level == LogLevel.Error);

    /// <summary>Lesser entries are dropped.</summary>
    public LogLevel MinimumLevel { get; set; }

    protected override void Write(LogLevel level, string message, Exception? exception)
    {
        if (level < MinimumLevel) return;
        lock (Entries) Entries.Add(new LogEntry(level, message, exception));
    }
}
