using Autofac;

namespace Platform.Scopes;

/// <summary>
/// A set of bindings that also sees those of the scopes before it. A single lookup takes the nearest binding;
/// a lookup of <see cref="IReadOnlyList{T}"/> gathers all of them, the outermost first.
/// </summary>
public sealed class Scope : IInitializable, ITickable, IDisposable
{
    // Reaches a class that is bound by its interfaces only.
    // One key serves all, since outer scopes remember every key that is asked for.
    internal const string OwnClass = "own";

    private readonly Log _log;
    private readonly Injector _injector;
    private readonly Scope? _parent;
    private readonly Node? _root;
    private readonly ILifetimeScope _container;
    private readonly ScopeBuilder _bindings;
    private readonly List<object> _hooked = [];
    private readonly List<ITickable> _tickables = [];
    private readonly List<Scope> _children = [];
    private bool _isDisposed;

    internal Scope(Log log, IInstaller installer)
    {
        _log = log;
        _injector = new Injector();
        var builder = new ContainerBuilder();
        _bindings = new ScopeBuilder(this, builder, root: null);
        installer.InstallBindings(_bindings);
        _container = builder.Build();
    }

    internal Scope(Scope parent, Node? root, IEnumerable<IInstaller> installers)
    {
        _log = parent._log;
        _injector = parent._injector;
        _parent = parent;
        _root = root;
        ScopeBuilder bindings = null!;
        _container = parent._container.BeginLifetimeScope(builder =>
        {
            bindings = new ScopeBuilder(this, builder, root);
            foreach (var installer in installers)
            {
                parent.Inject(installer);
                installer.InstallBindings(bindings);
            }
        });
        _bindings = bindings;
    }

    /// <summary>The scene object that carries the scope.</summary>
    public Node Root => _bindings.Root;

    /// <summary>The objects whose hooks it runs, in the order of their bindings. None until it starts.</summary>
    public IReadOnlyList<object> Hooked => _hooked;

    public T Resolve<T>() where T : notnull => _container.Resolve<T>();

    public T? TryResolve<T>() where T : class => _container.ResolveOptional<T>();

    public void Inject(object target) => _injector.Inject(target, _container);

    public void Initialize()
    {
        _hooked.AddRange(_bindings.Hooked.Select(make => make()));
        foreach (var hooked in _hooked.OfType<IInitializable>())
            _log.Guard(hooked, static starting => starting.Initialize());
        _tickables.AddRange(_hooked.OfType<ITickable>());
    }

    /// <summary>Its own hooks first, then the scopes under it.</summary>
    public void Tick()
    {
        for (var i = 0; i < _tickables.Count && _root is not { IsLeaving: true }; i++)
            _log.Guard(_tickables[i], static ticking => ticking.Tick());
        for (var i = 0; i < _children.Count; i++)
            _children[i].Tick();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        while (_children.Count > 0)
            _children[^1].Dispose();
        foreach (var hooked in _hooked.OfType<IDisposable>())
            _log.Guard(hooked, static ending => ending.Dispose());
        _parent?._children.Remove(this);
        _container.Dispose();
    }

    internal Scope OpenChild(Node root, IEnumerable<IInstaller> installers)
    {
        var child = new Scope(this, root, installers);
        _children.Add(child);
        return child;
    }

    internal void InjectQueued() => _bindings.Queued.ForEach(Inject);

    internal object ResolveOwn(Type type) => _container.ResolveKeyed(OwnClass, type);
}
