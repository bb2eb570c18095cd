/*
 * Leads the player to a node with a trail of arrows: enabling computes the trail, updates carry it
 * on while the hint is active, and deactivating or disabling clears it.
 */
namespace Game.Ui;

/// <summary>Arrows on the ground from the hero to a target.</summary>
public sealed class PathHint(ETutorialHint type, Node? target) : TutorialHintBase(type)
{
    [Inject] private readonly IHeroFacade _hero = null!;
    [Inject] private readonly PathArrow.Pool _arrowPool = null!;

    private ArrowTrail Trail => field ??= new ArrowTrail(_hero, _arrowPool, Engine.Paths);

    public override void SetActive(bool isActive)
    {
        // Returning before the base call keeps IsActive false, so OnUpdate does not reach a null
        // target.
        if (target is null)
            return;

        if (!isActive)
            Trail.Clear();
        base.SetActive(isActive);
    }

    protected override void OnEnable()
    {
        if (target is not null)
            Trail.Compute(target.Position);
    }

    protected override void OnDisable() => Trail.Clear();

    protected override void OnUpdate()
    {
        if (IsActive)
            Trail.Update(target!.Position, Clock.DeltaTime);
    }
}
