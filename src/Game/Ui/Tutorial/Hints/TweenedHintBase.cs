namespace Game.Ui;

/// <summary>A hint that shows and hides its own node, and moves for as long as that is shown.</summary>
public abstract class TweenedHintBase(ETutorialHint type) : TutorialHintBase(type)
{
    [Inject] protected TutorialConfig Config { get; private set; } = null!;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        Node.SetActive(isActive);
    }

    protected abstract void Tween();

    protected abstract void KillTween();

    protected override void OnEnable() => Tween();

    protected override void OnDisable() => KillTween();
}
