/*
 * Ties a feature's model to the code that acts on it. GoTo changes the model's state, and the
 * subscription made in Initialize passes each change to Enter, which a subclass fills with the
 * work of that state. Subscriptions and delayed steps share LifetimeDisposables, so emptying it
 * stops them together.
 */
namespace Game.GameFeatures;

/// <summary>Walks a scripted event through its states.</summary>
public abstract class FeatureController<T>(BaseFeatureModel<T> model) : IInitializable, IDisposable
    where T : struct, Enum
{
    [Inject] private readonly IGcLevel _gcLevel = null!;

    protected T State => model.State.CurrentValue;
    protected CompositeDisposable LifetimeDisposables { get; } = [];

    [Inject] protected ICameraController Cameras { get; private set; } = null!;
    [Inject] protected Spotlight Spotlight { get; private set; } = null!;
    [Inject] protected GameEvents GameEvents { get; private set; } = null!;
    [Inject] protected ITaptic Taptic { get; private set; } = null!;
    [Inject] protected Timers Timers { get; private set; } = null!;

    public virtual void Initialize()
    {
        // A reactive state also hands over its current value on subscribing, so Enter can run
        // before Initialize returns.
        model.State.Subscribe(Enter).AddTo(LifetimeDisposables);
        _gcLevel.OnTravel.Subscribe(_ => OnTravel()).AddTo(LifetimeDisposables);
    }

    public void Dispose() => LifetimeDisposables.Dispose();

    protected abstract void Enter(T state);

    /// <summary>The island is about to go: whatever was taken from the player must find its way back.</summary>
    protected abstract void OnTravel();

    protected void GoTo(T state) => model.SetState(state);

    /// <summary>
    /// Clearing LifetimeDisposables cancels a step that is still waiting, so it cannot move the
    /// model afterwards.
    /// </summary>
    protected void GoTo(T state, float after) => Timers.After(after, () => GoTo(state)).AddTo(LifetimeDisposables);
}
