namespace Game.Level;

/// <summary>Knows whether the hero stands in the trigger on its node. The layers keep every other body out.</summary>
public class Zone : Component, ITriggerListener
{
    private readonly ReactiveProperty<bool> _isHeroInside = new();
    private readonly Subject<Unit> _onEnter = new();

    public ReadOnlyReactiveProperty<bool> IsHeroInside => _isHeroInside;
    public Observable<Unit> OnEnter => _onEnter;

    public void OnTriggerEnter(Collider other)
    {
        _onEnter.OnNext(Unit.Default);
        _isHeroInside.Value = true;
    }

    public void OnTriggerExit(Collider other) => _isHeroInside.Value = false;
}
