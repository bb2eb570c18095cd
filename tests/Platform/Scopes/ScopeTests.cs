/*
 * Checks what scopes hand out, when their hooks run and how a node pool reuses its nodes. Each
 * test wraps its bindings in an Installer and gives it to a SceneContext or ScopeRoot in a tree.
 * Loading the tree through the Rig builds the scopes, fills the members marked Inject and runs a
 * first frame. Hooked objects write their start, tick and end into one list, which shows the order
 * across scopes. Disposing the Rig fails the test if an error was logged.
 */
namespace Tests.PlatformTests;

public sealed class ScopeTests : IDisposable
{
    private readonly Rig _rig = new();

    public interface INamed
    {
        string Name { get; }
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_lookup_takes_the_nearest_binding_and_a_list_gathers_them_all()
    {
        var (outer, inner) = (new Tag("outer"), new Tag("inner"));
        var bindTags = new Installer(scope =>
        {
            scope.AllFromScene<INamed>();
            scope.FromScene<Tag>();
        });
        _rig.Load(new Node("Outer") { new SceneContext(null, bindTags), outer });
        // Outer has to be loaded first, since this context names it as its parent. The tag sits
        // under an inactive node and must still be found and injected.
        _rig.Load(new Node("Inner") { new SceneContext("Outer", bindTags), new Node("Off", active: false) { inner } });

        Assert.Same(inner, inner.Nearest);
        Assert.Equal(["outer"], outer.All.Select(tag => tag.Name));
        // The list starts with the parent scope's bindings and ends with the scope's own.
        Assert.Equal(["outer", "inner"], inner.All.Select(tag => tag.Name));
    }

    [Fact]
    public void Hooks_run_in_binding_order_with_object_scopes_after_their_scene()
    {
        List<string> calls = [];
        _rig.Load(new Node("Scene")
        {
            new SceneContext(null, Named("scene", calls)),
            new Node("Row") { new ScopeRoot(Named("row", calls)) },
        });
        _rig.Engine.Scenes.Unload("Scene");
        _rig.Step(2);

        // Starts and ticks go from the scene inwards, ends from the row outwards, so the row can
        // still use its scene's objects while it ends. The single ticks come from the frame that
        // Load runs.
        Assert.Equal(["scene start", "row start", "scene tick", "row tick", "row end", "scene end"], calls);
    }

    [Fact]
    public void The_hooks_of_one_scope_also_end_in_binding_order()
    {
        List<string> calls = [];
        var bindBoth = new Installer(scope =>
        {
            // The sub-scope keeps the name "first" apart from the "second" that the next line
            // binds in the scene's own scope.
            scope.SubScope<string>(Named("first", calls));
            Named("second", calls).InstallBindings(scope);
        });

        _rig.Load(new Node("Scene") { new SceneContext(null, bindBoth) });
        _rig.Engine.Scenes.Unload("Scene");
        _rig.Step(2);

        Assert.Equal(["first start", "second start", "first tick", "second tick", "first end", "second end"], calls);
    }

    [Fact]
    public void A_pool_reuses_what_is_handed_back_and_grows_by_one()
    {
        var template = new Template("Tag", () => new Node("Tag") { new Tag("pooled") });
        var bindPool = new Installer(scope => scope.Pool<TagPool>(template, initialSize: 1, group: "Tags"));
        var root = _rig.Load(new Node("Scene") { new SceneContext(null, bindPool) });
        var pool = root.Scene!.Scope.Resolve<TagPool>();

        var first = pool.Spawn();
        pool.Despawn(first);
        Assert.False(first.IsRunning);

        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
        // Both tags are out at this point, so the size counts nodes in use too: one made at the
        // start and one added.
        Assert.Equal(2, pool.Size);
    }

    private static Installer Named(string name, List<string> calls) => new(scope =>
    {
        scope.Instance(calls);
        scope.Instance(name);
        scope.Single<Hooked>(As.Class);
    });

    public sealed class Hooked(List<string> calls, string name) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add($"{name} start");

        public void Tick() => calls.Add($"{name} tick");

        public void Dispose() => calls.Add($"{name} end");
    }

    private sealed class Tag(string name) : Component, INamed
    {
        public string Name => name;

        /// <summary>
        /// The pool test binds no INamed, so this must be able to stay null.
        /// </summary>
        [Inject(Optional = true)]
        public INamed? Nearest { get; private set; }

        [Inject]
        public IReadOnlyList<INamed> All { get; private set; } = [];
    }

    private sealed class TagPool : NodePool<Tag>
    {
        public Tag Spawn() => Take(Vector3.Zero);
    }

    private sealed class Installer(Action<ScopeBuilder> install) : IInstaller
    {
        public void InstallBindings(ScopeBuilder scope) => install(scope);
    }
}
