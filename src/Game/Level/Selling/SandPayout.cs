namespace Game.Level;

/// <summary>
/// Turns landed grains into coins, paid in uneven portions with a billboard over the hero. The whole coins that it
/// holds wait in the profile's <c>DelayedReward</c>, so that no stop of the game loses a grain that has been sold.
/// </summary>
public sealed class SandPayout(
    UnloadBuildingConfig config,
    IHeroFacade hero,
    IGameController gameController,
    IUiGetRewardEffect uiGetRewardEffect,
    GameProfile gameProfile,
    PriceTable prices,
    CoinFraction earned,
    Rng rng)
{
    private readonly List<(ESand Type, float Multiplier)> _unpriced = [];
    private readonly Subject<Unit> _onRewardConsume = new();
    private int _billboardAccumulated;
    private int _nextCoinsAmount;
    private float _billboardDelayTimer;
    private int _reserved;

    public Observable<Unit> OnRewardConsume => _onRewardConsume;

    /// <summary>Scales the grains that land, and the portions that are drawn, from now on.</summary>
    public float RewardMultiplier { get; set; } = 1;

    /// <summary>While more grains are to come, a payout leaves the saving to the end of the unload.</summary>
    public bool DefersSaving { get; set; }

    /// <summary>Coins that are earned and not yet paid.</summary>
    public float Held => Accumulated + _billboardAccumulated;

    private float Accumulated
    {
        get => earned.Value;
        set => earned.Value = value;
    }

    /// <summary>Takes over an island's prices. Colours that it lacks keep the price they had.</summary>
    public void LearnPrices(LevelConfig island)
    {
        prices.Learn(island);
        if (_unpriced.Count == 0)
            return;

        foreach (var (type, multiplier) in _unpriced)
        {
            Accumulated += prices.Of(type) * multiplier;
            Reserve();
            hero.SandCounter.Settle(type);
        }

        _unpriced.Clear();
        PayAll();
    }

    public void Earn(ESand type)
    {
        if (prices.IsEmpty)
        {
            _unpriced.Add((type, RewardMultiplier));
            return;
        }

        Accumulated += prices.Of(type) * RewardMultiplier;
        Reserve();
        hero.SandCounter.Settle(type);
        if (Accumulated >= _nextCoinsAmount)
            ConsumeAccumulated();
    }

    public void RunDownDelay(float deltaTime) => _billboardDelayTimer -= deltaTime;

    /// <summary>Pays every whole coin now, however recent the last billboard.</summary>
    public void PayAll()
    {
        _billboardDelayTimer = 0;
        ConsumeAccumulated();
    }

    public void SelectNextCoinsAmount() =>
        _nextCoinsAmount = Scalar.CeilToInt(RewardMultiplier * config.CoinsAmounts.Random(rng));

    // Keeps the whole coins held here in the profile, where a restart pays them.
    private void Reserve()
    {
        var whole = Scalar.FloorToInt(Held);
        gameProfile.DelayedReward += whole - _reserved;
        _reserved = whole;
    }

    private void ConsumeAccumulated()
    {
        var whole = Scalar.FloorToInt(Accumulated);
        Accumulated -= whole;
        _billboardAccumulated += whole;
        if (_billboardAccumulated >= 1 && _billboardDelayTimer <= 0)
        {
            var coins = _billboardAccumulated;
            (_billboardAccumulated, _billboardDelayTimer) = (0, config.ShowBillboardDelay);
            Reserve();
            gameController.AddSoftCcy(coins, dontSave: DefersSaving);
            uiGetRewardEffect.TweenBillboard(coins, hero.MoneyBillboardsSpawnPos, hero.MoneyBillboardsSpawnOffset);
            _onRewardConsume.OnNext(Unit.Default);
        }

        SelectNextCoinsAmount();
    }
}
