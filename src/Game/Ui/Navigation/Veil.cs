namespace Game.Ui;

/// <summary>Covers the game while an island loads.</summary>
public interface IVeil
{
    /// <summary>Covers the game, then runs the action at once.</summary>
    void DoVeil(Action action);

    void DoUnveil();
}

/// <summary>The loading overlay with its bar and spinner. The game starts behind it.</summary>
public sealed class Veil(Node loadingCanvas, Image? progressIndicator = null, Node? rotationElement = null)
    : Component, IVeil
{
    [Inject] private readonly IScenesManager _scenesManager = null!;
    [Inject] private readonly TimingsConfig _timingsConfig = null!;

    private Tween? _tween;

    public void DoVeil(Action action)
    {
        loadingCanvas.SetActive(true);
        action();
        _tween?.Play();
    }

    public void DoUnveil()
    {
        _tween?.Pause();
        loadingCanvas.SetActive(false);
    }

    protected override void OnCreate() => loadingCanvas.SetActive(true);

    protected override void OnFirstFrame()
    {
        if (progressIndicator is not null)
            _scenesManager.SceneLoadProgress.Subscribe(progress => progressIndicator.FillAmount = progress).AddTo(this);

        _tween = rotationElement?.SpinBy(-Vector3.UnitZ, 360, _timingsConfig.LoadingScreenRotationDuration)
            .Loop(LoopMode.Restart);
    }
}
