/*
 * Each method maps one happening to an event name and its parameters; level starts and finishes go
 * through Tandrell, the others straight to the events service. Alongside, OnUpdate keeps the
 * durations of recent frames and derives from the longest a frame rate that some events attach.
 * The methods decide nothing about when to report: callers such as CustomEventsSender do that and
 * supply the counters.
 */
namespace Game.Services;

/// <summary>Builds the gameplay events, and measures the frame rate that some of them carry.</summary>
public sealed class GameplayAnalytics : Component
{
    /// <summary>
    /// The window is counted in frames, not seconds: at 60 frames a second, 300 samples span about
    /// 5 seconds, and at 30 about 10.
    /// </summary>
    private const int SampleCount = 300;
    private const string LevelNumber = "level_number";
    private const string Fps = "fps";

    [Inject] private readonly IEventsService _events = null!;
    [Inject] private readonly Tandrell _tandrell = null!;

    private readonly float[] _samples = new float[SampleCount];
    private int _index;
    /// <summary>
    /// The rate of the slowest frame in the window, not an average. It is 0 until the first update,
    /// and events sent before that carry 0.
    /// </summary>
    private float _fps;

    public void SendLevelStartEvent(int levelNumber)
    {
        Engine.Log.Info(FormattableString.Invariant($"{levelNumber}"));
        _tandrell.NotifyLevelStart(levelNumber, data: null);
    }

    public void SendLevelFinishEvent(int levelNumber, bool isComplete) =>
        _tandrell.NotifyLevelCompleted(levelNumber, isComplete, data: null);

    public void NextLevelButtonClicked(int levelNumber) =>
        _events.Send("use_next_level_button", new() { [LevelNumber] = levelNumber });

    public void PlayerFirstDig() => _events.Send("player_first_dig");

    public void PlayerFirstDigOrangeSand() => _events.Send("player_first_dig_orange_sand");

    public void FirstOpenUpgrade() => _events.Send("first_open_upgrade");

    public void FirstOpenMap() => _events.Send("first_open_map");

    public void FirstMapTravel() => _events.Send("first_map_travel");

    public void FirstBuyUpgrade() => _events.Send("first_buy_upgrade");

    public void FirstMove() => _events.Send("first_move");

    public void FirstSandTooHard(int levelNumber) =>
        _events.Send("first_sand_too_hard", new() { [LevelNumber] = levelNumber });

    public void SandDigPercent(int percent) =>
        _events.Send("sand_dig_pctg", new() { ["percent"] = percent, [Fps] = _fps });

    public void UseUnloadBuilding(int levelNumber, int useNumber, int percent) =>
        _events.Send("player_use_unload_building", new()
        {
            [LevelNumber] = levelNumber,
            ["use_number"] = useNumber,
            ["percent"] = percent,
            [Fps] = _fps,
        });

    /// <summary>
    /// The type goes out as the name of its enum member, so renaming a member also changes the
    /// value that reports receive.
    /// </summary>
    public void BuyUpgrade(int upgradeLevel, EUpgrade type, EUpgradeBuyType buyType, int levelNumber) =>
        _events.Send("buy_upgrade", new()
        {
            ["upgrade_level"] = upgradeLevel,
            ["status"] = buyType switch
            {
                EUpgradeBuyType.Currency => "money_success",
                EUpgradeBuyType.Reward => "reward_success",
                _ => "",
            },
            ["upgrade_type"] = type.ToString(),
            [LevelNumber] = levelNumber,
            [Fps] = _fps,
        });

    public void PlayerUseUpgradeBuilding(long playerMoneyAmount, int minPrice, int levelNumber, int useNumber) =>
        _events.Send("player_use_upgrade_building", new()
        {
            ["money"] = playerMoneyAmount,
            ["min_upgrade_price"] = minPrice,
            ["use_number"] = useNumber,
            [LevelNumber] = levelNumber,
            [Fps] = _fps,
        });

    public void DiggableDiscovered(EDiggable type) => SendType("diggable_discovered", type);

    public void DiggableExcavated(EDiggable type) => SendType("diggable_excavated", type);

    public void GameFeatureActivated(EGameFeature type) => SendType("gamefeature_activated", type);

    protected override void OnUpdate()
    {
        // Unscaled time keeps the measure true to real frames when the game's time is slowed or
        // stopped.
        _samples[_index] = Clock.UnscaledDeltaTime;
        // Wraps from 299 to 0, so each new sample replaces the oldest.
        _index = (_index + 1) % SampleCount;

        var slowest = 0f;
        foreach (var sample in _samples)
            slowest = MathF.Max(slowest, sample);
        // One frame of 0.05 seconds among faster ones gives 20 until it leaves the window. Slots
        // not yet filled hold 0 and never win the maximum; if all are 0, the check avoids a
        // division by zero.
        _fps = slowest > 0 ? MathF.Round(1 / slowest) : 0;
    }

    /// <summary>
    /// Takes any enum, so the three callers share one event shape; here too the member's name is
    /// what is sent.
    /// </summary>
    private void SendType(string name, Enum type) => _events.Send(name, new() { ["type"] = type.ToString() });
}
