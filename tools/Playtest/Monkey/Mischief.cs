/*
 * Plays weighted random pranks on a running game, one for each call of PlayOne. A call draws from
 * the table built in the constructor, tallies the prank, runs it and lets a few frames pass. The
 * pranks work through the game's input, screen and clock, or through the driving helpers of Play.
 * Restart also compares the player's belongings before and after, and throws if one has shrunk.
 * Choices come from the Rng passed in, which the caller shares, so adding or reordering draws
 * changes what a seed repeats.
 */
using Content.Pier;

namespace Playtest.Monkey;

/// <summary>Does at random what a restless player and an unreliable machine might do to a game.</summary>
internal sealed class Mischief
{
    /// <summary>
    /// Repeats serve as weights: the sale and the garage come up two times in six each, the map and
    /// the prototype once.
    /// </summary>
    private static readonly PierSpot[] Spots =
        [PierLayout.Sell, PierLayout.Sell, PierLayout.Garage, PierLayout.Garage, PierLayout.Map, PierLayout.Prototype];

    private readonly Play _game;
    private readonly Rng _rng;
    private readonly (string Name, int Weight, Action Do)[] _pranks;

    public Mischief(Play game, Rng rng)
    {
        _game = game;
        _rng = rng;
        _pranks =
        [
            ("drag", 20, Drag),
            ("errand", 22, RunErrand),
            ("click", 12, () => game.Tap(AnyPixel())),
            ("button", 25, PressSomething),
            ("wheel", 3, () => game.Engine.Input.Scroll(AnyPixel(), rng.Range(-5f, 5f))),
            ("resize", 4, () => game.Engine.Screen.Resize(rng.Range(240, 2000), rng.Range(240, 1600))),
            ("long frame", 5, () => game.Engine.Step(rng.Range(0.1f, 3f))),
            ("lost focus", 2, () => game.Engine.Input.LoseFocus()),
            ("restart", 2, Restart),
        ];
    }

    /// <summary>How often each prank was played.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public void PlayOne()
    {
        // The weights add up to 95. The lambda lowers the roll as First walks the table in order,
        // and the prank that takes it below zero wins: 45 becomes 25, 3, then -9, which is
        // "click".
        var roll = _rng.Range(0, _pranks.Sum(prank => prank.Weight));
        var (name, _, prank) = _pranks.First(candidate => (roll -= candidate.Weight) < 0);
        Tally[name] = Tally.GetValueOrDefault(name) + 1;
        prank();
        _game.Step(_rng.Range(1, 10));
    }

    private Vector2 AnyPixel() => _game.Engine.Screen.Size * new Vector2(_rng.Value(), _rng.Value());

    private void Drag()
    {
        var input = _game.Engine.Input;
        input.Press(AnyPixel());
        for (var moves = _rng.Range(1, 5); moves > 0; moves--)
        {
            input.Move(AnyPixel());
            _game.Step(_rng.Range(1, 40));
        }

        input.Release(AnyPixel());
    }

    // Aimless drags alone would seldom sell, buy or dig anything out.
    private void RunErrand()
    {
        if (!_game.IsLoaded)
            return;

        var buried = _game.Engine.Live<Diggable>().ToList();
        // A full trunk, an island with nothing buried or a one in five chance sends it to the
        // pier; otherwise it aims within two units of a buried thing.
        var goal = _game.IsTrunkFull || buried.Count == 0 || _rng.Value() < 0.2f
            ? Spots[_rng.Range(0, Spots.Length)].Zone.xz()
            : buried[_rng.Range(0, buried.Count)].Node.Position.xz() + _rng.InsideUnitCircle() * 2;
        var way = new Chart(_game).Route(
            _game.HeroPosition.xz(), point => Vector2.Distance(point, goal) < 0.5f, _game.IsTrunkFull ? 60 : 1);
        // The route is used up from its end, where the next waypoint stands. The errand stops when
        // the frames run out, the route is empty or the game is no longer loaded.
        for (var frames = _rng.Range(60, 500); frames > 0 && way is [.., var next] && _game.IsLoaded; frames--)
        {
            if (_game.Approach(next.x0y()) < 1)
                way.RemoveAt(way.Count - 1);
            _game.Step();
        }

        _game.Release();
    }

    private void PressSomething()
    {
        var buttons = _game.Buttons.ToList();
        if (buttons.Count == 0)
            return;

        // The place is read once, so later taps land on the same pixel even if the first one
        // changed the screen.
        var place = buttons[_rng.Range(0, buttons.Count)].ScreenRect.Center;
        for (var taps = _rng.Range(1, 4); taps > 0; taps--)
            _game.Tap(place);
    }

    private void Restart()
    {
        var before = Belongings();
        _game.Restart();
        // Entries are paired by position, which is why Belongings sorts the upgrades. If nothing
        // shrank, FirstOrDefault gives a default pair whose name is null.
        var lost = before.Zip(Belongings()).FirstOrDefault(pair => pair.Second.Amount < pair.First.Amount).First;
        if (lost.Name is not null)
            throw new InvalidOperationException($"A restart lost some of: {lost.Name}.");
    }

    private List<(string Name, int Amount)> Belongings() =>
    [
        .. _game.Profile.Upgrades.OrderBy(upgrade => upgrade.Key)
            .Select(upgrade => ($"{upgrade.Key}", upgrade.Value.Value)),
        ("cycles", _game.Profile.UpgradeCycle.Value),
        ("stars", _game.Profile.Levels.Sum(level => level?.Stars.Value ?? 0)),
        ("treasure", _game.Profile.Diggables.Count),
    ];
}
