namespace Game.Ui;

/// <summary>Coins that burst from a point and fly to a counter. Points are pixels of the window.</summary>
public interface IUiGetCoinEffectView
{
    /// <summary>Each coin reports its share on arrival; the shares add up to exactly the total.</summary>
    void SpawnCoinsForTotal(int count, int total, Action<int>? action, Action? animationCallback);

    void Play(Action? callback);

    void Play(int amount);

    void Play(int amount, Action? callback, Action? animationCallback);

    void Play(int amount, Vector3 from);

    void Play(int amount, Vector3 from, Action? callback);
}

/// <summary>Plays one flight at a time from a pool of sprites; a flight asked for meanwhile waits its turn.</summary>
/// <remarks>The first tween is a coin's burst and the second its way to the counter.</remarks>
public sealed class UiGetCoinEffect(
    Template coinTemplate,
    Node defaultStartTransform,
    Node defaultTargetTransform,
    float tween1_MaxDelay,
    float tween1_duration,
    float tween1_MaxRadius,
    Ease tween1_ease,
    float tween2_Delay,
    float tween2_MaxDelay,
    float tween2_duration,
    Ease tween2_ease,
    float maxTargetScaleAmount,
    float targetAnimationDuration,
    int maxCoin = 40) : Component, IUiGetCoinEffectView
{
    private const float BurstRise = 100;

    private readonly List<Node> _coins = [];
    private readonly Queue<Flight> _waiting = [];
    private bool _coinAnimationState;
    private bool _getAnimationState;

    public void SpawnCoinsForTotal(int count, int total, Action<int>? action, Action? animationCallback)
    {
        count = Math.Clamp(count, 1, maxCoin);
        Request(new(count, null, coin => action?.Invoke(CarriedBy(coin + 1) - CarriedBy(coin)), animationCallback));

        // Single precision cannot hold every large total, so the last coin makes up the difference.
        int CarriedBy(int coins) => coins == count ? total : Scalar.RoundToInt((float)coins / count * total);
    }

    public void Play(Action? callback) => Play(maxCoin, callback, null);

    public void Play(int amount) => Play(amount, null, null);

    public void Play(int amount, Action? callback, Action? animationCallback) =>
        Request(new(amount, null, _ => callback?.Invoke(), animationCallback));

    public void Play(int amount, Vector3 from) => Play(amount, from, null);

    public void Play(int amount, Vector3 from, Action? callback) =>
        Request(new(amount, from, _ => callback?.Invoke(), null));

    protected override void OnFirstFrame() => FillPool();

    private void FillPool()
    {
        while (_coins.Count < maxCoin)
        {
            var coin = coinTemplate.Build();
            coin.SetActive(false);
            Node.Add(coin);
            _coins.Add(coin);
        }
    }

    private void Request(Flight flight)
    {
        _waiting.Enqueue(flight);
        StartNext();
    }

    private void StartNext()
    {
        if (_coinAnimationState || !_waiting.TryDequeue(out var flight))
            return;

        // A reward may come before the effect has ever been shown.
        FillPool();
        _coinAnimationState = true;
        var sequence = Node.Sequence();
        for (var index = 0; index < Math.Min(flight.Count, maxCoin); index++)
            AddCoin(sequence, flight, index);

        sequence.Unscaled().Then(() =>
        {
            _coinAnimationState = false;
            flight.Completed?.Invoke();
            StartNext();
        });
    }

    private void AddCoin(Sequence sequence, Flight flight, int index)
    {
        var (coin, rng) = (_coins[index], Engine.Rng);
        coin.Position = flight.From ?? defaultStartTransform.Position;
        var offset = Vector3.UnitY * BurstRise + rng.OnUnitSphere() with { Z = 0 } * tween1_MaxRadius;
        var burst = coin.LocalMoveTo(coin.LocalPosition + offset, tween1_duration, tween1_ease)
            .Delay(rng.Range(0, tween1_MaxDelay))
            .OnStart(() => coin.SetActive(true));

        // The counter is looked up as the coin flies, since the window may change its size meanwhile.
        var homing = Engine.Tweener
            .Animate(coin, tween2_duration, () => coin.Position, (from, t) =>
                coin.Position = Vector3.Lerp(from, defaultTargetTransform.Position, tween2_ease.Evaluate(t)))
            .Delay(rng.Range(0, tween2_MaxDelay))
            .Then(() =>
            {
                flight.Arrived(index);
                coin.SetActive(false);
                Punch();
            });
        sequence.Insert(0, burst).Insert(tween1_duration + tween2_Delay, homing);
    }

    private void Punch()
    {
        if (_getAnimationState)
            return;

        _getAnimationState = true;
        defaultTargetTransform.Sequence()
            .Append(defaultTargetTransform.ScaleTo(maxTargetScaleAmount, targetAnimationDuration / 2))
            .Append(defaultTargetTransform.ScaleTo(1, targetAnimationDuration / 2))
            .Then(() => _getAnimationState = false);
    }

    /// <summary>One burst of coins, and whom to tell as they arrive.</summary>
    private sealed record Flight(int Count, Vector3? From, Action<int> Arrived, Action? Completed);
}
