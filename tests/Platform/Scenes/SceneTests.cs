/*
 * Checks when a component's callbacks come, what exceptions in callbacks do to a frame, and how a
 * node's pose follows its parents. The tests load small trees through a Rig, whose Load already
 * runs one frame, and then step further by hand. Recorder writes a word for each callback into the
 * shared _calls list, so order and number can be compared as one string. xUnit makes a new
 * instance for each test, so the list starts empty.
 */
namespace Tests.PlatformTests;

public sealed class SceneTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_component_waits_for_its_node_and_gets_each_callback_in_order()
    {
        var node = new Node("Late", active: false) { new Recorder(_calls) };
        _rig.Load(new Node("Scene") { node });
        Assert.Empty(_calls);

        node.SetActive(true);
        _rig.Step();
        // Both switches fall between two frames and still give "disable enable" in the record. The
        // return brings no second "create".
        node.SetActive(false);
        node.SetActive(true);
        node.Destroy();
        // The node is destroyed before these frames, so neither adds another "step", "update" or
        // "late".
        _rig.Step(2);

        Assert.Equal(
            "create enable first step update late disable enable disable destroy",
            string.Join(' ', _calls));
    }

    [Fact]
    public void Exceptions_in_callbacks_and_subscribers_are_logged_and_the_frame_goes_on()
    {
        var signal = new Subject<Unit>();
        signal.Subscribe(_ => throw new InvalidOperationException("subscriber"));
        _rig.Engine.Timers.After(0, () => throw new InvalidOperationException("timer"));
        _rig.Engine.Timers.After(0, () => signal.OnNext(Unit.Default));

        Assert.Throws<InvalidOperationException>(() => _rig.Load(new Node("Scene") { new Recorder(_calls) }));

        Assert.Equal(["timer", "subscriber"], _rig.Log.Lines);
        Assert.Equal("late", _calls[^1]);
    }

    [Fact]
    public void Poses_are_left_handed_and_survive_a_new_parent()
    {
        var child = new Node("Child", at: new(0, 0, 1));
        var turned = new Node("Turned", at: new(5, 0, 0), euler: new(0, 90, 0), scale: new Vector3(2)) { child };
        _rig.Load(new Node("Scene") { turned });
        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2,
        // 0, 0) and moved by 5, which gives 7.
        AssertNear(new Vector3(7, 0, 0), child.Position);

        child.Detach();
        turned.Position = Vector3.Zero;

        AssertNear(new Vector3(7, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // The scale of the lost parent moves into the child's own, 1 * 2 = 2, so its size in the
        // world stays.
        AssertNear(new Vector3(2), child.LocalScale);
        AssertNear(new Vector3(20, 250, 310), Rotations.Euler(20, 250, 310).ToEuler());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
