/*
 * Runs timers on the scaled and the real clock and checks when they fire and what cancels them.
 * The callbacks append to one list, which shows their order as well.
 */
namespace Tests.PlatformTests;

public sealed class TimerTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Timers_follow_their_clock_and_end_with_their_owner()
    {
        var owner = _rig.Load(new Node("Scene")).Add(new Owner());
        var timers = _rig.Engine.Timers;
        timers.After(0.5f, () => _calls.Add("game"));
        timers.After(0.5f, () => _calls.Add("real"), unscaled: true);
        timers.After(0.5f, () => _calls.Add("orphan"), owner: owner);
        timers.After(0, () => _calls.Add("now"));

        _rig.Engine.Clock.TimeScale = 0;
        // Thirty frames make 0.5 seconds of real time and none of game time. A zero delay fires
        // even so.
        _rig.Step(30);
        _rig.Engine.Scenes.Unload("Scene");
        _rig.Engine.Clock.TimeScale = 1;
        // 29 / 60 is about 0.48 seconds, just short of the delay; the next frame completes it.
        _rig.Step(29);
        Assert.Equal(["now", "real"], _calls);

        _rig.Step();
        Assert.Equal(["now", "real", "game"], _calls);
        Assert.Equal(0, timers.Count);
    }

    private sealed class Owner : Component;
}
