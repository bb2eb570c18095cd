namespace Game.Ui;

/// <summary>Keeps a button that has just appeared from taking clicks meant for whatever was there before.</summary>
/// <param name="cover">An unseen button in front of it, which stays until the clicking has paused.</param>
public sealed class ClickShield(Button cover) : Component
{
    private const float QuietSeconds = 0.5f;

    private float _quietFor;

    protected override void OnCreate() => cover.OnClick.Subscribe(_ => _quietFor = 0).AddTo(this);

    protected override void OnEnable()
    {
        _quietFor = 0;
        cover.SetActive(true);
    }

    protected override void OnUpdate()
    {
        _quietFor = cover.IsPressed ? 0 : _quietFor + Clock.UnscaledDeltaTime;
        if (_quietFor >= QuietSeconds)
            cover.SetActive(false);
    }
}
