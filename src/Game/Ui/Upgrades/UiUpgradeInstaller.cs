namespace Game.Ui;

/// <summary>The scope of one row of the garage.</summary>
public sealed class UiUpgradeInstaller(EUpgrade type) : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Instance(type);
        scope.Instance(type == EUpgrade.None);
        scope.FromScene<UiUpgradeElementView>();
        scope.Single<UiUpgradeElementController>();
    }
}
