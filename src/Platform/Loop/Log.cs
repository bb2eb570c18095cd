using Microsoft.Extensions.Logging;

namespace Platform.Loop;

/// <summary>The log of one running game.</summary>
public sealed class Log(ILogger logger)
{
    // R3 has one handler per process for exceptions in subscribers; this leads it to the game that is running.
    private static readonly AsyncLocal<Log?> Current = new();

    static Log() => ObservableSystem.RegisterUnhandledExceptionHandler(exception => Current.Value?.Error(exception));

    public void Info(string text) => Write(LogLevel.Information, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs one callback of a frame. If it throws, that is logged and the frame goes on.</summary>
    public void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal void MakeCurrent() => Current.Value = this;

    private void Write(LogLevel level, string text, Exception? exception = null) =>
        logger.Log(level, default, text, exception, static (line, _) => line);
}
