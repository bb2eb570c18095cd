/*
 * Sells the trunk's grains while the sell building is the active one and the trunk holds sand. A
 * subscription made in Initialize switches the unloader on and off; Tick then feeds it time and
 * sends the grains that are due. The rest is passed on to the unloader or its payout, which hold
 * the state.
 */
namespace Game.Level;

/// <summary>The rules of the sell building.</summary>
public interface IUnloadBuildingController
{
    Observable<Unit> OnHeroStartUpload { get; }
    Observable<Unit> OnUploadEnd { get; }
    Observable<Unit> OnRewardConsume { get; }

    /// <summary>The grains that have arrived since the island was loaded.</summary>
    IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer { get; }

    void SetRewardMultiplier(float value);
    void ResetRewardMultiplier();
    void ResetSandInContainer();
    void Unload(IReadOnlyDictionary<ESand, ReactiveProperty<int>> sand);
}

/// <summary>Sells the trunk while the hero stands in the sell building's zone.</summary>
public sealed class UnloadBuildingController(SandUnloader unloader, IHeroFacade hero, Buildings buildings, Clock clock)
    : IUnloadBuildingController, IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public Observable<Unit> OnHeroStartUpload => unloader.OnHeroStartUpload;
    public Observable<Unit> OnUploadEnd => unloader.OnUploadEnd;
    public Observable<Unit> OnRewardConsume => unloader.Payout.OnRewardConsume;
    public IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer => unloader.SandInContainer;

    public void Initialize() => HeroUnloadSubscribe().AddTo(_lifetimeDisposables);

    public void Tick()
    {
        if (!unloader.IsUnloading)
            return;

        unloader.GatherTime(clock.DeltaTime);
        // One frame can owe several grains: with a delay of 0.1 and 0.35 gathered, three are sent
        // and about 0.05 is left over.
        while (unloader.IsGrainDue)
            unloader.SendGrain();
        // This runs down only while unloading. Coins still held back when the last grain lands are
        // paid by PayAll, which zeroes the delay first.
        unloader.Payout.RunDownDelay(clock.DeltaTime);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetRewardMultiplier(float value) => unloader.Payout.RewardMultiplier = value;

    public void ResetRewardMultiplier() => SetRewardMultiplier(1);

    public void ResetSandInContainer() => unloader.ResetSandInContainer();

    /// <summary>
    /// Only raises the counts, past the payout, so no coins are earned here: 5 grains held and 3
    /// brought give 8.
    /// </summary>
    public void Unload(IReadOnlyDictionary<ESand, ReactiveProperty<int>> sand)
    {
        foreach (var (type, count) in sand)
            SandInContainer[type].Value += count.Value;
    }

    /// <summary>
    /// Fires at each change of building or grain count, so it is the early return in
    /// StartStopUnload that keeps an unload from restarting with every grain sent.
    /// </summary>
    private IDisposable HeroUnloadSubscribe() => buildings.Active
        .CombineLatest(hero.Resource, (building, grains) => building == EBuilding.Sell && grains > 0)
        .Subscribe(unloader.StartStopUnload);
}
