/*
 * Keeps the running components in live lists and drives their frame callbacks from them.
 * Component.Refresh calls Add and Remove as a component starts or stops running; both offer it to
 * every list, which takes only what fits its type and predicate. A newcomer also waits in a queue
 * until FirstFrame starts it, and the later passes skip it until then. Removal only empties a
 * slot, which Compact drops later.
 */
using System.Reflection;

namespace Platform.Scenes;

/// <summary>Knows every running component and gives each its callbacks of the frame.</summary>
internal sealed class ComponentRegistry
{
    private readonly Log _log;
    private readonly List<ILiveList> _lists = [];
    private readonly Dictionary<Type, ILiveList> _listsByKind = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly LiveList<Component> _all;
    private readonly LiveList<Component> _stepping;
    private readonly LiveList<Component> _updating;
    private readonly LiveList<Component> _lateUpdating;

    public ComponentRegistry(Log log)
    {
        _log = log;
        _all = Track<Component>(_ => true);
        _stepping = Track<Component>(Overrides("OnPhysicsStep"));
        _updating = Track<Component>(Overrides("OnUpdate"));
        _lateUpdating = Track<Component>(Overrides("OnLateUpdate"));
    }

    public LiveList<T> Live<T>() where T : class
    {
        if (_listsByKind.TryGetValue(typeof(T), out var list))
            return (LiveList<T>)list;

        list = _listsByKind[typeof(T)] = Track<T>(static _ => true);
        // Track has already registered the list for later changes, so this only catches up on what
        // is running now, in the order it was enabled.
        foreach (var component in _all)
            list.Add(component);
        return (LiveList<T>)list;
    }

    public void Add(Component component)
    {
        foreach (var list in _lists)
            list.Add(component);
        // One switched off and on again before its first frame is queued twice; the second call
        // finds HasStarted set and does nothing.
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in _lists)
            list.Remove(component);
    }

    public void FirstFrame()
    {
        while (_unstarted.TryDequeue(out var component))
            _log.Guard(component, static started => started.FirstFrame());
    }

    public void PhysicsStep() => Call(_stepping, static component => component.PhysicsStep());

    public void Update() => Call(_updating, static component => component.Update());

    public void LateUpdate() => Call(_lateUpdating, static component => component.LateUpdate());

    /// <summary>
    /// Must not run during a walk: the enumerator keeps its index and its starting count, so
    /// shifted slots would be skipped or overrun.
    /// </summary>
    public void Compact()
    {
        foreach (var list in _lists)
            list.Compact();
    }

    private void Call(LiveList<Component> components, Action<Component> callback)
    {
        foreach (var component in components)
        {
            if (component is { HasStarted: true, Node.IsLeaving: false })
                _log.Guard(component, callback);
        }
    }

    private LiveList<T> Track<T>(Predicate<Component> accepts) where T : class
    {
        var list = new LiveList<T>(accepts);
        _lists.Add(list);
        return list;
    }

    // Most components only draw, so a frame visits just those that have the callback.
    private static Predicate<Component> Overrides(string callback)
    {
        var known = new Dictionary<Type, bool>();
        return component =>
        {
            var type = component.GetType();
            if (!known.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
                // An override inherited from a class between this type and Component counts too,
                // since DeclaringType is then that class.
                overrides = known[type] = method.DeclaringType != typeof(Component);
            }

            return overrides;
        };
    }
}
