/*
 * Runs the mine from digging out to shrinking away. Excavation asks Spotlight for a turn, and
 * Activated locks the nozzle, backs the vehicle off and moves the camera. In ReadyToMine each
 * click goes to MineHandler, which throws coins until the tap count is reached; Collected and Blur
 * then play the ending and hand control back. Leaving the island at any point goes through
 * OnTravel.
 */
namespace Game.GameFeatures;

/// <summary>Holds the hero at a dug-out mine while the player taps the coins out of it.</summary>
public sealed class MineFeatureController(
    EGameFeature type,
    MineFeatureModel model,
    IMineFeatureView view,
    MineFeatureConfig config,
    IMine mine,
    IDiggable entrance,
    IHeroFacade hero,
    MineParking parking,
    CollectableProps.Pool pool,
    DelayedRewardAccount account,
    Rng rng) : FeatureController<EMineState>(model)
{
    /// <summary>
    /// Whole-number division: a reward of 100 over 10 taps of 3 coins gives 100 / 30 = 3 a coin.
    /// With no taps or no coins the price is 0, which avoids dividing by zero.
    /// </summary>
    private readonly int _coinPrice =
        config.TapCount * config.CoinsOnTap is not 0 and var coins ? config.RewardAmount / coins : 0;

    private int _mineCounter;
    private IDisposable? _hintTimer;

    public override void Initialize()
    {
        base.Initialize();
        model.Diggables.Add(entrance.ID);
        // The state stays Idle while another actor has the spotlight, as the act that changes it
        // runs only when this mine's turn comes.
        mine.OnExcavated.Where(_ => State == EMineState.Idle)
            .Subscribe(_ => Spotlight.Take(this, () => GoTo(EMineState.Activated)))
            .AddTo(LifetimeDisposables);
        view.OnClick.Where(_ => State == EMineState.ReadyToMine)
            .Subscribe(_ => MineHandler())
            .AddTo(LifetimeDisposables);
    }

    protected override void Enter(EMineState state)
    {
        switch (state)
        {
            case EMineState.Activated:
                hero.DisableNozzleSuction();
                hero.SetNozzleStateChangeDisabled(true);
                // Reversing lasts as long as the wait for ReadyToMine, so taps count only from
                // about the time the vehicle has stopped.
                parking.MakeRoom(entrance.Transform.Position, config.ReadyToMineDelay);
                Cameras.ActivateCamera(ECamera.GameFeature, view.CameraTarget, config.CameraDistance);
                GoTo(EMineState.ReadyToMine, after: config.ReadyToMineDelay);
                GameEvents.OnGameFeatureActivated.OnNext(type);
                break;
            case EMineState.ReadyToMine:
                view.SetHintActive(true);
                break;
            case EMineState.Collected:
                // The last tap has just started this timer, and it would bring the hint back over
                // an empty mine.
                _hintTimer?.Dispose();
                Cameras.ActivateCamera(ECamera.GameFeature, view.CameraTarget, config.CameraCollectedDistance);
                view.PlayComplete();
                view.Hide();
                GoTo(EMineState.Blur, after: config.BlurDelay);
                break;
            case EMineState.Blur:
                Spotlight.GiveBack(this, ECamera.GameFeature, then: Finish);
                break;
            case EMineState.Completed:
                view.Deactivate();
                break;
        }
    }

    protected override void OnTravel()
    {
        // Goes first: it cancels the delayed steps and also ends the subscription behind Enter, so
        // the return to Idle below changes the model without running any state's work.
        LifetimeDisposables.Clear();
        // Needed even in Idle, since the mine may still be queued for the spotlight. Only a mine
        // past Idle has locked the nozzle, so the rest is skipped for the others.
        Spotlight.Leave(this, ECamera.GameFeature);
        if (State is EMineState.Idle or EMineState.Completed)
            return;

        GoTo(EMineState.Idle);
        hero.SetNozzleStateChangeDisabled(false);
    }

    private void Finish()
    {
        // The camera's blend outlives an island that is left during it.
        if (State != EMineState.Blur)
            return;

        hero.SetNozzleStateChangeDisabled(false);
        hero.SetNozzlePassiveMode();
        GoTo(EMineState.Completed);
    }

    private void MineHandler()
    {
        view.SetHintActive(false);
        _hintTimer?.Dispose();
        _hintTimer = Timers.After(config.HintDelay, () => view.SetHintActive(true)).AddTo(LifetimeDisposables);
        view.PlayTap();

        // The first tap makes the whole mine the player's: a stop before the last must neither lose the coins still
        // inside nor leave the mine to be worked again.
        if (_mineCounter == 0)
            account.Hold(_coinPrice * config.TapCount * config.CoinsOnTap);

        CollectableProps[] coins = [.. Enumerable.Range(0, config.CoinsOnTap).Select(_ => SpawnCoin())];
        Timers.NextFrame(() => Array.ForEach(coins, Push)).AddTo(LifetimeDisposables);
        Taptic.Medium();
        // Counted after the hold above, which relies on the counter still being 0 at the first
        // tap.
        if (++_mineCounter >= config.TapCount)
            GoTo(EMineState.Collected);
    }

    private CollectableProps SpawnCoin()
    {
        var coin = pool.Spawn(view.CoinSpawnPoint.Position + rng.OnUnitCircle().x0y() * config.SpawnRadius, rng);
        coin.GrowIn(config.ScaleDuration);
        // Each coin moves its own price out of the held sum when it is collected.
        coin.OnCollect.Subscribe(_ => account.PayOut(_coinPrice, coin.Node.Position)).AddTo(LifetimeDisposables);
        return coin;
    }

    private void Push(CollectableProps coin) =>
        coin.Push(view.CoinSpawnPoint.Position, config.VelocityImpulseRange, config.VelocityUpAddon);
}
