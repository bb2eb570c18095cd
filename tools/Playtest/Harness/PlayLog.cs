/*
 * Collects the formatted text of each log entry, and holds errors back until ThrowErrors is
 * called, so that they surface in the code that steps the game and not inside the logging call.
 */
using Microsoft.Extensions.Logging;

namespace Playtest;

/// <summary>Keeps what a game logs, and turns its errors into a failure.</summary>
public sealed class PlayLog : ILogger
{
    private readonly List<string> _errors = [];

    public List<string> Lines { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>Throws the errors logged since the last call.</summary>
    public void ThrowErrors()
    {
        if (_errors.Count == 0)
            return;

        // An error that repeats, say in every frame, is reported once.
        var report = string.Join(Environment.NewLine, _errors.Distinct());
        // Cleared before the throw, or a later call, such as the one in Rig.Dispose, would throw
        // the same errors again.
        _errors.Clear();
        throw new InvalidOperationException("The game logged an error: " + report);
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        var line = format(state, exception);
        Lines.Add(line);
        if (level == LogLevel.Warning)
            Warnings.Add(line);
        else if (level >= LogLevel.Error)
            _errors.Add(exception is null ? line : WithoutLibraryFrames(exception));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Drops the stack frames that carry no source line; message lines stay.
    /// </summary>
    private static string WithoutLibraryFrames(Exception exception) =>
        string.Join('\n', exception.ToString().Split('\n')
        .Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal) || line.Contains(":line ")));
}
