/*
 * Plays as a newcomer who obeys the hints on the screen. PlayUntil takes a look every few frames:
 * it sees to an ad, lets FollowAHint try the kinds of hint in a fixed order, and calls CarryOn
 * only if none applied. Followed hints are noted in Lessons, which CarryOn consults before it uses
 * the "Home" button. Whether a sale is under way is remembered between looks.
 */
using Content.Pier;

namespace Playtest;

/// <summary>A newcomer who does what the hints on the screen show, and between hints only what they have taught.</summary>
public sealed class Pupil(Play game)
{
    private const int FramesPerLook = 4;

    /// <summary>
    /// Set by a full trunk and kept until the trunk is empty, so a half-full trunk means selling
    /// after a full one but digging after an empty one.
    /// </summary>
    private bool _isSelling;

    /// <summary>The hints that have been followed, in the order in which they first were.</summary>
    public List<ETutorialHint> Lessons { get; } = [];

    /// <summary>
    /// The goal is tested before the deadline, so reaching it on the last look still counts. The
    /// limit runs on unscaled time.
    /// </summary>
    public void PlayUntil(Func<bool> isDone, float within)
    {
        var deadline = game.Engine.Clock.UnscaledTime + within;
        while (!isDone())
        {
            if (game.Engine.Clock.UnscaledTime > deadline)
                throw new TimeoutException($"Lost at {game.HeroPosition} after {string.Join(", ", Lessons)}.");

            game.WatchAd();
            if (!FollowAHint())
                CarryOn();
            game.Step(FramesPerLook);
        }
    }

    private bool FollowAHint()
    {
        if (InSight<FingerHint>().Find(hint => hint.Node.Name == "Finger") is { } finger)
        {
            // The finger's place is read after this wait, so a finger that moved meanwhile is
            // tapped where it is now.
            game.RunFor(0.5f);
            game.Tap(((Widget)finger.Node).ScreenRect.Center);
            return Learn(finger);
        }

        // Move and pointer hints are followed only when exactly one is in sight; with two, the
        // search goes on to the next kind. Of several arrows hints the first is taken.
        if (InSight<MoveHint>() is [var move])
            return Steer(move, Flat(move.Node.Find<Slider>()!.Right));
        if (InSight<PointerHint>() is [var pointer])
            return Steer(pointer, -Flat(pointer.Node.Right));
        if (InSight<ArrowsHint>() is [var arrows, ..])
            return Steer(arrows, arrows.Node.Up.xz());

        var nearest = game.Engine.Live<PathArrow>().ToList()
            .MinBy(arrow => Vector3.Distance(arrow.Node.Position, game.HeroPosition));
        // Path arrows come last and only with no screen open. The aim is one unit from the nearest
        // arrow, against its forward direction, and Single throws unless exactly one path hint is
        // active.
        return nearest is not null && game.OpenScreen == EScreen.None && Steer(
            game.FindAll<PathHint>().Single(path => path.IsActive),
            (nearest.Node.Position - nearest.Node.Forward - game.HeroPosition).xz());

        static Vector2 Flat(Vector3 onScreen) => new(onScreen.X, onScreen.Y);
    }

    private List<T> InSight<T>() where T : TutorialHintBase =>
        game.Engine.Live<T>().ToList().FindAll(hint => hint.Node is Widget { Opacity: > 0.5f });

    private bool Steer(ITutorialHint hint, Vector2 direction)
    {
        game.Steer(direction.Normalized());
        return Learn(hint);
    }

    /// <summary>
    /// Returns true in either case, so that callers can pass it on as "a hint was followed".
    /// </summary>
    private bool Learn(ITutorialHint hint)
    {
        if (!Lessons.Contains(hint.Type))
            Lessons.Add(hint.Type);
        return true;
    }

    private void CarryOn()
    {
        _isSelling = game.IsTrunkFull || (_isSelling && game.Trunk > 0);
        var isOnPier = game.HeroPosition.Z < 0;
        // A way out of an open screen comes first. When selling away from the pier, it lets go and
        // waits; when digging from the pier, it first heads just past Z = 0, where the sand side
        // begins.
        if (Pressable(game.IsTrunkFull && Lessons.Contains(ETutorialHint.BuyUpgrade) ? "Home" : null) is { } button)
            game.Press(button);
        else if (_isSelling && isOnPier)
            game.Approach(PierLayout.Sell.Zone);
        else if (_isSelling)
            game.Release();
        else
            game.Approach(isOnPier ? Vector3.UnitZ : NearestSand());
    }

    /// <summary>The way out of an open screen, or else the button of that name.</summary>
    private Button? Pressable(string? name) => game.FindAll<Button>().FirstOrDefault(button =>
        button.IsActive && (button.Name == "Close" || button.Name == name) && game.Engine.Widgets.CanPress(button));

    /// <summary>
    /// Distances are taken from two units ahead of the hero, which favours sand in front. Looking
    /// at every fourth point both ways tests a sixteenth of the map. If no point is higher than
    /// 0.5, the far starting value (1000, 1000, 1000) is returned.
    /// </summary>
    private Vector3 NearestSand()
    {
        var ground = game.Find<TerrainSurface>();
        var (nearest, nose) = (new Vector3(1000), game.HeroPosition + game.Hero.Transform.Forward * 2);
        for (var z = 0; z < ground.Data.Resolution; z += 4)
        {
            for (var x = 0; x < ground.Data.Resolution; x += 4)
            {
                var point = ground.Node.Position + ground.Data.PositionOf(x, z);
                if (point.Y > 0.5f && Vector3.Distance(point, nose) < Vector3.Distance(nearest, nose))
                    nearest = point;
            }
        }

        return nearest;
    }
}
