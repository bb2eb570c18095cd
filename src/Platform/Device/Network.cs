using System.Net;
using System.Net.NetworkInformation;

namespace Platform.Device;

/// <summary>The device's connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Ends with the reply time in milliseconds, at least 1, or with 0 when nothing answered.</summary>
    Task<int> Ping(string address);
}

/// <summary>The machine's real network. Loopback counts, because every service the game uses is local.</summary>
public sealed class Network : INetwork, IDisposable
{
    private const int PingTimeoutMilliseconds = 2000;

    private bool _isReachable;
    private bool _isWatching;

    // Listing the adapters is too slow for a frame, so it is repeated only after the system reports a change.
    private volatile bool _isStale = true;

    public bool IsReachable
    {
        get
        {
            if (_isStale)
                Refresh();
            return _isReachable;
        }
    }

    public async Task<int> Ping(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(IPAddress.Parse(address), PingTimeoutMilliseconds)
                .ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)Math.Max(reply.RoundtripTime, 1) : 0;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return 0;
        }
    }

    public void Dispose()
    {
        if (_isWatching)
            NetworkChange.NetworkAddressChanged -= MarkStale;
    }

    private void Refresh()
    {
        _isStale = false;
        try
        {
            _isReachable = NetworkInterface.GetAllNetworkInterfaces()
                .Any(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
            if (!_isWatching)
                NetworkChange.NetworkAddressChanged += MarkStale;
            _isWatching = true;
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the adapters; the local services work all the same.
            _isReachable = true;
        }
    }

    private void MarkStale(object? sender, EventArgs change) => _isStale = true;
}
