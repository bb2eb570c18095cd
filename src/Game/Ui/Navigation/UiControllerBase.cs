namespace Game.Ui;

/// <summary>The base of the screen controllers. It closes no screen but its own, and does not reopen at once.</summary>
public abstract class UiControllerBase
{
    private const float ReopenDelay = 0.25f;

    [Inject] private readonly IUiNavigator _navigator = null!;
    [Inject] private readonly Timers _timers = null!;

    private IDisposable? _reopenTimer;

    protected IUiNavigator Navigator => _navigator;
    protected bool IsOpenDelay { get; private set; }
    protected abstract IUiScreen Screen { get; }

    protected virtual void OpenHandler()
    {
        if (!IsOpenDelay)
            _navigator.Open(Screen.Screen);
    }

    protected virtual void CloseHandler()
    {
        IsOpenDelay = true;
        _reopenTimer?.Dispose();
        _reopenTimer = _timers.After(ReopenDelay, () => IsOpenDelay = false);

        var current = _navigator.Screen.CurrentValue;
        _navigator.Open(current == Screen.Screen ? EScreen.None : current);
    }
}
