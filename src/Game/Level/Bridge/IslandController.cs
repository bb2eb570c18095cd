namespace Game.Level;

/// <summary>Announces its island, and has all of it drawn behind the veil so that no upload stutters later.</summary>
public sealed class IslandController : Component
{
    [Inject] private readonly GameEvents _gameEvents = null!;

    private Camera? _unculledCamera;

    protected override void OnFirstFrame()
    {
        _gameEvents.OnLevelLoaded.OnNext(Unit.Default);
        StartRoutine(UploadEverything());
    }

    protected override void OnDestroy() => RestoreCulling();

    private IEnumerable<Wait> UploadEverything()
    {
        _unculledCamera = Engine.MainCamera;
        _unculledCamera?.CullsNothing = true;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        RestoreCulling();
    }

    private void RestoreCulling()
    {
        _unculledCamera?.CullsNothing = false;
        _unculledCamera = null;
    }
}
