/*
 * Places props one after another as the caller enumerates, drawing from the given generator, so a
 * second enumeration gives other places.
 */
namespace Content.Islands;

/// <summary>Spreads an island's props over its sand, clear of its edges, of what is buried and of each other.</summary>
internal static class PropScatter
{
    private const int Candidates = 6;
    private const float EdgeClearance = 1.5f;

    public static IEnumerable<(EProp Kind, Vector3 At, float Yaw)> Over(IslandPlan plan, Rng rng)
    {
        var taken = plan.Buried.Select(buried => buried.At).ToList();
        foreach (var kind in plan.File.Props.SelectMany(wanted => Enumerable.Repeat(wanted.Key, wanted.Value)))
        {
            // Of six random points the one farthest from its nearest neighbour wins. With nothing
            // taken yet they tie at 0 and the first is used. If 1000 draws find no sand, MaxBy
            // throws.
            var at = PointsOnSand(plan, rng).Take(Candidates)
                .MaxBy(point => taken.Select(other => Vector2.Distance(point, other)).DefaultIfEmpty().Min());
            taken.Add(at);
            yield return (kind, new Vector3(at.X, plan.File.Thickness, at.Y), rng.Range(0f, 360f));
        }
    }

    private static IEnumerable<Vector2> PointsOnSand(IslandPlan plan, Rng rng) => Enumerable.Range(0, 1000)
        .Select(_ => plan.Extent.Min + plan.Extent.Size * new Vector2(rng.Value(), rng.Value()))
        .Where(point => plan.SandDistance(point) < -EdgeClearance);
}
