namespace Game.Ui;

/// <summary>Shows its node a while after the hint comes on, with an effect, and never hides it again.</summary>
public sealed class ActivationDelayHint(ETutorialHint type, ParticleFX? showFx = null) : TutorialHintBase(type)
{
    [Inject] private readonly TutorialConfig _config = null!;

    private bool _isActivated;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (isActive && !_isActivated)
            After(_config.CameraHintTransition[Type], Activate);
    }

    protected override void OnCreate()
    {
        if (!_isActivated && IsActive)
            Node.SetActive(false);
    }

    private void Activate()
    {
        _isActivated = true;
        Node.SetActive(true);
        showFx?.Play();
    }
}
