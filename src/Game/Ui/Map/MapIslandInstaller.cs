namespace Game.Ui;

/// <summary>The scope of one entry of the map. Its place among its siblings says which island it shows.</summary>
public sealed class MapIslandInstaller : IInstaller
{
    [Inject] private readonly GameProfile _gameProfile = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        var islandNumber = scope.Root.SiblingIndex + 1;
        scope.Instance(islandNumber);
        scope.Instance(_gameProfile.Levels[islandNumber]);
        scope.FromScene<MapIslandView>();
        scope.Single<MapIslandController>();
    }
}
