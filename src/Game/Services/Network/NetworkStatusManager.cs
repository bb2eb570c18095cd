/*
 * Publishes one online flag, refreshed at a fixed delay from reachability alone or, with the
 * feature flag on, from reachability and ping answers together. In ping mode two timers cooperate:
 * Ping records answers in _innerNetworkStatus and misses in _connectTryCount, and UpdateStatus
 * turns these into the public status. A change of the inner status restarts the ping timer at the
 * interval for that state. Nothing is checked until Initialize runs, and Dispose ends the timers.
 */
namespace Game.Services;

/// <summary>Whether the game counts as online.</summary>
public interface INetworkStatusManager
{
    ReadOnlyReactiveProperty<bool> NetworkStatus { get; }
}

/// <summary>Follows the device's reachability and, where the flag asks for it, a periodic ping.</summary>
public sealed class NetworkStatusManager(
    TimingsConfig timingsConfig, FeatureFlags featureFlagsConfig, INetwork network, Timers timers)
    : INetworkStatusManager, IInitializable, IDisposable
{
    // The services are local, so this machine is the host that has to answer.
    public const string PING_IP = "127.0.0.1";

    private readonly ReactiveProperty<bool> _networkStatus = new();
    private readonly ReactiveProperty<bool> _innerNetworkStatus = new();
    private readonly SerialDisposable _pingInterval = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private int _connectTryCount;
    private bool _isNeedPing;
    private Task<int>? _ping;

    public ReadOnlyReactiveProperty<bool> NetworkStatus => _networkStatus;

    public void Initialize()
    {
        if (!featureFlagsConfig.WithPingNetworkCheck)
        {
            CheckRegularly(() => _networkStatus.Value = network.IsReachable);
            return;
        }

        _pingInterval.AddTo(_lifetimeDisposables);
        // Subscribing delivers the current value at once, so a ping timer runs even when the
        // device starts unreachable and the next assignment changes nothing.
        _innerNetworkStatus.Subscribe(OnNetworkStatusChange).AddTo(_lifetimeDisposables);
        _innerNetworkStatus.Value = network.IsReachable;
        _networkStatus.Value = network.IsReachable;
        CheckRegularly(UpdateStatus);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void CheckRegularly(Action check) =>
        timers.Every(timingsConfig.CheckNetReachabilityDelay, check).AddTo(_lifetimeDisposables);

    private void OnNetworkStatusChange(bool isConnected)
    {
        if (isConnected)
            StartConnectedCheck();
        else
            StartDisconnectedCheck();
    }

    private void StartConnectedCheck()
    {
        _connectTryCount = 0;
        _pingInterval.Disposable = timers.Every(timingsConfig.PingInterval, Ping);
    }

    private void StartDisconnectedCheck() =>
        _pingInterval.Disposable = timers.Every(timingsConfig.DisconnectedPingInterval, Ping);

    /// <summary>
    /// After a miss the published status holds until the limit is reached. With a limit of 3,
    /// misses 1 and 2 change nothing and miss 3 takes the game offline, while lost reachability
    /// does so at the next check.
    /// </summary>
    private void UpdateStatus()
    {
        _isNeedPing = network.IsReachable;
        if (_isNeedPing && _innerNetworkStatus.Value)
            _networkStatus.Value = true;
        else if (!_isNeedPing || _connectTryCount >= timingsConfig.PingTryCountToDisconnect)
            _networkStatus.Value = false;
    }

    private void Ping()
    {
        // A tick judges the ping that an earlier tick sent, so reading Result does not block; a
        // ping still running is left to finish.
        if (!_isNeedPing || _ping is { IsCompleted: false })
            return;

        if (_ping is not null)
        {
            var isAnswered = _ping.Result > 0;
            if (!isAnswered)
                _connectTryCount++;
            _innerNetworkStatus.Value = isAnswered;
        }

        _ping = network.Ping(PING_IP);
    }
}
