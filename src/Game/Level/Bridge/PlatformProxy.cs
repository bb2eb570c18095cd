namespace Game.Level;

/// <summary>The home platform as the project scope sees it.</summary>
public interface IPlatformProxy;

/// <summary>Is injected anew by the platform's scope, and so reaches the services of the scenes.</summary>
public sealed class PlatformProxy(IScenesManager scenesManager) : IPlatformProxy, IInitializable, IDisposable
{
    [Inject(Optional = true)] private readonly IUiNavigator? _uiNavigator = null;

    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize() => scenesManager.OnPlatformLoaded
        .Subscribe(_ => _uiNavigator?.Screen.Subscribe().AddTo(_lifetimeDisposables))
        .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();
}
