namespace Platform.Scenes;

/// <summary>A behaviour or a look on a <see cref="Scenes.Node"/>. It runs while it and its node are on.</summary>
public abstract class Component
{
    private CompositeDisposable? _lifetime;
    private bool _isCreated;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Disposed when the component is destroyed.</summary>
    public CompositeDisposable Lifetime => _lifetime ??= [];

    internal bool HasStarted { get; private set; }

    protected Engine Engine => Node.Engine;
    protected Clock Clock => Node.Engine.Clock;

    /// <summary>The first time its node is active. Fields marked [Inject] are filled by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame that finds it running; after its scope's hooks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A one-shot timer that ends with the component.</summary>
    protected IDisposable After(float seconds, Action action, bool unscaled = false) =>
        Engine.Timers.After(seconds, action, unscaled, this);

    /// <summary>A routine that waits across frames and ends with the component.</summary>
    protected IDisposable StartRoutine(IEnumerable<Wait> routine) => Engine.Timers.Start(routine, this);

    internal void Refresh()
    {
        if (Node.IsActive && !_isCreated)
        {
            _isCreated = true;
            Engine.Log.Guard(this, static component => component.OnCreate());
        }

        if (IsRunning == (Node.IsActive && IsEnabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Engine.Components.Add(this);
            Engine.Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Engine.Components.Remove(this);
            Engine.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void FirstFrame()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        OnFirstFrame();
    }

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Release()
    {
        if (_isCreated)
            Engine.Log.Guard(this, static component => component.OnDestroy());
        _lifetime?.Dispose();
    }
}

/// <summary>Ties subscriptions to components.</summary>
public static class ComponentLifetime
{
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Lifetime.Add(subscription);
        return subscription;
    }
}
