namespace Game.GameFeatures;

/// <summary>A scripted event as the profile knows it: done, or still to come.</summary>
public interface IFeatureRecord
{
    /// <summary>Records it as done for good, once, and asks for a write. It may still be playing out.</summary>
    void Record();
}

/// <summary>
/// The state of a scripted event. Only its completion is saved, at its end or as soon as it pays: an interrupted one
/// that has paid nothing starts over.
/// </summary>
public abstract class BaseFeatureModel<T>(T idleState, T completeState) : IFeatureRecord, IInitializable, IDisposable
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
            _state.Where(state => state.Equals(completeState)).Subscribe(_ => Record()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetState(T value) => _state.Value = value;

    public void Record()
    {
        if (!GameProfile.GameFeatures.Contains(_type))
            DoComplete();
    }

    protected virtual void DoComplete()
    {
        GameProfile.GameFeatures.Add(_type);
        GameProfileManager.Save();
    }
}
