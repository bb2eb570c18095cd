namespace Game.GameFeatures;

/// <summary>Follows the spark down the fuse, blows the scenery apart and scatters the coins.</summary>
public sealed class DynamiteFeatureController(
    EGameFeature type,
    DynamiteFeatureModel model,
    IDynamiteFeatureView view,
    DynamiteFeatureConfig config,
    GameFeaturesConfig gameFeaturesConfig,
    IFeatureActivator activator,
    IReadOnlyList<Explodable> explodables,
    ICollectableSpawner spawner,
    DelayedRewardAccount account) : FeatureController<EDynamiteState>(model)
{
    private readonly int _propsReward = Scalar.RoundToInt((float)config.RewardAmount / config.CountToSpawn);
    private bool _isWorthHeld;

    // Picked up before the blast on this visit. They are paid with the blast, which alone makes them a reward.
    private int _propsGathered;

    public override void Initialize()
    {
        base.Initialize();
        activator.InitAcitvator(config.ActivateDuration);
        activator.OnActivated.Where(_ => State == EDynamiteState.Idle)
            .Subscribe(_ => Spotlight.Take(this, () => GoTo(EDynamiteState.Activated)))
            .AddTo(LifetimeDisposables);
        // Coins that lie about from the start hold and pay nothing until the blast: every load lays them out again,
        // so a restart or a visit would otherwise pay their worth once more.
        GameEvents.OnLevelLoaded.Where(_ => config.SpawnOnStart && State != EDynamiteState.Completed)
            .Subscribe(_ => SpawnProps())
            .AddTo(LifetimeDisposables);
        Cameras.SetCameraTarget(ECamera.GameFeatureCustom, view.CameraTarget);
        Cameras.SetCameraDistance(ECamera.GameFeature, gameFeaturesConfig.DefaultCameraDistance);
    }

    protected override void Enter(EDynamiteState state)
    {
        switch (state)
        {
            case EDynamiteState.Activated:
                Cameras.ActivateCamera(ECamera.GameFeature, view.Wire.CameraTarget, previousStateIsValid: true);
                view.Wire.Activate(config.WireFollowDuration, () => GoTo(EDynamiteState.ReadyToExplode));
                GameEvents.OnGameFeatureActivated.OnNext(type);
                break;
            case EDynamiteState.ReadyToExplode:
                Cameras.DeactivateCamera(ECamera.GameFeature);
                Cameras.ActivateCamera(ECamera.GameFeatureCustom, view.CameraTarget, config.ExplodeCameraDistance);
                GoTo(EDynamiteState.Explode, after: config.ExplodeDelay);
                break;
            case EDynamiteState.Explode:
                Explode();
                GoTo(EDynamiteState.Blur, after: config.FinishDelay);
                break;
            case EDynamiteState.Blur:
                Spotlight.GiveBack(this, ECamera.GameFeatureCustom);
                view.Hide();
                GoTo(EDynamiteState.Completed, after: config.CompleteDelay);
                break;
            case EDynamiteState.Completed:
                view.Disable();
                break;
        }
    }

    protected override void OnTravel()
    {
        LifetimeDisposables.Clear();
        Spotlight.Leave(this, ECamera.GameFeature, ECamera.GameFeatureCustom);
    }

    private void Explode()
    {
        foreach (var explodable in explodables)
            explodable.Explode();
        Taptic.Heavy();
        Cameras.Shake(
            ECamera.GameFeatureCustom,
            config.ExplodeCameraShakeAmplitude,
            config.ExplodeCameraShakeFrequency,
            config.ExplodeCameraShakeDuration);

        // The blast makes the coins a reward, held until each is picked up, as the mine's are: a coin that rolls into
        // the hero before the blast has settled, or an island left meanwhile, would otherwise unbalance the account.
        // Those picked up before the blast are paid with it.
        account.Hold(_propsReward * config.CountToSpawn);
        _isWorthHeld = true;
        if (_propsGathered > 0)
            account.PayOut(_propsReward * _propsGathered, view.GemSpawnPoint.Position);
        if (config.SpawnOnStart)
            return;

        var props = SpawnProps();
        Timers.NextFrame(() => Array.ForEach(props, Push)).AddTo(LifetimeDisposables);
    }

    private CollectableProps[] SpawnProps() => spawner.SpawnCollectables(withPhysics: true, Collect);

    private void Collect(Vector3 position)
    {
        if (_isWorthHeld)
            account.PayOut(_propsReward, position);
        else
            _propsGathered++;
    }

    private void Push(CollectableProps prop) =>
        prop.Push(view.GemSpawnPoint.Position, config.VelocityImpulseRange, config.VelocityUpAddon);
}
