/*
 * Passes the button's clicks on through a subject, so listeners can subscribe before the first
 * frame. The button is connected on that frame, and only if the developer HUD is switched on;
 * otherwise, or with no button given, the stream stays silent.
 */
namespace Game.Dev;

/// <summary>The unseen button that leads to the developer panel.</summary>
public interface IDevHudActivatorView
{
    Observable<Unit> OnActivateButtonClick { get; }
}

/// <inheritdoc cref="IDevHudActivatorView"/>
public sealed class DevHudActivatorView(Button? activateButton) : Component, IDevHudActivatorView
{
    [Inject] private readonly FeatureFlags _featureFlags = null!;

    private readonly Subject<Unit> _onActivateButtonClick = new();

    public Observable<Unit> OnActivateButtonClick => _onActivateButtonClick;

    protected override void OnFirstFrame()
    {
        if (_featureFlags.WithDevHud)
            activateButton?.ExecuteOnClick(_onActivateButtonClick, this);
    }
}
