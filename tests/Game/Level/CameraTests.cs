/*
 * Checks which camera is live and how it frames the hero while driving, teleporting, upgrading,
 * travelling and resizing the screen. The live camera is read from the blender, and the result on
 * screen from the main camera's viewport position or transform. Blends take time, so the tests run
 * the game for a while after a switch before they measure. A shared game serves the tests, except
 * where remote settings must be given at the start.
 */
using Content.Pier;

namespace Tests.LevelTests;

public sealed class CameraTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    private CameraController Cameras => _game.Find<CameraController>();
    /// <summary>
    /// Depends on camera nodes being named exactly like the ECamera members; another name makes the
    /// parse throw.
    /// </summary>
    private ECamera Live => Enum.Parse<ECamera>(_game.Get<CameraBlender>().LiveCamera!.Node.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_view_follows_the_hero_from_the_pier_to_the_showroom_and_onto_the_island()
    {
        Assert.Equal(ECamera.Platform, Live);

        _game.DriveTo(PierLayout.Garage.Zone);
        _game.RunFor(1);
        Assert.Equal(ECamera.Upgrade, Live);
        Assert.InRange(Vector3.Distance(PierLayout.Showroom, _game.HeroPosition), 0, 0.1f);
        Assert.Equal(PierLayout.ShowroomHeading, _game.Hero.Transform.EulerAngles.Y, tolerance: 1);

        // Opening no screen is what ends the showroom view and hands it back to the platform
        // camera.
        _game.Get<IUiNavigator>().Open(EScreen.None);
        _game.RunFor(1);
        Assert.Equal(ECamera.Platform, Live);

        _game.DriveTo(new Vector3(0, 0, 2));
        Assert.Equal(ECamera.Island, Live);
    }

    [Fact]
    public void A_hero_who_drives_straight_back_after_a_teleport_home_stays_in_view()
    {
        _game.Park(new Vector3(0, 0, 24));
        _game.RunFor(2);
        _game.Get<IGcLevel>().OnHomeTeleport.OnNext(Unit.Default);
        _game.Steer(Vector2.UnitY);
        _game.RunFor(0.9f);

        // The hero is checked before each step, 180 times in a row, so a single frame outside the
        // middle half of the view's height fails.
        for (var frame = 0; frame < 180; frame++, _game.Step())
            Assert.InRange(_game.Engine.MainCamera!.WorldToViewport(_game.HeroPosition).Y, 0.25f, 0.75f);
        Assert.Equal(ECamera.Island, Live);
    }

    [Fact]
    public void Longer_pipes_pull_the_view_back_until_the_next_island_loads()
    {
        var framing = Cameras[ECamera.Island].Framing;
        var levels = _game.Config.Upgrades.Upgrades[EUpgrade.PipesSize].Levels.Count;

        // Half of the levels brings the distance to 30; after the travel it must be 27 again.
        _game.SetLevel(EUpgrade.PipesSize, levels / 2);
        Assert.Equal(30, framing.Distance, tolerance: 0.1f);

        _game.TravelTo(2);
        Assert.Equal(27, framing.Distance);
    }

    [Theory]
    [InlineData("-27")]
    [InlineData("0.0001")]
    [InlineData("500")]
    [InlineData("1e30")]
    public void A_remote_distance_out_of_range_keeps_the_hero_in_view_on_the_island(string distance)
    {
        // The value is handed over at the start as a JSON string, so this test builds its own
        // game. The doubled dollar sign keeps single braces literal and fills in only the doubled
        // ones.
        using var game = Play.NewGame(new() { RemoteSettings = $$"""{ "IslCamDist": "{{distance}}" }""" });
        var eye = game.Engine.MainCamera!;

        game.DriveTo(new Vector3(0, 0, 6));
        game.RunFor(2);

        var seen = eye.WorldToViewport(game.HeroPosition);
        Assert.InRange(seen.X, 0.25f, 0.75f);
        Assert.InRange(seen.Y, 0.25f, 0.75f);
        // The viewport's Z is the depth in front of the camera, so the bad distance must have
        // given way to roughly the default.
        Assert.Equal(CameraController.DefaultIslandCameraDistance, seen.Z, tolerance: 3);
    }

    [Theory]
    [InlineData(540, 0, 0, 2.6f)]
    [InlineData(540, 90, 1.3f, 0)]
    [InlineData(1080, -90, -2.6f, 0)]
    public void The_view_leads_the_hero_further_sideways_on_a_wide_screen(int width, float heading, float x, float z)
    {
        _game.Engine.Screen.Resize(width, 960);
        _game.Park(PierLayout.Home, heading);
        _game.Step(2);

        // The offset is turned by the hero's heading into world axes. At width 540 the lead is 2.6
        // straight ahead but 1.3 sideways; at 1080 the sideways lead doubles to 2.6, negative for
        // a heading of -90.
        var lead = _game.Hero.Transform.Rotation.Rotate(Cameras[ECamera.Island].Framing.TrackedObjectOffset);
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), lead), 0, 0.02f);
    }

    [Fact]
    public void A_scripted_camera_takes_over_shakes_for_a_time_and_reports_the_end_of_its_blend_out()
    {
        var (eye, isBack) = (_game.Engine.MainCamera!.Node, false);
        Cameras.ActivateCamera(ECamera.GameFeature, _game.Station.Node, distance: 12);
        _game.RunFor(1);
        // Taken after a second of blending, so later differences come from the shake alone. At 0.4
        // of its 0.5 seconds the rotation must differ, and at 0.6 it must match again.
        var steady = eye.Rotation;
        Assert.Equal(12, Vector3.Distance(_game.Station.Node.Position, eye.Position), tolerance: 0.01f);

        Cameras.Shake(ECamera.GameFeature, amplitude: 2, frequency: 1, duration: 0.5f);
        _game.RunFor(0.4f);
        Assert.NotEqual(steady, eye.Rotation);
        _game.RunFor(0.2f);
        Assert.Equal(steady, eye.Rotation);

        Cameras.DeactivateCamera(ECamera.GameFeature, () => isBack = true);
        // Stops 0.1 seconds short of the blend's end, when the callback must still be waiting,
        // then allows 0.2 seconds for it to arrive.
        _game.RunFor(_game.Get<CameraBlender>().DefaultBlendTime - 0.1f);
        Assert.False(isBack);
        _game.RunUntil(() => isBack, within: 0.2f);
        Assert.Equal(ECamera.Platform, Live);
    }
}
