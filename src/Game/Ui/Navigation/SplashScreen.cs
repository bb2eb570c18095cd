namespace Game.Ui;

/// <summary>Shows the title picture for the splash time, then the loading picture.</summary>
public sealed class SplashScreen(Widget splash, Widget loading) : Component
{
    [Inject] private readonly IScenesManager _scenesManager = null!;

    protected override void OnFirstFrame()
    {
        Show(isLoading: false);
        _scenesManager.OnSplashComplete.Subscribe(_ => Show(isLoading: true)).AddTo(this);
    }

    private void Show(bool isLoading)
    {
        splash.SetActive(!isLoading);
        loading.SetActive(isLoading);
    }
}
