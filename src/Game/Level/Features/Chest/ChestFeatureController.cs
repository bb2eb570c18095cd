/*
 * Takes the chest from the ground to its stand as a chain of states. PutChest starts the flight,
 * saves the chest and enters Excavated, which has no step of its own: the flight's Land callback
 * moves on to ActivationPause, then Blur and Completed follow. Only in Completed does Tick send
 * key alerts.
 */
namespace Game.GameFeatures;

/// <summary>Brings the dug-out chest home.</summary>
public interface IChestFeatureController
{
    void PutChest(IDiggable part);
}

/// <summary>Flies the chest to its stand, and from then on tells a visiting hero that it needs a key.</summary>
public sealed class ChestFeatureController(
    ChestFeatureModel model, IChestFeatureView view, ChestFeatureConfig config, Clock clock)
    : FeatureController<EChestState>(model), IChestFeatureController, ITickable
{
    private HomeFlight? _flight;
    private float _alertTimer;

    public void PutChest(IDiggable part)
    {
        AnimateCollect(part);
        // Saves at once, with the chest still in the air; after a restart the model finds it in
        // the profile and goes straight to Completed.
        model.AddChest();
        GoTo(EChestState.Excavated);
    }

    public void Tick()
    {
        if (State != EChestState.Completed)
            return;

        // Starts at zero, so the first visit alerts at once. The delay also runs down while the
        // hero is away.
        if (_alertTimer > 0)
        {
            _alertTimer -= clock.DeltaTime;
        }
        else if (view.IsHeroInside.CurrentValue)
        {
            GameEvents.OnHeroNeedChestKey.OnNext(Unit.Default);
            _alertTimer = config.AlertDelay;
        }
    }

    protected override void Enter(EChestState state)
    {
        switch (state)
        {
            case EChestState.ActivationPause:
                ShowChest();
                GoTo(EChestState.Blur, after: config.ActivationPauseDuration);
                break;
            case EChestState.Blur:
                Taptic.Medium();
                Spotlight.GiveBack(this, ECamera.GameFeature, then: () => GoTo(EChestState.Completed));
                break;
            case EChestState.Completed:
                // Needed again here, because a loaded game can reach Completed without passing
                // ActivationPause.
                ShowChest();
                break;
        }
    }

    protected override void OnTravel()
    {
        // Travel ends a flight early instead of leaving it in the air.
        if (_flight is { HasLanded: false })
            _flight.Land();
    }

    private void AnimateCollect(IDiggable chest)
    {
        var copy = view.SpawnChest(HomeFlight.Backstage);
        var flight = _flight = new HomeFlight(chest, copy, view.ChestTransform, FlightPlan.Of(config), Land);
        Spotlight.Take(this, () =>
        {
            // Travel may have landed the chest before the spotlight was granted; the camera and
            // the flight must then not start.
            if (flight.HasLanded)
                return;

            Follow(chest.Transform);
            flight.RiseIntoPose();
            flight.Fly(onSwap: () => Follow(copy));
        });

        void Land() => Spotlight.Take(this, () => GoTo(EChestState.ActivationPause));
    }

    private void Follow(Node target) => Cameras.ActivateCamera(ECamera.GameFeature, target, previousStateIsValid: true);

    private void ShowChest()
    {
        view.SetActiveObjectsActive(true);
        view.SetLockedObjectsActive(false);
    }
}
