namespace Game.Dev;

/// <summary>Shows and hides an object in turn.</summary>
public sealed class ActivationButton(Node target, Button button) : Component
{
    protected override void OnFirstFrame() =>
        button.OnClick.Subscribe(_ => target.SetActive(!target.IsActiveSelf)).AddTo(this);
}
