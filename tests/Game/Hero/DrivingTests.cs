/*
 * Steers the vehicle and checks its speed, heading and place where sand, a full trunk, the garage,
 * screens or travel interfere. xUnit creates the class anew for each test, so each drives in a
 * fresh game. The usual course is to set the stick, run the game for a time or until a condition
 * holds, and then read the motion view, the hero or the joystick.
 */
using Content.Pier;

namespace Tests.HeroTests;

public sealed class DrivingTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    private HeroMotionView Motion => _game.Find<HeroMotionView>();
    private float SpeedRate => Motion.MoveSpeedRate.CurrentValue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_answers_the_stick_at_once_and_stops_when_the_window_loses_focus()
    {
        // The stick points backwards, so a forward Z near -1 means that the vehicle has turned
        // round and gained speed within 0.4 seconds.
        _game.Steer(-Vector2.UnitY);
        _game.RunFor(0.4f);
        Assert.True(SpeedRate > 0.8f);
        Assert.True(_game.Hero.Transform.Forward.Z < -0.99f);

        // Losing the focus must act like letting go of the stick: the speed drops to 0 but the
        // heading stays.
        _game.Engine.Input.LoseFocus();
        _game.RunFor(0.3f);
        Assert.Equal(0, SpeedRate);
        Assert.True(_game.Hero.Transform.Forward.Z < -0.99f);
    }

    [Fact]
    public void A_left_turn_through_north_never_reads_as_a_right_turn()
    {
        _game.Drive(new Vector2(0.5f, 0.5f), seconds: 0.5f);
        _game.Step(2);
        // From north-east to north-west the short way passes north, where a heading angle wraps
        // round; a plain difference of angles could flip its sign there.
        _game.Steer(new Vector2(-0.5f, 0.5f));
        var signs = new HashSet<float>();
        for (var i = 0; i < 30; i++, _game.Step())
            signs.Add(Motion.RotationSign);

        // The sign is -1 during the left turn and 0 outside it; a single frame with 1 would fail.
        Assert.Equal([-1, 0], signs.Order());
    }

    [Theory]
    [InlineData(0, 0.85f, false)]
    [InlineData(10, 0.75f, false)]
    [InlineData(1000, 0.13f, true)]
    public void Sand_harder_than_its_power_slows_it_and_at_last_makes_it_struggle(
        int excess, float speedRate, bool struggles)
    {
        // The hardness is set relative to the current power, so the excess is exact whatever the
        // upgrade tables hold.
        _game.Get<IIslandProxy>().LevelConfig.SetHardness(_game.Get<IGcUpgrade>().GetPower() + excess);
        // A full trunk would stop the vehicle too, so a larger one keeps that from disturbing the
        // measurement.
        _game.SetLevel(EUpgrade.TrunkSize, 5);

        _game.Steer(Vector2.UnitY);
        _game.RunUntil(() => _game.Trunk > 4);

        // At a crawl a moment may pass without a dug texel, so one frame does not tell.
        var frames = new List<(float Speed, bool Struggles)>();
        for (; frames.Count < 30; _game.Step())
            frames.Add((SpeedRate, _game.Hero.IsStruggle.CurrentValue));
        Assert.Equal(speedRate, frames.Min(frame => frame.Speed), 0.01f);
        Assert.Equal(struggles, frames.Exists(frame => frame.Struggles));

        // After the release every sign of struggling has to be undone, including the tint of the
        // shared material and the offset of the pivot.
        _game.Release();
        _game.RunFor(0.5f);
        Assert.False(_game.Hero.IsStruggle.CurrentValue);
        Assert.Equal(Color.White, _game.Config.Hero.HeroMaterial.Color);
        Assert.Equal(Vector3.Zero, _game.Find<HeroPivotSetter>().Node.LocalPosition);
    }

    [Fact]
    public void With_a_full_trunk_it_stops_with_its_nozzle_at_the_wall_and_can_turn_back()
    {
        _game.Steer(Vector2.UnitY);
        _game.RunUntil(() => _game.Trunk > 10);
        // Fills the trunk at once while sand still lies ahead.
        _game.Hero.LoadSand(1000);
        _game.RunFor(2);

        var terrain = _game.Find<TerrainCollider>();
        Assert.Equal(0, SpeedRate);
        // The ground 1.3 units ahead is still bare, so the vehicle stands with its nozzle in front
        // of the sand and not inside it.
        Assert.Equal(0, terrain.HeightAt(_game.HeroPosition + Vector3.UnitZ * 1.3f));
        _game.DriveTo(PierLayout.Home);
    }

    [Fact]
    public void Travel_while_the_garage_pulls_it_in_still_ends_at_home()
    {
        _game.Get<IUiNavigator>().Open(EScreen.Upgrade);
        // One frame lets the garage begin its pull, which the travel then interrupts.
        _game.Step();
        _game.TravelTo(2);

        Assert.True(Vector3.Distance(PierLayout.Home, _game.HeroPosition) < 0.01f);
    }

    [Fact]
    public void A_joystick_given_back_on_a_locking_screen_stays_hidden_until_that_closes()
    {
        var (gate, navigator) = (_game.Get<IJoystickController>(), _game.Get<IUiNavigator>());
        var joystick = _game.Get<Joystick>();
        _game.Steer(Vector2.UnitY);
        _game.Step(2);

        // The gate and the open screen hold the joystick separately. Here the gate holds it, so
        // opening and closing the map must not bring it back.
        gate.SetActive(false);
        Assert.Equal(Vector2.Zero, joystick.Direction);
        navigator.Open(EScreen.Map);
        navigator.Open(EScreen.None);
        Assert.False(joystick.IsActive);

        navigator.Open(EScreen.Map);
        // Now the map holds it: giving the gate back changes nothing until the screen closes.
        gate.SetActive(true);
        Assert.False(joystick.IsActive);
        navigator.Open(EScreen.None);
        Assert.True(joystick.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Travel_and_the_home_button_bring_it_home_with_its_load(bool travel)
    {
        _game.DigUntilFull();
        // Leaves home at a slight angle, so that both the position and the heading have something
        // to correct.
        _game.Drive(new Vector2(0.1f, -1), seconds: 0.5f);
        _game.Step();
        if (travel)
            _game.TravelTo(1);
        else
            _game.Get<IGcLevel>().OnHomeTeleport.OnNext(Unit.Default);
        _game.RunFor(3);

        Assert.True(Vector3.Distance(PierLayout.Home, _game.HeroPosition) < 0.01f);
        Assert.True(_game.Hero.Transform.Forward.Z > 0.999f);
        Assert.True(_game.IsTrunkFull);
    }
}
