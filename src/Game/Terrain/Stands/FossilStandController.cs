/*
 * Takes a part from the sand to its slot in steps that wait on one another. PutFossilPart records
 * the part at once, then asks the spotlight for a turn to launch its flight. Landing tells the
 * model, which answers with either OnPutDown or OnComplete, and each of these takes the spotlight
 * again for a pause or for the celebration. Both of those end by giving the spotlight back.
 */
namespace Game.Terrain;

/// <summary>Brings dug-out parts home to one stand.</summary>
public interface IFossilStandController
{
    void PutFossilPart(IDiggable part);
    void PutFossilPart(IDiggable part, EPutAnimation animation);
}

/// <summary>Stages each part's flight, and the celebration when the last one has landed.</summary>
public sealed class FossilStandController(
    IFossilStandView view,
    FossilsConfig fossilsConfig,
    FossilConfig config,
    FossilStandModel fossilStandModel,
    FossilStandReward reward,
    Spotlight spotlight,
    ICameraController cameraController,
    GameEvents gameEvents,
    IGcLevel gcLevel,
    ITaptic taptic,
    Timers timers) : IFossilStandController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// Holds a flight from the moment it is queued, before its launch, until Land removes it.
    /// </summary>
    private readonly List<HomeFlight> _flights = [];
    /// <summary>
    /// The pending hand-back of the spotlight. A new launch, another landing, completion or
    /// disposal cancels it.
    /// </summary>
    private IDisposable? _pause;

    public void Initialize()
    {
        // Subscribing delivers the current value too, so a stand with saved parts is shown
        // correctly without waiting for a change.
        fossilStandModel.IsActive.Subscribe(ShowStarted).AddTo(_lifetimeDisposables);
        fossilStandModel.PutDowned.Subscribe(ShowParts).AddTo(_lifetimeDisposables);
        fossilStandModel.OnComplete.Subscribe(_ => spotlight.Take(this, Complete)).AddTo(_lifetimeDisposables);
        fossilStandModel.OnPutDown.Subscribe(_ => spotlight.Take(this, PauseOnStand)).AddTo(_lifetimeDisposables);
        view.IsHeroInside.Subscribe(Select).AddTo(_lifetimeDisposables);
        gcLevel.OnTravel.Subscribe(_ => LandAll()).AddTo(_lifetimeDisposables);
    }

    public void Dispose()
    {
        _pause?.Dispose();
        _lifetimeDisposables.Dispose();
    }

    public void PutFossilPart(IDiggable part) => PutFossilPart(part, EPutAnimation.Default);

    public void PutFossilPart(IDiggable part, EPutAnimation animation)
    {
        if (!Enum.IsDefined(animation) || part.IsCollected)
            return;

        var slot = view.GetTransform(part.ID);
        // Saved before the flight starts. If the game stops in mid-air, the model finds the part
        // in the profile at the next start and counts it as put down.
        fossilStandModel.AddPart(part.ID);
        var copy = view.SpawnPart(part.ID, HomeFlight.Backstage);
        var flight = new HomeFlight(part, copy, slot, FlightPlan.Of(fossilsConfig), () => Land(part.ID));
        _flights.Add(flight);
        spotlight.Take(this, () => Launch(flight, part, copy, animation));
    }

    private void Launch(HomeFlight flight, IDiggable part, Node copy, EPutAnimation animation)
    {
        // Its island was left while it waited for its turn.
        if (flight.HasLanded)
            return;

        // Otherwise the pause of an earlier part could run out during this flight and give the
        // spotlight back.
        _pause?.Dispose();
        cameraController.ActivateCamera(ECamera.Fossil, part.Transform, config.FossilCameraDistance);
        if (animation == EPutAnimation.Smooth)
            flight.RiseIntoPose();
        else
            flight.RiseAsItLies(config.ScaleDecreaseFromSand);
        flight.Fly(Swap);
        // Counted from the start of the sequence: with a rise of 1 second and a delay of 0.5, the
        // camera turns to the stand at 1.5 seconds.
        flight.Sequence.InsertCallback(fossilsConfig.PartUpDuration + fossilsConfig.FossilStandCameraDelay, Approach);

        void Swap()
        {
            if (animation == EPutAnimation.Default)
                part.PlayComplete();
            cameraController.ActivateCamera(ECamera.Fossil, copy, previousStateIsValid: true);
        }

        void Approach()
        {
            cameraController.DeactivateCamera(ECamera.Fossil);
            cameraController.ActivateCamera(ECamera.FossilStand, copy, config.StandCameraDistance);
        }
    }

    private void Land(EDiggable part)
    {
        // Has to come before PutDownPart, because PauseOnStand reads the count that is left.
        // LandAll also needs the removal to end its loop, so a flight must report HasLanded before
        // it calls back.
        _flights.RemoveAll(flight => flight.HasLanded);
        taptic.Medium();
        fossilStandModel.PutDownPart(part);
    }

    private void LandAll()
    {
        // Each landing removes entries from the list through Land, which would break a foreach.
        while (_flights.Count > 0)
            _flights[0].Land();
    }

    private void ShowStarted(bool isStarted)
    {
        view.SetActiveObjectsActive(isStarted);
        view.SetLockedObjectsActive(!isStarted);
    }

    private void ShowParts(IReadOnlyList<EDiggable> parts)
    {
        // The list holds all the parts put down so far, so earlier ones are activated again with
        // each landing.
        foreach (var part in parts)
            view.SetActive(part);
    }

    private void Select(bool isHeroInside)
    {
        gameEvents.SelectedFossilStand.Value = isHeroInside ? view.Type : EFossil.None;
        if (isHeroInside)
            cameraController.ActivateCamera(ECamera.FossilStandZone, view.Transform, previousStateIsValid: false);
    }

    private void PauseOnStand()
    {
        // Of several parts in the air it is the last to land that gives control back.
        _pause?.Dispose();
        // With two flights listed, the first landing leaves one and returns here; the second
        // leaves none and starts the pause.
        if (_flights.Count > 0)
            return;

        // It is still on if travel cut the flight short.
        cameraController.DeactivateCamera(ECamera.Fossil);
        _pause = timers.After(fossilsConfig.PartPauseOnStand, () => spotlight.GiveBack(this, ECamera.FossilStand));
    }

    private void Complete()
    {
        _pause?.Dispose();
        cameraController.ActivateCamera(ECamera.Fossil, view.Transform, previousStateIsValid: true);
        // The celebration waits for the camera's callback, and joins the lifetime disposables so
        // that it ends with the controller.
        cameraController.DeactivateCamera(
            ECamera.FossilStand, () => timers.Start(Celebrate()).AddTo(_lifetimeDisposables));
    }

    /// <summary>
    /// Pay comes after both screens: with durations of 1, 2 and 3 seconds it runs at 6. A soft
    /// currency reward does not hang on getting that far, as the model added it to DelayedReward
    /// when the last part was collected.
    /// </summary>
    private IEnumerable<Wait> Celebrate()
    {
        view.PlayComplete();
        yield return Wait.Seconds(fossilsConfig.CompleteFxDuration);
        gameEvents.OnFossilComplete.OnNext((view.Type, EFossilRewardScreen.Complete));
        yield return Wait.Seconds(fossilsConfig.CompleteScreenDuration);
        gameEvents.OnFossilComplete.OnNext((view.Type, EFossilRewardScreen.Reward));
        yield return Wait.Seconds(fossilsConfig.RewardScreenDuration);
        gameEvents.OnFossilRewardAnimationComplete.OnNext(Unit.Default);
        reward.Pay();
        yield return Wait.Seconds(fossilsConfig.RewardAnimationDuration);
        spotlight.GiveBack(this, ECamera.Fossil);
    }
}
