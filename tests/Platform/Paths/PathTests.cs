/*
 * Asks the engine for paths from a vehicle at the origin to a goal 12 units ahead, past buildings,
 * walls and sand. A test loads its obstacles, then calls Find, which fills the shared NavPath and
 * returns its corners. Obstacles changed between two calls must show in the second path.
 */
namespace Tests.PlatformTests;

public sealed class PathTests : IDisposable
{
    private static readonly Vector3 Goal = new(0, 0, 12);

    private readonly Rig _rig = new();
    private readonly VehicleBody _vehicle = new(radius: 0.7f);
    private readonly NavPath _path = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_path_is_straight_in_the_open_and_bends_around_a_building_that_appears()
    {
        var scene = Load();
        Assert.Equal([Vector3.Zero, Goal], Find());

        scene.Add(new Node("House", at: new(1, 0, 6)) { new BoxCollider(new(6, 3, 2)) });

        // The house covers x -2 to 4 and z 5 to 7; the rectangle adds half a unit on each side.
        Assert.All(PointsAlong(Find()), point => Assert.False(new Rect(-2.5f, 4.5f, 7, 3).Contains(point.xz())));
        // The house stands off centre, so the shorter way round is on the negative side.
        Assert.InRange(_path.Corners.Min(corner => corner.X), -4, -2.5f);
        Assert.InRange(_path.Corners.Count, 3, 5);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.8f, false)]
    [InlineData(2, true)]
    public void A_pen_is_left_only_by_a_gap_that_the_vehicle_fits(float gap, bool isComplete)
    {
        // The pen's front wall is 0.01 beyond the vehicle's radius, so the way out is the gap at
        // the back. The vehicle is 1.4 wide: 0.8 is too narrow and 2 is enough.
        Vector2[] pen = [new(gap / 2, -3), new(3, -3), new(3, 0.71f), new(-3, 0.71f), new(-3, -3), new(-gap / 2, -3)];
        Load(new Node("Pen") { new WallCollider(pen) });

        Find();

        Assert.Equal(isComplete, _path.IsComplete);
        Assert.Equal(isComplete, _path.Corners.Exists(corner => corner.Z < -3));
    }

    [Fact]
    public void A_path_crosses_sand_only_until_there_is_a_trench_to_follow()
    {
        var sand = Slab.Of(new(16, 1, 16), samples: 80, fill: 0);
        // Five samples make a unit, so rows 20 to 40 are a band of sand from z 4 to 8 across the
        // whole shore. The walls rule out a detour.
        sand.Level(new(0, 20, 80, 20), fill: 1);
        var ground = new TerrainCollider(sand);
        Load(
            new Node("Sand", at: new(-8, 0, 0)) { ground },
            new Node("Shore") { new WallCollider([new(-8, -2), new(8, -2), new(8, 14), new(-8, 14)], closed: true) });
        Assert.Contains(PointsAlong(Find()), point => ground.HeightAt(point) > 0);

        // The trench runs from x 3.6 to 5.8, which is 2.2 wide and fits the vehicle.
        sand.Level(new(58, 20, 11, 20));

        Assert.All(PointsAlong(Find()), point => Assert.Equal(0, ground.HeightAt(point)));
    }

    private static IEnumerable<Vector3> PointsAlong(List<Vector3> corners)
    {
        // Assert.All passes on an empty sequence, so a path that was not found has to fail here.
        Assert.NotEmpty(corners);
        return corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f)));
    }

    private Node Load(params Node[] nodes) => _rig.Load(new Node("Ground") { new Node("Vehicle") { _vehicle }, nodes });

    private List<Vector3> Find()
    {
        _rig.Engine.Paths.Find(_vehicle, Goal, _path);
        return _path.Corners;
    }
}
