namespace Game.Ui;

/// <summary>The layer over the game as a whole.</summary>
public interface IHudView
{
    void SetActive(bool state);

    /// <summary>While off, the HUD and its effects stay hidden whatever <see cref="SetActive"/> is told.</summary>
    void SetUiVisibility(bool state);

    void PlayFindKey();

    Observable<Unit> OnSettingsClick { get; }
}

/// <inheritdoc cref="IHudView"/>
public sealed class HudView(Node effectsContainer, Button settingsButton, UiHeadshotEffect findKeyEffect)
    : Component, IHudView
{
    private bool _isUiDisabled;

    public Observable<Unit> OnSettingsClick => settingsButton.OnClick;

    public void SetActive(bool state) => Node.SetActive(state && !_isUiDisabled);

    public void SetUiVisibility(bool state)
    {
        _isUiDisabled = !state;
        SetActive(state);
        effectsContainer.SetActive(state);
    }

    public void PlayFindKey() => findKeyEffect.Play();
}
