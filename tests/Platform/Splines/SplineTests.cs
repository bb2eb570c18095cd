/*
 * Checks that positions along a spline are spaced by distance, and that a follower reports the
 * junctions it passes. Both tests share a line with uneven gaps, one of them zero, as points 1 and
 * 2 coincide.
 */
namespace Tests.PlatformTests;

public sealed class SplineTests
{
    private readonly Spline _line = new(new Vector3(0, 0, 0), new(0, 0, 1), new(0, 0, 1), new(0, 0, 9), new(4, 0, 13));

    [Fact]
    public void Equal_fractions_are_equal_distances_however_the_points_are_spaced()
    {
        for (var i = 0; i < 50; i++)
        {
            var stride = Vector3.Distance(_line.PositionAt(i / 50.0), _line.PositionAt((i + 1) / 50.0));
            Assert.Equal(_line.Length / 50, stride, tolerance: 0.002f);
        }

        for (var i = 0; i < _line.Points.Count; i++)
            Assert.True(Vector3.Distance(_line.Points[i], _line.PositionAt(_line.PercentOf(i))) < 0.001f);
    }

    [Theory]
    [InlineData(6, new[] { "3", "4" })]
    [InlineData(6000, new[] { "3 4" })]
    public void A_follower_reports_each_junction_once_and_stays_at_the_end(float speed, string[] reports)
    {
        using var rig = new Rig();
        var branch = new Spline(_line.Points[4], new Vector3(9, 0, 13));
        SplineJunction.Join(new(_line, 4), new(branch, 0));
        // A junction of one connection is reported like any other; points 0 to 2 have none and
        // stay silent.
        SplineJunction.Join(new SplineConnection(_line, 3));
        var follower = new SplineFollower(_line) { Speed = speed };
        List<string> seen = [];
        follower.OnNode.Subscribe(passed => seen.Add(string.Join(' ', passed.Select(pass => pass.PointIndex))));

        rig.Load(new Node("Scene") { new Node("Cart") { follower } });
        rig.Step(200);

        // At speed 6000 both junctions fall into one frame and come as one report, "3 4", in the
        // order passed.
        Assert.Equal(reports, seen);
        Assert.Equal(_line.Points[4], follower.Node.Position);
    }
}
