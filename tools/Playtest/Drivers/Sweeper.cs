namespace Playtest.Drivers;

/// <summary>Digs as a player does: into the thickest sand ahead, or else over to the nearest sand.</summary>
internal sealed class Sweeper(Play game, Pilot pilot)
{
    private const int Headings = 24;
    private const int FramesPerChoice = 6;
    private const float Stride = 0.7f;
    private const int Strides = 6;

    private readonly IBrush _brush = game.Get<IBrush>();
    private readonly IHeroFacade _hero = game.Hero;

    /// <summary>Digs for a moment. False when no sand can be reached.</summary>
    public bool Sweep()
    {
        var (best, bestWorth) = (Vector2.Zero, 0f);
        var facing = _hero.Transform.Forward.xz();
        for (var i = 0; i < Headings; i++)
        {
            var heading = Rotations.Yaw(360f * i / Headings).Rotate(Vector3.UnitZ).xz();
            var worth = SandAhead(heading) * (1.6f + Vector2.Dot(heading, facing));
            if (worth > bestWorth)
                (best, bestWorth) = (heading, worth);
        }

        if (bestWorth < 2)
            return DigAt(_ => true);

        game.Steer(best);
        pilot.Step(FramesPerChoice);
        return true;
    }

    /// <summary>Makes for the nearest sand within an area, until that spot is dug.</summary>
    public bool DigAt(Func<Vector2, bool> isWanted)
    {
        Vector2 spot = default;
        return pilot.Head(
            point => isWanted(point)
                && pilot.Chart.HasSand(spot = point)
                && Vector2.Distance(point, pilot.Position) > 0.5f,
            () => !pilot.Chart.HasSand(spot) || _hero.IsFull.CurrentValue);
    }

    private float SandAhead(Vector2 heading)
    {
        var across = new Vector2(heading.Y, -heading.X) * _brush.Radius.X * 0.4f;
        var sand = 0f;
        for (var stride = 1; stride <= Strides; stride++)
        {
            var middle = pilot.Position + heading * (stride * Stride);
            if (pilot.Chart.IsSolid(middle))
                break;

            for (var lane = -2; lane <= 2; lane++)
                sand += pilot.Chart.HasSand(middle + across * lane) ? 1 - stride / (Strides + 2f) : 0;
        }

        return sand;
    }
}
