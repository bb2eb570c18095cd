/*
 * Initialize connects the panel's controls to the game, and the two hidden buttons to a click
 * counter. Both buttons share one counter and one timer: CountClick raises the counter and
 * restarts the timer, and Tick clears the count once the timer has run out. Enough clicks call
 * SetActive, which shows the panel and stops game time until it is closed. Without the developer
 * HUD flag nothing is subscribed, so the panel never opens from here.
 */
namespace Game.Dev;

/// <summary>Opens the developer panel at its secret gesture, and does what its controls ask.</summary>
public sealed class DevHudController(
    IGameController gameController,
    IScenesManager scenesManager,
    IGcLevel gcLevel,
    IAdsManager adsManager,
    IDevHudView devHudView,
    IHudView hudView,
    FeatureFlags versionConfig,
    IUiNavigator uiNavigator,
    GameProfile gameProfile,
    IDevHudActivatorView devHudActivatorView,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    /// <summary>
    /// The longest pause between two clicks of one series, measured with the clock's delta time.
    /// </summary>
    private const float ClickDelay = 1;
    private const int ClickCountToShow = 10;
    private const int ClickCountToShowFromHidenUi = 3;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private float _clickTimer;
    private int _clickCounter;
    private bool _isActive;

    public void Initialize()
    {
        if (!versionConfig.WithDevHud)
            return;

        On(devHudActivatorView.OnActivateButtonClick, _ => TrankFillClickHandler());
        On(devHudView.OnEnableUiClick, _ => EnableUiClickHandler());
        On(devHudView.OnNextButtonPressed, _ => gcLevel.TryGoToIslandDelta(+1));
        On(devHudView.OnPrevButtonPressed, _ => gcLevel.TryGoToIslandDelta(-1));
        On(devHudView.OnAddSoftCcyButtonPressed, _ => AddCurrency());
        On(devHudView.OnProgressButtonPressed, _ => gcLevel.IncreaseProgress(0.05f));
        On(devHudView.OnLevelSelect, gcLevel.GoToIsland);
        On(devHudView.OnCloseButtonPressed, _ => SetActive(false));
        On(devHudView.OnDeleteSavesButtonPressed, _ => ResetGame());
        // The toggle says that interstitials are off, so its value is inverted for the manager.
        On(devHudView.OnNoInterToggle, isOff => adsManager.IsIntersEnabled = !isOff);
        On(devHudView.OnNoAdsToggle, SwitchAdsOff);
        On(devHudView.OnHideUI, HideUi);
        // Each loaded island refreshes the number in the selector, so stepping starts from the
        // current level.
        On(scenesManager.OnIslandLoaded, _ => devHudView.SetLevelNumber(gameProfile.LevelNumber.Value));
    }

    public void Tick()
    {
        // The count is of no use while the panel is open, so the timer rests.
        if (_isActive)
            return;

        // The timer is checked before it is lowered, so the count is cleared on the tick after the
        // one that used up the time.
        if (_clickTimer <= 0)
            _clickCounter = 0;
        else
            _clickTimer -= clock.DeltaTime;
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void On<T>(Observable<T> input, Action<T> action) => input.Subscribe(action).AddTo(_lifetimeDisposables);

    private void TrankFillClickHandler() => CountClick(ClickCountToShow);

    private void EnableUiClickHandler() => CountClick(ClickCountToShowFromHidenUi);

    private void CountClick(int countToShow)
    {
        if (_isActive)
            return;

        // Each click restarts the full delay, so ten clicks half a second apart still form one
        // series.
        _clickTimer = ClickDelay;
        if (++_clickCounter >= countToShow)
            SetActive(true);
    }

    private void SetActive(bool state)
    {
        // This flag stops both Tick and CountClick, so it has to change together with the panel
        // and the time scale.
        _isActive = state;
        devHudView.SetAcitve(state);
        clock.TimeScale = state ? 0 : 1;
    }

    private void AddCurrency()
    {
        gameController.AddSoftCcy(100_000);
        gameController.AddHardCcy(100);
    }

    // The panel goes with the Main scene, and then nothing would be left to start time again.
    private void ResetGame()
    {
        SetActive(false);
        gcLevel.ResetGame();
    }

    private void SwitchAdsOff(bool isOff)
    {
        // Rewarded ads have a plain switch, while the rest is held by a blocker under the DevMenu
        // key, added when the toggle is on and removed when it is off.
        adsManager.IsRewardedEnabled = !isOff;
        adsManager.AddRemoveBlocker(EAdsBlocker.DevMenu, isOff);
    }

    /// <summary>
    /// Keeps three things in step: the HUD and the navigator go off as the way back appears. Three
    /// quick clicks on that button open the panel, where the toggle can be turned back.
    /// </summary>
    private void HideUi(bool isHidden)
    {
        hudView.SetUiVisibility(!isHidden);
        uiNavigator.SetUiDisabled(isHidden);
        devHudView.SetEnableUiButtonState(isHidden);
    }
}
