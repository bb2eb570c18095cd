namespace Platform.Services;

/// <summary>The outside services of a phone game, each replaced by one that works on this machine alone.</summary>
internal sealed class LocalServices : IInstaller, IDisposable
{
    private readonly Network _network = new();
    private readonly LocalRemoteSettings _remoteSettings;
    private readonly AnalyticsJournal _journal;

    public LocalServices(EngineOptions options, Clock clock, Log log)
    {
        _remoteSettings = new LocalRemoteSettings(options.DataFolder, log);
        _journal = new AnalyticsJournal(options.DataFolder, log, options.FolderLock);

        // A phone suspends the game behind a full-screen ad.
        Ads.Card.Subscribe(card => clock.IsPaused = card is not null);
    }

    public LocalAdMediation Ads { get; } = new();

    public void InstallBindings(ScopeBuilder scope)
    {
        var analytics = new LocalAnalytics(_journal, Ads);
        scope.Instance<INetwork>(_network);
        scope.Instance<IRemoteSettings>(_remoteSettings);
        scope.Instance<IAdMediation>(Ads);
        scope.Instance(analytics.Events);
        scope.Instance(analytics.Milestones);
        scope.Instance(analytics.Attribution);
        scope.Instance(analytics.Publisher);
        scope.Instance(analytics.Social);
        scope.Instance(analytics.Product);
    }

    public void Dispose()
    {
        _journal.Dispose();
        _network.Dispose();
    }
}
