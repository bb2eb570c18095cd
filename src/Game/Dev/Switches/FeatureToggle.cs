namespace Game.Dev;

/// <summary>Flips one feature switch. It does not follow changes that are made elsewhere.</summary>
public sealed class FeatureToggle(EFeature feature, Toggle toggle) : Component
{
    [Inject] private readonly Features _features = null!;

    private ReactiveProperty<bool> State => _features.State[feature];

    protected override void OnFirstFrame()
    {
        toggle.SetIsOnWithoutNotify(State.Value);
        toggle.OnValueChanged.Subscribe(isOn => State.Value = isOn).AddTo(this);
    }
}
