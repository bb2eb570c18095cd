/*
 * Combines three conditions into one clickable state: the owner's active flag, the connection flag
 * and the tutorial block. Both setters store their flag and recompute everything, while a change
 * of the block touches only clickability and veil. Clicks are passed on through a subject of the
 * button's own.
 */
namespace Game.Ui;

/// <summary>A button that needs a rewarded video to be playable.</summary>
public interface INetButton
{
    void SetConnectedState(bool state);
}

/// <summary>A control that a tutorial hint can block.</summary>
public interface IBlockable
{
    ReactiveProperty<bool> IsBlocked { get; }
}

/// <summary>A button that pays through a video: veiled while it cannot, with a loader while it waits for one.</summary>
public sealed class NetButtonBase(Button button, Node disableVeil, Node preloader) : Component, INetButton, IBlockable
{
    private const float LoaderStepDegrees = 45;
    private const float LoaderStepSeconds = 0.1f;

    /// <summary>
    /// Listeners can subscribe to this before the first frame, when the inner button is hooked up.
    /// </summary>
    private readonly Subject<Unit> _onClick = new();
    private bool _connectedState = true;
    private bool _activeState = true;
    private IDisposable? _preloadRotation;

    public Button Button => button;
    public ReactiveProperty<bool> IsBlocked { get; } = new();
    public Observable<Unit> OnClick => _onClick;

    public void SetActiveState(bool state)
    {
        _activeState = state;
        ProcessButtonState();
    }

    public void SetConnectedState(bool state)
    {
        _connectedState = state;
        ProcessButtonState();
    }

    /// <summary>
    /// Disabling stopped the spinner, and flags may have changed while hidden, so the state is
    /// applied again.
    /// </summary>
    protected override void OnEnable() => ProcessButtonState();

    protected override void OnDisable() => _preloadRotation?.Dispose();

    protected override void OnFirstFrame()
    {
        button.OnClick.Subscribe(_onClick.OnNext).AddTo(this);
        IsBlocked.Subscribe(_ => UpdateClickable()).AddTo(this);
    }

    private void ProcessButtonState()
    {
        UpdateClickable();
        preloader.SetActive(_activeState && !_connectedState);
        // The old routine goes first, or repeated calls would leave several turning the same
        // loader.
        _preloadRotation?.Dispose();
        _preloadRotation = button.IsActive && preloader.IsActive
            ? StartRoutine(Preloader.Spin(preloader, LoaderStepDegrees, LoaderStepSeconds))
            : null;
    }

    private void UpdateClickable()
    {
        // Active but unconnected gives veil and loader; blocked but connected gives the veil
        // alone.
        button.Interactable = _activeState && _connectedState && !IsBlocked.Value;
        disableVeil.SetActive(!button.Interactable);
    }
}
