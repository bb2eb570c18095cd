/*
 * Connects the HUD view to the settings, the game's events and the open screen. Initialize makes
 * the subscriptions and Dispose ends them together. Clicks and events go straight to the view or
 * the settings, while each loaded level sets off a new arrangement of the movable elements.
 */
namespace Game.Ui;

/// <summary>Hides the HUD on some screens, opens the settings and arranges the movable elements.</summary>
public sealed class HudController(
    IHudView view,
    IUiSettings uiSettings,
    GameEvents gameEvents,
    IUiNavigator uiNavigator,
    UiConfig uiConfig,
    IReadOnlyList<ICustomElementPosition> customElementPositions,
    IRemoteConfig remoteConfig) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        view.OnSettingsClick.Subscribe(_ => uiSettings.Open()).AddTo(_lifetimeDisposables);
        gameEvents.OnHeroNeedChestKey.Subscribe(_ => view.PlayFindKey()).AddTo(_lifetimeDisposables);
        uiNavigator.Screen.Subscribe(screen => view.SetActive(!uiConfig.ScreensToHideHud.Contains(screen)))
            .AddTo(_lifetimeDisposables);
        gameEvents.OnLevelLoaded.Subscribe(_ => PlaceElements()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void PlaceElements()
    {
        // The flag is read at each level load, so a changed value takes effect with the next one.
        var position = remoteConfig.EnableHomeButton ? EUiCustomPosition.GroupOne : EUiCustomPosition.Default;
        foreach (var element in customElementPositions)
            element.PlaceElement(position);
    }
}
