namespace Platform.Scopes;

/// <summary>Fills a scope with bindings. Its own fields marked [Inject] come from the enclosing scope.</summary>
public interface IInstaller
{
    void InstallBindings(ScopeBuilder scope);
}

/// <summary>Runs once when its scope starts, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Runs every frame, in binding order.</summary>
public interface ITickable
{
    void Tick();
}
