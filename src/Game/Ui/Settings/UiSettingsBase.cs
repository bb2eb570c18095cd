/*
 * Ties each switch of the panel to a stored preference and reports vibration changes to whoever
 * listens. On the first frame Init loads the preference into the switch and then subscribes to it,
 * so presses and SetVibroActive take the same path afterwards: state, then callback, then storage.
 * Derived panels can bind more switches through Init.
 */
namespace Game.Ui;

/// <summary>The settings panel.</summary>
public interface IUiSettings
{
    void Open();

    Observable<bool> OnVibroSettingsChange { get; }

    void SetVibroActive(bool state);
    void SetVersion(string value);
}

/// <summary>The vibration switch, the privacy link and the version.</summary>
public abstract class UiSettingsBase(Button privacy, UiSettingsButton vibro, Label version) : Component, IUiSettings
{
    [Inject] private readonly Settings _publisherSettings = null!;

    private readonly Subject<bool> _onVibroSettingsChange = new();

    public virtual Observable<bool> OnVibroSettingsChange => _onVibroSettingsChange;

    public virtual void Open() => Node.SetActive(true);

    public virtual void SetVibroActive(bool state) => vibro.State.Value = state;

    public virtual void SetVersion(string value) => version.Text = value;

    protected override void OnFirstFrame()
    {
        Init(vibro, EPlayerPrefs.Vibro, _onVibroSettingsChange.OnNext);
        privacy.OnClick
            .Subscribe(_ => Engine.Application.OpenUrl(_publisherSettings.AndroidPrivacyPolicyLink))
            .AddTo(this);
    }

    /// <summary>Binds one switch to one preference.</summary>
    protected void Init(UiSettingsButton button, EPlayerPrefs playerPref, Action<bool>? action)
    {
        // Must come before the subscription, which fires at once with the current value: otherwise
        // the switch's initial false would be stored over the player's choice. With nothing
        // stored, the default of 1 turns the switch on and is then written.
        button.State.Value = Engine.Preferences.IsOn(playerPref, byDefault: 1);
        button.State.Subscribe(isOn =>
        {
            // Listeners run before the write, so one that reads the preference here still finds
            // the old value.
            action?.Invoke(isOn);
            Engine.Preferences.Set(playerPref, isOn);
        }).AddTo(this);
    }
}

/// <summary>The settings panel that the game ships; it needs nothing beyond the common one.</summary>
public sealed class UiSettingsAndroid(Button privacy, UiSettingsButton vibro, Label version)
    : UiSettingsBase(privacy, vibro, version);
