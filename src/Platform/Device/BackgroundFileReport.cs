namespace Platform.Device;

/// <summary>
/// Tells the log, on the game's thread, what the writes of a <see cref="BackgroundFile"/> found since it last looked:
/// the notice of a write, a failure once while it comes back alike, and the first write that succeeds after one. Each
/// file has a report of its own.
/// </summary>
public sealed class BackgroundFileReport(Log log)
{
    private Exception? _toldFailure;

    /// <summary>Tells what is new, and returns why the last write that ended failed; null if it succeeded.</summary>
    public Exception? Tell(BackgroundFile file)
    {
        if (file.TakeNotice() is { } notice)
            log.Warning(notice);
        if (file.Failure is not { } failure)
        {
            if (_toldFailure is not null)
                log.Info($"{file.Path} is written again.");
            _toldFailure = null;
            return null;
        }

        // A full disk fails every write alike, every few seconds while digging goes on: it is told once, until a write
        // succeeds or fails otherwise. The write was some time ago, and the folder may well take the next.
        if (failure.Message != _toldFailure?.Message)
            log.Warning($"{file.Path} could not be written: {failure.Message}");
        _toldFailure = failure;
        return failure;
    }
}
