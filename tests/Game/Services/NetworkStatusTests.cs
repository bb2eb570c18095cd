/*
 * Runs NetworkStatusManager against a network played by the test class itself, which supplies
 * reachability and ping answers and counts the pings. Start builds the manager on the rig's timers
 * and returns its status, and Run then moves those timers, so nothing changes between calls to
 * Run.
 */
namespace Tests.ServicesTests;

public sealed class NetworkStatusTests : INetwork, IDisposable
{
    private readonly Rig _rig = new();
    /// <summary>
    /// Handed out for each ping. Zero counts as no answer, a positive number as an answer, and an
    /// unfinished task as a ping that is still out.
    /// </summary>
    private Task<int> _answer = Task.FromResult(1);
    private int _pings;

    public bool IsReachable { get; private set; } = true;

    [Fact]
    public void Without_pings_the_status_follows_reachability_one_check_late()
    {
        var status = Start(withPing: false);
        Assert.False(status.CurrentValue);

        // The status starts as offline even though the network is reachable, and the first check
        // comes after one second.
        Run(seconds: 1);
        Assert.True(status.CurrentValue);

        IsReachable = false;
        Run(seconds: 1);
        Assert.Equal((false, 0), (status.CurrentValue, _pings));
    }

    [Fact]
    public void The_third_unanswered_ping_goes_offline_and_one_answer_comes_back()
    {
        _answer = Task.FromResult(0);
        var status = Start(withPing: true);

        // A ping is judged when the next is sent: at 20 s, then at the shorter interval at 23 s and 26 s.
        Run(seconds: 25.5f);
        Assert.True(status.CurrentValue);
        // Two failures have been judged by 25.5 s; this run passes 26 s, where the third is
        // judged.
        Run(seconds: 2);
        Assert.False(status.CurrentValue);

        _answer = Task.FromResult(12);
        // At 29 s the old ping is judged a failure and a new one is sent; at 32 s its answer of 12
        // is judged, within this run to 33.5 s.
        Run(seconds: 6);
        Assert.True(status.CurrentValue);
    }

    [Fact]
    public void Nothing_is_pinged_while_a_ping_is_out_or_the_device_is_unreachable()
    {
        var pending = new TaskCompletionSource<int>();
        _answer = pending.Task;
        var status = Start(withPing: true);
        // Three ping intervals pass, but the unfinished first ping blocks the others and does not
        // count as a failure.
        Run(seconds: 35);
        Assert.Equal((true, 1), (status.CurrentValue, _pings));

        // With the ping answered, lost reachability alone must keep the count at 1.
        pending.SetResult(1);
        IsReachable = false;
        Run(seconds: 35);
        Assert.Equal((false, 1), (status.CurrentValue, _pings));
    }

    public void Dispose() => _rig.Dispose();

    Task<int> INetwork.Ping(string address)
    {
        _pings++;
        return _answer;
    }

    private ReadOnlyReactiveProperty<bool> Start(bool withPing)
    {
        var timings = new TimingsConfig
        {
            CheckNetReachabilityDelay = 1,
            PingInterval = 10,
            DisconnectedPingInterval = 3,
            PingTryCountToDisconnect = 3,
        };
        var manager = new NetworkStatusManager(
            timings, new FeatureFlags { WithPingNetworkCheck = withPing }, this, _rig.Engine.Timers);
        manager.Initialize();
        return manager.NetworkStatus;
    }

    /// <summary>
    /// Sixty steps make a second and a part of a step is dropped: 25.5 s gives 1530 steps.
    /// </summary>
    private void Run(float seconds) => _rig.Step((int)(seconds * 60));
}
