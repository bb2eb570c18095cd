namespace Game.Core;

/// <summary>Travels behind the veil, and lifts it once the island and the remote settings are there.</summary>
public sealed class GcLevelVeil(
    IGameProfileManager profileManager,
    IScenesManager scenesManager,
    ScenesConfig scenesConfig,
    IRemoteConfig remoteConfig,
    IVeil veil,
    Timers timers,
    Log log) : GcLevel(profileManager, scenesManager, scenesConfig, remoteConfig, log), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly SerialDisposable _opening = new();

    public void Initialize()
    {
        _opening.AddTo(_lifetimeDisposables);
        RemoteConfig.IsRemoteConfigsReady
            .CombineLatest(ScenesManager.OnIslandLoaded, (isReady, _) => isReady)
            .Where(isReady => isReady)
            .Subscribe(_ => _opening.Disposable = timers.Start(Open()))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    protected override void Travel(int islandNumber) => veil.DoVeil(() => base.Travel(islandNumber));

    // Two frames let the island, the hero and the camera settle unseen.
    private IEnumerable<Wait> Open()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        veil.DoUnveil();
        CompleteLoading();
    }
}
