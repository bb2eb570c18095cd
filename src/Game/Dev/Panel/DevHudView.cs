/*
 * Exposes the panel's buttons and toggles as streams and takes plain values to display, so that
 * DevHudController holds the logic and this view decides nothing. Streams come straight from the
 * widgets, apart from the level choice, which UiDevLevelSelector produces. The frame rate toggle
 * and the version label are handled entirely inside the view, on its first frame.
 */
namespace Game.Dev;

/// <summary>The developer panel.</summary>
public interface IDevHudView
{
    Observable<Unit> OnNextButtonPressed { get; }
    Observable<Unit> OnPrevButtonPressed { get; }
    Observable<Unit> OnAddSoftCcyButtonPressed { get; }
    Observable<Unit> OnProgressButtonPressed { get; }
    /// <summary>
    /// Carries the island number held by the selector when its select button is pressed; stepping
    /// or typing alone sends nothing.
    /// </summary>
    Observable<int> OnLevelSelect { get; }
    Observable<Unit> OnCloseButtonPressed { get; }
    Observable<Unit> OnDeleteSavesButtonPressed { get; }
    /// <summary>
    /// True means that the ads are switched off, as with OnNoAdsToggle, so a listener has to invert
    /// it for an enabled flag.
    /// </summary>
    Observable<bool> OnNoInterToggle { get; }
    Observable<bool> OnNoAdsToggle { get; }
    /// <summary>
    /// True means hide, false means show again.
    /// </summary>
    Observable<bool> OnHideUI { get; }
    Observable<Unit> OnEnableUiClick { get; }

    /// <summary>
    /// The five readout setters take finished text: number format and units are up to the caller.
    /// </summary>
    void SetGrassErased(string value);
    void SetHayCollected(string value);
    void SetHayPool(string value);
    void SetTimer(string value);
    void SetProgress(string value);
    /// <summary>
    /// Only shows or hides; stopping time and resting the click count belong to the controller's
    /// own SetActive, so a direct call here would leave those out of step.
    /// </summary>
    void SetAcitve(bool state);
    void SetLevelNumber(int number);

    /// <summary>Shows the button that leads back to the panel while the interface is hidden.</summary>
    void SetEnableUiButtonState(bool state);
}

/// <summary>Spare lines of the panel, for a figure that is worth watching.</summary>
public sealed record DevReadouts(Label GrassErased, Label HayCollected, Label HayPool, Label Timer, Label Progress);

/// <inheritdoc cref="IDevHudView"/>
public sealed class DevHudView(
    Button nextButton,
    Button prevButton,
    Button addSoftCcyButton,
    Button progressButton,
    UiDevLevelSelector levelSelector,
    Button closeButton,
    Button deleteSavesButton,
    Toggle noInterToggle,
    Toggle noAdsToggle,
    Toggle hideUI,
    Button enableUiButton,
    DevReadouts readouts,
    Label version,
    Toggle fpsToggle,
    Node fpsCounter) : Component, IDevHudView
{
    public Observable<Unit> OnNextButtonPressed => nextButton.OnClick;
    public Observable<Unit> OnPrevButtonPressed => prevButton.OnClick;
    public Observable<Unit> OnAddSoftCcyButtonPressed => addSoftCcyButton.OnClick;
    public Observable<Unit> OnProgressButtonPressed => progressButton.OnClick;
    public Observable<int> OnLevelSelect => levelSelector.OnChangeLevel;
    public Observable<Unit> OnCloseButtonPressed => closeButton.OnClick;
    public Observable<Unit> OnDeleteSavesButtonPressed => deleteSavesButton.OnClick;
    public Observable<bool> OnNoInterToggle => noInterToggle.OnValueChanged;
    public Observable<bool> OnNoAdsToggle => noAdsToggle.OnValueChanged;
    public Observable<bool> OnHideUI => hideUI.OnValueChanged;
    public Observable<Unit> OnEnableUiClick => enableUiButton.OnClick;

    public void SetGrassErased(string value) => readouts.GrassErased.Text = value;

    public void SetHayCollected(string value) => readouts.HayCollected.Text = value;

    public void SetHayPool(string value) => readouts.HayPool.Text = value;

    public void SetTimer(string value) => readouts.Timer.Text = value;

    public void SetProgress(string value) => readouts.Progress.Text = value;

    /// <summary>
    /// Switches the node this component sits on, and with it what hangs below.
    /// </summary>
    public void SetAcitve(bool state) => Node.SetActive(state);

    /// <summary>
    /// Replaces the number that the selector steps from as well as its text, without asking for a
    /// change of island.
    /// </summary>
    public void SetLevelNumber(int number) => levelSelector.SetLevelNumber(number);

    public void SetEnableUiButtonState(bool state) => enableUiButton.SetActive(state);

    protected override void OnFirstFrame()
    {
        // The toggle first copies the counter's real state, silently, and is subscribed
        // afterwards, so setting it up does not switch the counter.
        fpsToggle.SetIsOnWithoutNotify(fpsCounter.IsActiveSelf);
        fpsToggle.OnValueChanged.Subscribe(fpsCounter.SetActive).AddTo(this);
        version.Text = "v" + Engine.Application.Version;
    }
}
