using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>Writes the log, with the seconds since the start. Each error is told once, also on the terminal.</summary>
internal sealed class FileLogger(TextWriter file) : ILogger, IDisposable
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private readonly Lock _lock = new();
    private readonly HashSet<string> _errorsSeen = [];
    private TextWriter _file = file;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        lock (_lock)
        {
            if (logLevel >= LogLevel.Error)
            {
                // Faults that come back every frame would fill the disk.
                if (!_errorsSeen.Add(text))
                    return;
                Console.Error.WriteLine(text);
            }

            Write(logLevel, text);
        }
    }

    /// <summary>Why the game does not start, for the log alone: the terminal is told by whoever stops the start.</summary>
    public void Refusal(string sentence)
    {
        lock (_lock)
            Write(LogLevel.Critical, sentence);
    }

    /// <summary>Goes on in another file, and closes the one before.</summary>
    public void MoveTo(TextWriter file)
    {
        lock (_lock)
        {
            IgnoreFullDisk(_file.Dispose);
            _file = file;
        }
    }

    public void Dispose()
    {
        lock (_lock)
            IgnoreFullDisk(_file.Dispose);
    }

    private void Write(LogLevel logLevel, string text) => IgnoreFullDisk(() =>
    {
        var seconds = _sinceStart.Elapsed.TotalSeconds;
        _file.WriteLine(FormattableString.Invariant($"{seconds,9:F3} {logLevel}: {text}"));
        _file.Flush();
    });

    private static void IgnoreFullDisk(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // The game matters more than its log, and there is nowhere left to report this.
        }
    }
}
