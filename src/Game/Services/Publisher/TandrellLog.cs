namespace TandrellSDK;

/// <summary>The log lines of the publisher's layer, which all carry its name.</summary>
public sealed class TandrellLog(Log log)
{
    private const string Prefix = "Tandrell: ";

    public void LogInfo(string text) => log.Info(Prefix + text);

    public void LogWarning(string text) => log.Warning(Prefix + text);

    public void LogError(string text) => log.Error(Prefix + text);
}
