namespace Game.Terrain;

/// <summary>Which parts of a stand are collected, and which of those have landed on it.</summary>
public sealed class FossilStandModel(
    GameProfile gameProfile, IGameProfileManager gameProfileManager, FossilConfig? fossilConfig = null) : IInitializable
{
    private readonly IReadOnlyList<EDiggable> _parts = fossilConfig?.Parts ?? [];
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly ReactiveProperty<IReadOnlyList<EDiggable>> _putDowned = new([]);
    private readonly Subject<Unit> _onPutDown = new();
    private readonly Subject<Unit> _onComplete = new();

    /// <summary>At least one part is collected.</summary>
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public ReadOnlyReactiveProperty<IReadOnlyList<EDiggable>> PutDowned => _putDowned;

    /// <summary>A part has landed, and others have not.</summary>
    public Observable<Unit> OnPutDown => _onPutDown;

    /// <summary>The last part has landed.</summary>
    public Observable<Unit> OnComplete => _onComplete;

    public void Initialize()
    {
        _putDowned.Value = [.. _parts.Where(gameProfile.Diggables.Contains)];
        _isActive.Value = _putDowned.Value.Count > 0;
    }

    /// <summary>Records a part that is not collected yet.</summary>
    public void AddPart(EDiggable part)
    {
        gameProfile.Diggables.Add(part);

        // Saved together with the last part, the coins are paid even if the game stops before the reward is shown.
        if (fossilConfig is { RewardType: EReward.SoftCurrency } && _parts.All(gameProfile.Diggables.Contains))
            gameProfile.DelayedReward += fossilConfig.RewardSoftCurrency;
        gameProfileManager.Save();
        _isActive.Value = true;
    }

    public void PutDownPart(EDiggable part)
    {
        _putDowned.Value = [.. _putDowned.Value, part];
        (_parts.All(_putDowned.Value.Contains) ? _onComplete : _onPutDown).OnNext(Unit.Default);
    }
}
