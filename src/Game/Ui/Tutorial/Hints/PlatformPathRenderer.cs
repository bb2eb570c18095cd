namespace Game.Ui;

/// <summary>Where the path of one hint leads.</summary>
public sealed record TutorialTarget(ETutorialHint Type, Node Target);

/// <summary>Draws the path to one of several targets at a time.</summary>
public interface IPlatformPathRenderer
{
    bool IsActive(ETutorialHint type);
    void ShowPath(ETutorialHint type);
    void Hide();
}

/// <summary>Draws paths on request, outside the ranking of hints. Nothing in the game asks for one.</summary>
public sealed class PlatformPathRenderer(List<TutorialTarget> tutorialTargets) : Component, IPlatformPathRenderer
{
    [Inject] private readonly IHeroFacade _hero = null!;
    [Inject] private readonly PathArrow.Pool _arrowPool = null!;

    private ETutorialHint _activeType;
    private Vector3 _target;

    private ArrowTrail Trail => field ??= new ArrowTrail(_hero, _arrowPool, Engine.Paths);

    public bool IsActive(ETutorialHint type) => type == _activeType;

    public void ShowPath(ETutorialHint type)
    {
        _target = tutorialTargets.First(target => target.Type == type).Target.Position;
        _activeType = type;
        Trail.Expire();
    }

    public void Hide()
    {
        (_activeType, _target) = (ETutorialHint.None, default);
        Trail.Clear();
    }

    protected override void OnDisable() => Trail.Clear();

    protected override void OnUpdate()
    {
        if (_activeType != ETutorialHint.None)
            Trail.Update(_target, Clock.DeltaTime);
    }
}
