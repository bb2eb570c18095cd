/*
 * Plays one island at a time and records how it went. PlayIsland starts a new record and repeats
 * DoNextThing, which picks the most urgent task and carries it out through the pilot, the sweeper
 * and the shopper. Meanwhile the subscriptions made in the constructor write sales, upgrades,
 * coins and struggling into whichever record is current. TravelOn has to be called between two
 * islands.
 */
using Content.Pier;

namespace Playtest.Campaign;

/// <summary>Plays the game island by island. It may look at anything, but acts by the pointer alone.</summary>
internal sealed class Bot
{
    /// <summary>
    /// Seconds of game time, after which the island is given up as endless.
    /// </summary>
    private const float LongestIsland = 20 * 60;

    private readonly Play _game;
    private readonly Pilot _pilot;
    private readonly Sweeper _sweeper;
    private readonly Shopper _shopper;
    private readonly IGcLevel _level;
    private readonly IHeroFacade _hero;
    /// <summary>
    /// Gives the subscriptions something to write to before the first island is played.
    /// </summary>
    private IslandRecord _record = new(0);
    private int _dryTrips;

    public Bot(Play game)
    {
        _game = game;
        _pilot = new Pilot(game);
        _sweeper = new Sweeper(game, _pilot);
        _shopper = new Shopper(game, _pilot);
        _level = game.Get<IGcLevel>();
        _hero = game.Hero;

        _pilot.Stepped += () => _record.StruggleSeconds += _hero.IsStruggle.CurrentValue ? Play.FrameTime : 0;
        // Only gains count: going from 100 to 130 and then to 90 adds 30, so spending takes
        // nothing away.
        game.Profile.SoftCurrency.Pairwise()
            .Subscribe(coins => _record.Coins += Math.Max(coins.Current - coins.Previous, 0));
        game.Get<IUnloadBuildingFacade>().OnRewardConsume.Subscribe(_ => _record.FirstSale ??= Now);
        game.Get<IGcUpgrade>().OnBuyUpgrade.Subscribe(_ =>
        {
            _record.FirstUpgrade ??= Now;
            _record.LevelsBought++;
        });
    }

    private float Now => _game.Engine.Clock.UnscaledTime - _record.Start;

    /// <summary>Plays the current island to its second star, and until nothing is left buried or lying about.</summary>
    public IslandRecord PlayIsland()
    {
        var island = _game.Get<IIslandProxy>();
        // The power is read before anything is bought here, as the excess is meant for the moment
        // of arrival. With hardness 5 and power 3 it is 2; it can be negative.
        _record = new IslandRecord(_game.Profile.LevelNumber.Value)
        {
            Start = _game.Engine.Clock.UnscaledTime,
            ExcessHardness = island.LevelConfig.Sand.Max(layer => layer.Hardness) - _game.Get<IGcUpgrade>().GetPower(),
        };
        _pilot.LookAround();
        while (DoNextThing(island))
        {
            if (Now > LongestIsland)
                throw new TimeoutException($"Island {_record.Number} does not end; the bot is at {_pilot.Position}.");
            if (_level.CurrentLevelStars == GcLevel.MaxStars)
                _record.SecondStar ??= Now;
        }

        // The star may come during the last DoNextThing, whose false result skips the check in the
        // loop.
        _record.SecondStar ??= Now;
        _record.Seconds = Now;
        _record.HasBoughtEverything = _shopper.HasBoughtEverything;
        return _record;
    }

    public void TravelOn()
    {
        _pilot.Press(_game.Named<Button>("NextIsland"));
        _game.RunUntilLoaded();
    }

    /// <summary>
    /// The order matters: a full trunk comes first, as it cuts the other tasks short. With nothing
    /// to do, the result stays true until the last star is in, so the bot waits for it.
    /// </summary>
    private bool DoNextThing(IIslandProxy island)
    {
        // A step in each turn lets time pass even when no task is found, so the time limit can
        // still end the loop.
        _pilot.Step();
        _pilot.RegainControl();
        if (_hero.IsFull.CurrentValue)
            MakeTrip();
        else if (ArmedDetonator() is { } detonator)
            HoldDown(detonator);
        else if (_game.Engine.Live<CollectableProps>().First is { } coin && Collect(coin))
            return true;
        else if (_level.CurrentLevelStars < GcLevel.MaxStars && _sweeper.Sweep())
            return true;
        else if (island.Diggables?.OfType<Diggable>().FirstOrDefault(buried => !buried.IsCollected) is { } left)
            DigOut(left);
        else
            return _level.CurrentLevelStars < GcLevel.MaxStars;
        return true;
    }

    private void MakeTrip()
    {
        _pilot.DriveTo(PierLayout.Sell.Zone.xz(), () => _hero.Resource.CurrentValue == 0, "the trunk is sold");
        _game.Release();
        // Waits out the jump tween before the shopper looks at the coins. The frames are rounded
        // up and one is added: 10.2 frames become 12 steps.
        _pilot.Step(Scalar.CeilToInt(_game.Config.UnloadBuilding.JumpTweenDuration / Play.FrameTime) + 1);
        _record.Trips++;
        // A trip is dry if nothing was bought though something was left to buy. Once all is
        // bought, the count stays at 0.
        _dryTrips = _shopper.Shop() || _shopper.HasBoughtEverything ? 0 : _dryTrips + 1;
        _record.LongestDrySpell = Math.Max(_record.LongestDrySpell, _dryTrips);
    }

    private FeatureActivator? ArmedDetonator() =>
        _game.Engine.Live<FeatureActivator>().First is { IsCollected: false } detonator
        && _game.Get<IFossilDigger>().IsComplete[detonator.ID].CurrentValue
            ? detonator
            : null;

    private void HoldDown(FeatureActivator detonator)
    {
        var place = detonator.Node.Position.xz();
        // Ends when the game takes control away, or when the trunk is full. In the second case the
        // detonator is still armed, and a later turn comes back to it after the sale.
        _pilot.DriveTo(place, () => !_game.HasControl || _hero.IsFull.CurrentValue, "the detonator fires");
        if (!_game.HasControl)
            _pilot.Wait(() => detonator.IsCollected, "the blast is over");
        _pilot.LookAround();
    }

    private bool Collect(CollectableProps coin) => _pilot.Head(
        point => Vector2.Distance(point, coin.Node.Position.xz()) < 0.6f,
        () => !coin.IsRunning || _hero.IsFull.CurrentValue);

    private void DigOut(Diggable buried)
    {
        var bounds = buried.MeshRenderer.WorldBounds;
        // Sweeps the rectangle that the buried thing's bounds cover on the ground, whatever its
        // real outline.
        _sweeper.DigAt(Rect.FromCorners(bounds.Min.xz(), bounds.Max.xz()).Contains);
    }
}
