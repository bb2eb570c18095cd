namespace Game.Core;

/// <summary>Events that cross subsystems and belong to none of them.</summary>
public sealed class GameEvents(SuctionConfig suctionConfig)
{
    public Subject<Unit> OnPrivacyPolicyAccepted { get; } = new();
    public Subject<Unit> OnFirstMove { get; } = new();

    /// <summary>The stand in whose zone the hero is.</summary>
    public ReactiveProperty<EFossil> SelectedFossilStand { get; } = new();

    public Subject<(EFossil Stand, EFossilRewardScreen Step)> OnFossilComplete { get; } = new();
    public Subject<Unit> OnFossilRewardAnimationComplete { get; } = new();
    public Subject<Unit> OnHeroNeedChestKey { get; } = new();
    public Subject<Unit> OnHeroUploadEnd { get; } = new();
    public Subject<Unit> OnLevelLoaded { get; } = new();

    /// <summary>Where sand was dug in this frame; the first <see cref="DiggedSandCount"/> entries count.</summary>
    public Vector3[] DiggedSandPositions { get; } = new Vector3[suctionConfig.MaxParticlesSpawnOneFrame];

    public int DiggedSandCount { get; set; }
    public Subject<Unit> OnCollectablePickedUp { get; } = new();
    public Subject<EDiggable> OnFossileExcavated { get; } = new();
    public Subject<EDiggable> OnFossileDiscovered { get; } = new();
    public Subject<EGameFeature> OnGameFeatureActivated { get; } = new();
    public Subject<Unit> OnNextLevelButtonClicked { get; } = new();
    public Subject<Unit> OnUpgradesClosed { get; } = new();
}
