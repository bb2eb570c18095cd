namespace Game.Core;

/// <summary>The tag of a log line.</summary>
public enum EModule
{
    Ads = 0,
    RemoteConfig = 2,
}

/// <summary>Writes log lines that begin with the name of their module.</summary>
public sealed class Logger(Log log)
{
    public static string Format(EModule module, string text) => $"{module}: {text}";

    public void Log(EModule module, string text) => log.Info(Format(module, text));

    public void LogError(EModule module, string text) => log.Error(Format(module, text));
}
