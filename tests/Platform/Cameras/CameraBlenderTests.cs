/*
 * Checks how one real camera follows the virtual camera that currently leads, and how it frames
 * the scene in windows of different shapes. The constructor builds a shared scene with an eye, its
 * blender and three views, each with its own target. The tests change priorities, targets or the
 * window size, step frames, and then read the eye's position or its projection. The last test
 * builds a rig of its own, since it needs a tilted view.
 */
namespace Tests.PlatformTests;

public sealed class CameraBlenderTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Camera _eye = new();
    private readonly CameraBlender _blender = new(defaultBlendTime: 1);
    private readonly VirtualCamera[] _views;

    public CameraBlenderTests()
    {
        // The targets stand at x = 0, 30 and 60. View 0 leads at first with priority 5 against 0,
        // and the framing of 10 puts the eye at z = -10.
        _views = [.. Enumerable.Range(0, 3).Select(i => new VirtualCamera(new CameraFraming(10), i == 0 ? 5 : 0)
        {
            Follow = new Node("Target", at: new(30 * i, 0, 0)),
        })];
        _rig.Load(new Node("Scene")
        {
            new Node("Eye") { _eye, _blender },
            _views.Select(view => new Node("View") { view }),
            _views.Select(view => view.Follow!),
        });
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_interrupted_blend_never_jumps_and_ends_on_the_camera_raised_last()
    {
        // The raised views all stay at 10, so among equals the one set last must win, also when it
        // is set to 10 again. The first three turns are too short for the blend to end, the last
        // 61 frames are enough.
        foreach (var (view, frames) in new[] { (2, 20), (1, 15), (2, 10), (1, 61) })
        {
            _views[view].Priority = 10;
            for (var i = 0; i < frames; i++)
            {
                var before = _eye.Node.Position;
                _rig.Step();
                // The views are at least 30 apart, so a cut from one to another would break the
                // limit of 2 per frame.
                Assert.InRange(Vector3.Distance(before, _eye.Node.Position), 0, 2);
            }
        }

        Assert.False(_blender.IsBlending);
        Assert.Equal(new Vector3(30, 0, -10), _eye.Node.Position);
    }

    [Fact]
    public void A_camera_trails_its_target_jumps_on_request_and_holds_when_the_target_is_gone()
    {
        var view = _views[0];
        view.Follow!.Position = new Vector3(8, 0, 0);
        _rig.Step();
        // One frame covers a part of the 8 units: the eye moves, but does not arrive.
        Assert.InRange(_eye.Node.Position.X, 0.01f, 1);

        // Drops the state that the trailing starts from, so the next frame lands exactly on the
        // target.
        view.PreviousStateIsValid = false;
        _rig.Step();
        Assert.Equal(8, _eye.Node.Position.X);

        view.Follow.Destroy();
        _rig.Step(30);
        Assert.Equal(8, _eye.Node.Position.X);
    }

    [Fact]
    public void A_window_narrower_than_a_phone_sees_as_much_across()
    {
        // Gives the place across the window, from 0 to 1, of a point 2 units right of the centre.
        // Equal results for 540 and 400 mean that both widths see the same stretch of the world.
        float EdgeAt(int width)
        {
            _rig.Engine.Screen.Resize(width, 960);
            _rig.Step();
            return _eye.WorldToViewport(new Vector3(2, 0, 0)).X;
        }

        Assert.Equal(EdgeAt(540), EdgeAt(400), tolerance: 0.001f);
    }

    [Fact]
    public void A_view_kept_to_the_foot_of_a_tall_window_shows_there_what_a_phone_does_and_finds_what_is_pressed()
    {
        using var rig = new Rig();
        var (eye, target) = (new Camera(), new Node("Target"));
        var framing = new CameraFraming(10) { PortraitScreenPosition = new(0.1f, -0.3f), KeepsToFoot = true };
        rig.Load(new Node("Scene")
        {
            new Node("Eye") { eye, new CameraBlender(defaultBlendTime: 1) },
            new Node("View", euler: new(50, 0, 0)) { new VirtualCamera(framing) { Follow = target } },
            target,
        });
        Vector3[] ground = [Vector3.Zero, new(2, 0, -3), new(-2.5f, 0, 1)];

        // Returns the pixels at which the ground points appear. The later call leaves the window
        // 1500 high, and the rays below are cast in that window.
        Vector2[] SeenIn(int height)
        {
            rig.Engine.Screen.Resize(540, height);
            rig.Step();
            return [.. ground.Select(point => eye.WorldToScreen(point)).Select(pixel => new Vector2(pixel.X, pixel.Y))];
        }

        var (phone, tall) = (SeenIn(960), SeenIn(1500));
        Assert.All(phone.Zip(tall), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.01f));
        Assert.All(tall.Zip(ground), pair =>
        {
            var ray = eye.ScreenPointToRay(pair.First);
            // Follows the ray to the ground at height 0. From a height of 10 with a direction of
            // -0.5 the factor is 10 / -0.5 = -20, and subtracting it moves 20 lengths forward.
            var hit = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            Assert.InRange(Vector3.Distance(pair.Second, hit), 0, 0.001f);
        });
    }
}
