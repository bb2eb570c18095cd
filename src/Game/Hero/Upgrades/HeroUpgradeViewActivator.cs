namespace Game.Hero;

/// <summary>Shows the child that stands for an upgrade's level, and pops it after each purchase.</summary>
public sealed class HeroUpgradeViewActivator(EUpgrade type) : Component
{
    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly IGcUpgrade _upgradeController = null!;

    private int _startUpgrade;

    protected override void OnFirstFrame()
    {
        var level = _gameProfile.Upgrades[type];
        _startUpgrade = level.Value;
        level.Merge(_gameProfile.UpgradeCycle)
            .Subscribe(_ => Node.ShowStage(_upgradeController.GetUpgradeRatio(type), level.Value != _startUpgrade))
            .AddTo(this);
    }
}
