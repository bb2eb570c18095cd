/*
 * Merges ad availability, network status and ad playback into one flag and sends it to the listed
 * buttons. One unfavourable signal is enough to disconnect them.
 */
namespace Game.Ui;

/// <summary>Tells every video button whether a rewarded video can be played now.</summary>
public sealed class UiRewardedStatusController(
    IReadOnlyList<INetButton> netButtons, IAdsManager adsManager, INetworkStatusManager networkStatusManager)
    : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    /// <summary>
    /// The sources hold current values, so buttons are set during Initialize. Nothing filters
    /// repeats, so the same flag may arrive twice in a row.
    /// </summary>
    public void Initialize() => adsManager.IsRewardedAvailable
        .CombineLatest(
            networkStatusManager.NetworkStatus,
            adsManager.IsPlaying,
            (isAvailable, isOnline, isPlaying) => isAvailable && isOnline && !isPlaying)
        .Subscribe(SetConnectedState)
        .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void SetConnectedState(bool isReady)
    {
        foreach (var button in netButtons)
            button.SetConnectedState(isReady);
    }
}
