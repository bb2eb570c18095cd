namespace Game.Core;

/// <summary>The bonus button, and the screens that put the HUD and the joystick away.</summary>
public sealed class UiConfig
{
    public float BonusForUpgradeShowDelay { get; set; } = 45;
    public float BonusForUpgradeHideDelay { get; set; } = 6;
    public float BonusForUpgradeProgressOffset { get; set; } = 0.7f;
    public float BonusForUpgradeAnimationDuration { get; set; } = 1;
    public float BonusForUpgradeAnimationDefaultSize { get; set; } = 0.8f;
    public float BonusForUpgradeAnimationIncreaseSize { get; set; } = 0.9f;
    public List<EScreen> ScreensToHideHud { get; set; } = [];
    public List<EScreen> ScreensToDisableJoystick { get; set; } = [];
}
