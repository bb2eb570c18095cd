/*
 * Settles the vibration preference once, passes it to the panel and the taptic controller, then
 * forwards the panel's changes to the latter until disposal.
 */
namespace Game.Ui;

/// <summary>Applies the stored vibration choice at the start, and every later change of it.</summary>
public sealed class UiSettingsController(
    IUiSettings view,
    ITapticController tapticController,
    TapticConfig tapticConfig,
    Preferences preferences,
    Application application) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly int _defaultVibroValue = tapticConfig.IsDefaultEnabled ? 1 : 0;

    public void Initialize()
    {
        var isOn = preferences.IsOn(EPlayerPrefs.Vibro, _defaultVibroValue);
        // Writing the resolved value back turns the config's default into a stored choice, so
        // later reads of these preferences no longer depend on the default they pass.
        preferences.Set(EPlayerPrefs.Vibro, isOn);
        view.SetVibroActive(isOn);
        tapticController.SetActive(isOn);
        view.OnVibroSettingsChange.Subscribe(tapticController.SetActive).AddTo(_lifetimeDisposables);
        view.SetVersion(application.Version);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();
}
