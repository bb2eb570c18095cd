namespace Platform.Device;

/// <summary>The running program as its host presents it.</summary>
public sealed class Application(Log log)
{
    private readonly Subject<Unit> _onClosing = new();
    private readonly Subject<Unit> _onLastRecord = new();

    public string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>Set by the host while the window is minimised.</summary>
    public ReactiveProperty<bool> IsPaused { get; } = new();

    /// <summary>The program is about to close in order; every scene is still there. What is in the air lands now.</summary>
    public Observable<Unit> OnClosing => _onClosing;

    /// <summary>
    /// Follows <see cref="OnClosing"/>, once everything has landed: whatever keeps a record of the game as it stands
    /// takes its last, so that the next start finds what the player last saw.
    /// </summary>
    public Observable<Unit> OnLastRecord => _onLastRecord;

    /// <summary>Supplied by the host: hands a link to the system's browser and says whether that worked.</summary>
    public Func<Uri, bool> LinkOpener { get; set; } = _ => false;

    public void OpenUrl(string url)
    {
        // The system would run whatever handles any other scheme.
        var isWebLink = Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http";
        if (!isWebLink || !LinkOpener(link!))
            log.Warning($"No browser could be opened for {url}");
    }

    internal void Close()
    {
        _onClosing.OnNext(Unit.Default);
        _onLastRecord.OnNext(Unit.Default);
    }
}
