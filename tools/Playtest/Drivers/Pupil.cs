/*
 * Plays the game by looking at the screen again every few frames and answering what it shows.
 * PlayUntil drives the loop: an open screen goes to ReadScreen, otherwise FollowAHint steers by a
 * visible hint, and CarryOn digs or sells only when there is none. Hints that are obeyed pass
 * through Learn into Lessons, which the timeout message also quotes. The selling state outlives
 * single looks, so a sale once begun carries on after hints have interrupted it.
 */
using Content.Pier;

namespace Playtest.Drivers;

/// <summary>A newcomer who does what the hints on the screen show, and between hints what they have taught.</summary>
public sealed class Pupil(Play game)
{
    private const int FramesPerLook = 4;
    private const float NearEnough = 6;

    private bool _isSelling;

    /// <summary>The hints that have been followed, in the order in which they first were.</summary>
    public List<ETutorialHint> Lessons { get; } = [];

    /// <summary>
    /// The condition is tested before the deadline and only between looks, so a condition that
    /// already holds steps no frame.
    /// </summary>
    public void PlayUntil(Func<bool> isDone, float within)
    {
        var deadline = game.Engine.Clock.UnscaledTime + within;
        while (!isDone())
        {
            if (game.Engine.Clock.UnscaledTime > deadline)
                throw new TimeoutException($"Lost at {game.HeroPosition} after {string.Join(", ", Lessons)}.");

            game.WatchAd();
            if (game.OpenScreen != EScreen.None)
                ReadScreen();
            else if (!FollowAHint())
                CarryOn();
            game.Step(FramesPerLook);
        }
    }

    private static Vector2 Flat(Vector3 onScreen) => new(onScreen.X, onScreen.Y);

    private void ReadScreen()
    {
        // Letting go and waiting 0.8 s, or 48 frames, comes before the search, so the finger and
        // the button are looked up as they stand after the wait.
        game.Release();
        game.RunFor(0.8f);
        if (InSight<FingerHint>().Find(hint => hint.Node.Name == "Finger") is { } finger)
        {
            game.Tap(((Widget)finger.Node).ScreenRect.Center);
            Learn(finger);
        }
        else if (Pressable("Close") is { } close)
        {
            game.Press(close);
        }
    }

    private bool FollowAHint()
    {
        // The pattern matches exactly one visible move hint; with none or several the search goes
        // on below.
        if (InSight<MoveHint>() is [var move])
            return Steer(move, Flat(move.Node.Find<Slider>()!.Right));

        var pointer = InSight<PointerHint>().SingleOrDefault();
        // Beside a pointer, a chevron the hero has passed by a unit or more along its own Up no
        // longer counts: two units past gives -2, which is dropped.
        var chevron = InSight<ArrowsHint>().SelectMany(row => row.Node.FindAll<Image>())
            .Where(it => pointer is null || Vector3.Dot(it.Position - game.HeroPosition, it.Up) > -1)
            .MinBy(DistanceTo);
        // Aiming 1.5 beyond the chevron keeps the hero moving through it instead of stopping on
        // it.
        if (chevron is not null && (pointer is null || DistanceTo(chevron) < NearEnough))
            return Follow(chevron.FindAbove<ArrowsHint>()!, chevron.Position + chevron.Up * 1.5f);
        if (pointer is not null)
            return Steer(pointer, -Flat(pointer.Node.Right));

        return game.Engine.Live<PathArrow>().ToList().Select(it => it.Node).MinBy(DistanceTo) is { } arrow
            && Follow(game.FindAll<PathHint>().Single(path => path.IsActive), arrow.Position - arrow.Forward * 1.5f);
    }

    private float DistanceTo(Node node) => Vector3.Distance(node.Position, game.HeroPosition);

    private bool Follow(ITutorialHint hint, Vector3 point) => Steer(hint, (point - game.HeroPosition).xz());

    /// <summary>
    /// Only hints on a widget more than half opaque count, which is also why ReadScreen can cast
    /// the finger's node to Widget.
    /// </summary>
    private List<T> InSight<T>() where T : TutorialHintBase =>
        game.Engine.Live<T>().ToList().FindAll(hint => hint.Node is Widget { Opacity: > 0.5f });

    private bool Steer(ITutorialHint hint, Vector2 direction)
    {
        game.Steer(direction.Normalized());
        Learn(hint);
        return true;
    }

    private void Learn(ITutorialHint hint)
    {
        if (!Lessons.Contains(hint.Type))
            Lessons.Add(hint.Type);
    }

    private void CarryOn()
    {
        // Selling starts at a full trunk and lasts until it is empty; a half-full trunk keeps a
        // sale going but does not begin one.
        _isSelling = game.IsTrunkFull || (_isSelling && game.Trunk > 0);
        var isOnPier = game.HeroPosition.Z < 0;
        if (_isSelling && Pressable("Home") is { } home)
            game.Press(home);
        else if (_isSelling && isOnPier)
            game.Approach(PierLayout.Sell.Zone);
        else if (_isSelling)
            game.Release();
        else
            game.Approach(isOnPier ? Vector3.UnitZ : NearestSand());
    }

    private Button? Pressable(string name) => game.Buttons.FirstOrDefault(button => button.Name == name);

    private Vector3 NearestSand()
    {
        var ground = game.Find<TerrainSurface>();
        // Distance is taken from two units ahead of the hero, which favours sand in front: a spot
        // 3 ahead scores 1, a spot 2 behind scores 4. The far starting point is what comes back if
        // no sample is high enough.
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
