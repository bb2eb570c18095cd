namespace Game.Hero;

/// <summary>Takes the joystick away for a scripted scene, and gives it back.</summary>
public interface IJoystickController
{
    void SetActive(bool value);
}

/// <summary>Shows the joystick only while it is allowed and the current screen may be driven through.</summary>
public sealed class JoystickController(Joystick joystick, IUiNavigator uiNavigator, UiConfig uiConfig)
    : IJoystickController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private bool _state = true;

    private bool IsScreenLocked => uiConfig.ScreensToDisableJoystick.Contains(uiNavigator.Screen.CurrentValue);

    public void Initialize() => uiNavigator.Screen.Subscribe(_ => Refresh()).AddTo(_lifetimeDisposables);

    public void SetActive(bool value)
    {
        _state = value;
        Refresh();
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Refresh()
    {
        var isShown = _state && !IsScreenLocked;
        if (!isShown)
            joystick.Release();
        joystick.SetActive(isShown);
    }
}
