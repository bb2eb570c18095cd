namespace Game.Ui;

/// <summary>A hidden trigger: raises its event at the last of several quick taps, and at each one after.</summary>
public sealed class TapXtimes(Button button, Action @event, int times = 10, float resetTime = 0.5f) : Component
{
    private IDisposable? _reset;
    private int _counter;

    protected override void OnFirstFrame() => button.OnClick.Subscribe(_ => Tap()).AddTo(this);

    private void Tap()
    {
        _reset?.Dispose();
        _reset = After(resetTime, () => _counter = 0);
        if (++_counter >= times)
            @event();
    }
}
