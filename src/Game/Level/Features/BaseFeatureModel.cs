namespace Game.GameFeatures;

/// <summary>The state of a scripted event. Only its completion is saved: an interrupted one starts over.</summary>
public abstract class BaseFeatureModel<T>(T idleState, T completeState) : IInitializable, IDisposable
    where T : struct, Enum
{
    [Inject] private readonly EGameFeature _type = default;

    private readonly ReactiveProperty<T> _state = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public ReadOnlyReactiveProperty<T> State => _state;

    [Inject] protected GameProfile GameProfile { get; private set; } = null!;
    [Inject] protected IGameProfileManager GameProfileManager { get; private set; } = null!;

    public virtual void Initialize()
    {
        _state.Value = idleState;
        if (GameProfile.GameFeatures.Contains(_type))
            _state.Value = completeState;
        else
            _state.Where(state => state.Equals(completeState)).Subscribe(_ => DoComplete()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetState(T value) => _state.Value = value;

    protected virtual void DoComplete()
    {
        GameProfile.GameFeatures.Add(_type);
        GameProfileManager.Save();
    }
}
