/*
 * Spreads one HUD over three scenes with a single installer class, which is told its scene by an
 * EInstallerScene value. InstallBindings walks through the same groups whatever the scene, and the
 * helpers View and Controller compare that value to decide whether a line binds anything. Views
 * come from the Main scene, while a controller is bound in the scene whose lifetime it shares.
 */
namespace Game.Core;

/// <summary>The scene whose share of the HUD is bound.</summary>
public enum EInstallerScene
{
    /// <summary>
    /// An installer given this value binds nothing, since no view or controller has it as its home.
    /// </summary>
    None = 0,
    Main = 1,
    Platform = 2,
    Island = 3,
}

/// <summary>Binds the HUD's views in the Main scene, and each controller in the scene that it lives with.</summary>
public sealed class HudInstaller(EInstallerScene scene) : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        CommonInstall(scope);
        TrunkInstall(scope);
        CurrencyInstall(scope);
        LevelProgressInstall(scope);
        LevelInstall(scope);
        AdsTimerInstall(scope);
        DevHudInstall(scope);
        BonusForUpgradeInstall(scope);
    }

    /// <summary>
    /// The element positions are bound as a set, so they need their own check for Main, which View
    /// makes for single views.
    /// </summary>
    private void CommonInstall(ScopeBuilder scope)
    {
        View<HudView>(scope);
        if (scene == EInstallerScene.Main)
            scope.AllFromScene<HudCustomElementPosition>();
        Controller<HudController>(scope, EInstallerScene.Island);
    }

    private void TrunkInstall(ScopeBuilder scope)
    {
        View<HudTrunkView>(scope);
        Controller<HudTrunkController>(scope, EInstallerScene.Island);
    }

    private void CurrencyInstall(ScopeBuilder scope)
    {
        View<TripleGemsPopupView>(scope);
        View<HudCurrencyView>(scope);
        // Lives in Main, so it stays when only the island changes, whereas the currency controller
        // below is made again with each island.
        Controller<CoinRewards>(scope, EInstallerScene.Main);
        Controller<HudCurrencyController>(scope, EInstallerScene.Island);
    }

    private void LevelProgressInstall(ScopeBuilder scope)
    {
        View<HudLevelProgressView>(scope);
        Controller<HudLevelProgressController>(scope, EInstallerScene.Island);
    }

    private void LevelInstall(ScopeBuilder scope)
    {
        View<HudLevelView>(scope);
        Controller<HudLevelController>(scope, EInstallerScene.Island);
    }

    private void AdsTimerInstall(ScopeBuilder scope)
    {
        View<HudAdsTimerView>(scope);
        // At home in Platform, so travelling to another island does not restart it.
        Controller<HudAdsTimerController>(scope, EInstallerScene.Platform);
    }

    private void DevHudInstall(ScopeBuilder scope)
    {
        View<DevHudView>(scope);
        View<DevHudActivatorView>(scope);
        Controller<DevHudController>(scope, EInstallerScene.Island);
    }

    private void BonusForUpgradeInstall(ScopeBuilder scope)
    {
        View<HudBonusForUpgradeView>(scope);
        Controller<HudBonusForUpgradeController>(scope, EInstallerScene.Platform);
    }

    private void View<T>(ScopeBuilder scope) where T : class
    {
        if (scene == EInstallerScene.Main)
            scope.FromScene<T>();
    }

    /// <summary>
    /// Binds only where the installer's scene equals the home: HudController, with Island as its
    /// home, is bound by the Island installer, and the same call does nothing for Main and
    /// Platform.
    /// </summary>
    private void Controller<T>(ScopeBuilder scope, EInstallerScene home) where T : class
    {
        if (scene == home)
            scope.Single<T>();
    }
}
