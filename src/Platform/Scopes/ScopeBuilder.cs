using Autofac;

namespace Platform.Scopes;

/// <summary>How a bound class is reached. An interface is always reached as itself.</summary>
[Flags]
public enum As
{
    Interfaces = 1,
    Class = 2,
    InterfacesAndClass = Interfaces | Class,
}

/// <summary>The table of bindings that installers write, row by row.</summary>
public sealed class ScopeBuilder
{
    private static readonly Type[] Hooks = [typeof(IInitializable), typeof(ITickable), typeof(IDisposable)];

    private readonly Scope _scope;
    private readonly ContainerBuilder _builder;
    private readonly Node? _root;
    private readonly HashSet<(Type Contract, object Component)> _published = [];

    internal ScopeBuilder(Scope scope, ContainerBuilder builder, Node? root)
    {
        _scope = scope;
        _builder = builder;
        _root = root;
        Instance(scope);
    }

    /// <summary>The scene object that carries the scope; scene bindings search it and all below it.</summary>
    public Node Root => _root ?? throw new InvalidOperationException("This scope is on no scene object.");

    internal List<Func<object>> Hooked { get; } = [];
    internal List<object> Queued { get; } = [];

    /// <summary>One object, made when it is first asked for; <paramref name="made"/> runs right after.</summary>
    public void Single<T>(As reach = As.Interfaces, Action<T>? made = null) where T : class
    {
        _builder.RegisterType<T>().Keyed<T>(Scope.OwnClass).As(Contracts(typeof(T), reach))
            .SingleInstance().ExternallyOwned()
            .OnActivating(activation => made?.Invoke(activation.Instance))
            .OnActivated(activation => _scope.Inject(activation.Instance));
        if (HasHook(typeof(T)))
            Hooked.Add(() => _scope.ResolveOwn(typeof(T)));
    }

    /// <summary>A new object for every request.</summary>
    public void Transient<TContract, T>(Action<T>? made = null) where TContract : notnull where T : TContract =>
        _builder.RegisterType<T>().As<TContract>().ExternallyOwned()
            .OnActivating(activation => made?.Invoke(activation.Instance));

    public void Instance<T>(T value) where T : notnull => _builder.Register(_ => value).ExternallyOwned();

    /// <summary>Asked once in each scope that needs it, this one and every later one.</summary>
    public void From<T>(Func<Scope, T> get) where T : notnull =>
        _builder.Register(context => get(context.Resolve<Scope>())).InstancePerLifetimeScope().ExternallyOwned();

    /// <summary>The first such component. If there is none, it is the first request for it that fails.</summary>
    public void FromScene<T>(As reach = As.Interfaces) where T : class
    {
        if (Root.Find<T>() is { } component)
        {
            Publish(component, reach);
            return;
        }

        _builder.Register<T>(_ => throw new InvalidOperationException($"\"{Root}\" holds no {typeof(T).Name}."))
            .As(Contracts(typeof(T), reach));
    }

    /// <summary>Every such component, to be received as one list.</summary>
    public void AllFromScene<T>(As reach = As.Interfaces) where T : class
    {
        foreach (var component in Root.FindAll<T>())
            Publish(component, reach);
    }

    /// <summary>Puts the component on a new scene object of its own and binds it.</summary>
    public void OnNewNode<T>(T component, As reach = As.Interfaces) where T : Component
    {
        Root.Add(new Node(typeof(T).Name) { component });
        Publish(component, reach);
    }

    /// <summary>A pool whose objects wait under a group of the given name.</summary>
    public void Pool<TPool>(Template template, int initialSize, string group) where TPool : NodePool, new()
    {
        var pool = new TPool { Template = template, InitialSize = initialSize, Group = new Node(group) };
        Root.Add(pool.Group);
        Instance(pool);
        Hooked.Add(() => pool);
    }

    /// <summary>Answers the contract from a nested scope, whose hooks run at this row.</summary>
    public void SubScope<TContract>(IInstaller installer) where TContract : notnull
    {
        var nested = new Lazy<Scope>(() => new Scope(_scope, _root, [installer]));
        _builder.Register(_ => nested.Value.Resolve<TContract>()).ExternallyOwned();
        Hooked.Add(() => nested.Value);
    }

    /// <summary>Has this scope inject an object that it does not own, along with its scene's components.</summary>
    public void QueueForInject(object target) => Queued.Add(target);

    private void Publish<T>(T component, As reach) where T : class
    {
        // A screen is bound both in the list of screens and on its own, but must be in that list only once.
        var contracts = Array.FindAll(Contracts(typeof(T), reach), contract => _published.Add((contract, component)));
        if (contracts.Length > 0)
            _builder.Register(_ => component).As(contracts).ExternallyOwned();
        if (HasHook(typeof(T)))
            Hooked.Add(() => component);
    }

    private static bool HasHook(Type type) => Hooks.Any(type.IsAssignableTo);

    private static Type[] Contracts(Type type, As reach)
    {
        if (type.IsInterface)
            return [type];

        var interfaces = reach.HasFlag(As.Interfaces) ? type.GetInterfaces().Except(Hooks) : [];
        return reach.HasFlag(As.Class) ? [.. interfaces, type] : [.. interfaces];
    }
}
