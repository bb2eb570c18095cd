/*
 * Checks looping, callback order, cancelling and clean-up of tweens on one node, which the
 * constructor loads into a Rig. Time moves only when a test steps the engine.
 */
namespace Tests.PlatformTests;

public sealed class TweenTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Node _node;

    public TweenTests() => _node = _rig.Load(new Node("Scene"));

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(LoopMode.Restart, 15, 1)]
    [InlineData(LoopMode.Restart, 75, 1)]
    [InlineData(LoopMode.Restart, 200, 4)]
    [InlineData(LoopMode.Yoyo, 75, 3)]
    [InlineData(LoopMode.Yoyo, 200, 0)]
    public void A_sequence_loops(LoopMode mode, int frames, float height)
    {
        // A pass takes one second, or 60 frames, at 4 units a second, and two passes are the
        // total. Frame 75 is a quarter second into the second pass: Restart has climbed from 0 to
        // 1, Yoyo has come down from 4 to 3.
        _node.Sequence()
            .Append(_node.MoveYTo(2, 0.5f, Ease.Linear))
            .Append(_node.MoveYTo(4, 0.5f, Ease.Linear))
            .Loop(mode, times: 2);

        _rig.Step(frames);

        Assert.Equal(height, _node.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_long_frame_skips_no_call_and_keeps_their_order()
    {
        List<string> calls = [];
        _node.Sequence()
            .Append(_node.MoveYTo(1, 0.1f).Then(() => calls.Add($"up {_node.Position.Y}")))
            .AppendCallback(() => calls.Add("between"))
            .Append(_node.MoveYTo(0, 0.1f).OnStart(() => calls.Add("down")))
            .Then(() => calls.Add("done"));

        // One frame of 0.3 seconds covers the whole 0.2 second sequence.
        _rig.Engine.Step(0.3f);
        _rig.Step();

        Assert.Equal(["up 1", "between", "down", "done"], calls);
        Assert.Equal(0, _rig.Engine.Tweener.Count);
    }

    [Fact]
    public void Cancelling_puts_the_start_back_and_destroying_ends_a_tween()
    {
        var pop = _node.Sequence().Append(_node.ScaleTo(3, 0.1f)).Append(_node.ScaleTo(2, 1));
        _rig.Step(20);
        pop.Cancel();
        _rig.Step();
        // Back to the scale before the whole sequence, not to the 3 where its second tween began.
        Assert.Equal(Vector3.One, _node.LocalScale);

        _node.ScaleTo(2, 0.1f).Then(() => Assert.Fail("The node is gone."));
        _node.Destroy();
        _rig.Step(20);
        Assert.Equal(0, _rig.Engine.Tweener.Count);
    }
}
