namespace Game.Dev;

/// <summary>The bindings of the scene that tries the brush on a bare terrain.</summary>
public sealed class TestSceneInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.FromScene<Brush>();
        scope.FromScene<TerrainSurface>(As.Class);
        scope.FromScene<Joystick>(As.Class);
    }
}
