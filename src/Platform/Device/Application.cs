namespace Platform.Device;

/// <summary>The running program as its host presents it.</summary>
public sealed class Application(Log log)
{
    private readonly Subject<Unit> _onClosing = new();
    private readonly Subject<Unit> _onLastRecord = new();
    private readonly Subject<Unit> _onFolderMadeAgain = new();
    private readonly List<(string Path, string Reason)> _unwritten = [];

    public string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>Set by the host while the window is minimised.</summary>
    public ReactiveProperty<bool> IsPaused { get; } = new();

    /// <summary>The program is about to close in order; every scene is still there. What is in the air lands.</summary>
    public Observable<Unit> OnClosing => _onClosing;

    /// <summary>
    /// Follows <see cref="OnClosing"/>, once everything has landed: whatever keeps a record of the game as it stands
    /// takes its last, so that the next start finds what the player last saw.
    /// </summary>
    public Observable<Unit> OnLastRecord => _onLastRecord;

    /// <summary>
    /// The data folder was removed during play and has been made again; told on the game's thread. What the folder
    /// held is written again now, so that a game stopped before its close has not lost it.
    /// </summary>
    public Observable<Unit> OnFolderMadeAgain => _onFolderMadeAgain;

    /// <summary>Supplied by the host: hands a link to the system's browser and says whether that worked.</summary>
    public Func<Uri, bool> LinkOpener { get; set; } = _ => false;

    public void OpenUrl(string url)
    {
        // The system would run whatever handles any other scheme.
        var isWebLink = Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http";
        if (!isWebLink || !LinkOpener(link!))
            log.Warning($"No browser could be opened for {url}");
    }

    /// <summary>The close could not write a file of what was played; the close then fails, naming it.</summary>
    /// <param name="path">The file.</param>
    /// <param name="reason">Why, as a sentence.</param>
    public void TellUnwritten(string path, string reason) => _unwritten.Add((path, reason));

    internal void Close()
    {
        _onClosing.OnNext(Unit.Default);
        _onLastRecord.OnNext(Unit.Default);
    }

    internal void FolderMadeAgain() => _onFolderMadeAgain.OnNext(Unit.Default);

    /// <summary>One sentence for the player on what the close could not write, if anything, and why.</summary>
    internal DataFileException? Unwritten() => _unwritten.Count == 0
        ? null
        : new DataFileException(
            $"The game closed without saving {string.Join(" or ", _unwritten.Select(file => file.Path))}: "
            + _unwritten[0].Reason);
}
