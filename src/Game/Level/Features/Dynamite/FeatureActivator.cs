/*
 * Turns a dug-out object into a trigger worked by waiting. Unlock arms it, the zone's changes
 * refill the timer, and OnUpdate runs the timer down while the hero is inside, moving the bar and
 * the handle together. When the time is up, OnActivated fires once. InitAcitvator has to supply
 * the duration before the refill that is to use it.
 */
namespace Game.GameFeatures;

/// <summary>Something that sets a feature off.</summary>
public interface IFeatureActivator
{
    Observable<Unit> OnActivated { get; }

    void InitAcitvator(float activateDuration);
    void SetActive(bool value);
}

/// <summary>A buried detonator. Once dug out, it fires when the hero has stayed by it long enough.</summary>
public sealed class FeatureActivator(
    EDiggable id,
    MeshRenderer meshRenderer,
    Node progressCanvas,
    Image activatorProgressImage,
    Zone activationZone,
    Node detonatorHandle,
    Node handleActivatedPoint) : Diggable(id, meshRenderer), IFeatureActivator
{
    [Inject] private readonly EGameFeature _feature = default;

    private readonly Subject<Unit> _onActivated = new();
    private bool _isActivated;
    private bool _excavated;
    private float _activateTimer;
    private float _activateDuration;
    private Vector3 _handleStartPosition;

    public Observable<Unit> OnActivated => _onActivated;

    // Several islands bury a detonator of the same id, so it is its feature that tells whether this one is spent.
    public override bool IsCollected => base.IsCollected || GameProfile.GameFeatures.Contains(_feature);

    public void InitAcitvator(float activateDuration) => _activateDuration = activateDuration;

    public void SetActive(bool value) => Node.SetActive(value);

    public override void SetStartStateUnlocked() { }

    public override void Unlock()
    {
        _excavated = true;
        progressCanvas.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        // Recorded before the subscription, because Rewind places the handle from this position
        // and may run as soon as the zone is subscribed to.
        _handleStartPosition = detonatorHandle.Position;
        // Entering and leaving both refill the timer, so broken stays do not add up. After
        // activation the handle stays where it is.
        activationZone.IsHeroInside.Where(_ => !_isActivated).Subscribe(_ => Rewind()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (!_excavated || _isActivated || !activationZone.IsHeroInside.CurrentValue)
            return;

        _activateTimer -= Clock.DeltaTime;
        // With a duration of 2 and 0.5 left, the share is 1 - 0.5 / 2 = 0.75. The clamp holds it
        // at 1 when the last frame overshoots.
        ShowProgress(Scalar.Clamp01(1 - _activateTimer / _activateDuration));
        if (_activateTimer > 0)
            return;

        _isActivated = true;
        progressCanvas.SetActive(false);
        _onActivated.OnNext(Unit.Default);
    }

    private void Rewind()
    {
        _activateTimer = _activateDuration;
        ShowProgress(0);
    }

    private void ShowProgress(float share)
    {
        activatorProgressImage.FillAmount = share;
        detonatorHandle.Position = Vector3.Lerp(_handleStartPosition, handleActivatedPoint.Position, share);
    }
}
