/*
 * Checks small helpers for time, geometry, random choice, rotation and observed dictionaries
 * against numbers worked out by hand. The timer test drives a real game's clock; the others call
 * the helpers directly.
 */
namespace Tests.CoreTests;

public sealed class UtilityTests
{
    [Fact]
    public void A_timer_does_not_count_its_pause_nor_stopped_game_time()
    {
        using var game = Play.NewGame();
        var clock = game.Engine.Clock;
        var (timer, real, endless) = (new Timer(clock), new Timer(clock, unscaled: true), new Timer(clock));
        Assert.Equal((true, 1, 0), (timer.IsReady, timer.Progress, timer.Remained));
        timer.Set(1);
        real.Set(1.5f);
        endless.Set(null);

        game.RunFor(0.4f);
        // Unpausing a timer that is not paused must change nothing.
        timer.Unpause();
        timer.Pause();
        game.RunFor(0.5f);
        timer.Unpause();
        timer.Add(1);
        clock.TimeScale = 0;
        game.RunFor(1);

        // The timer counts 0.4 of its first run, then nothing while paused or while TimeScale is
        // 0. Add makes its length 2, so 0.4 / 2 = 0.2 is done and 1.6 remains. The unscaled one
        // counts 0.4 + 0.5 + 1 = 1.9, past its 1.5.
        Assert.Equal(0.2f, timer.Progress, 0.001f);
        Assert.Equal(1.6f, timer.Remained, 0.001f);
        Assert.Equal((false, true, float.PositiveInfinity), (timer.IsReady, real.IsReady, endless.Remained));
    }

    [Fact]
    public void Rectangles_and_limits_keep_their_signs()
    {
        var square = new RectInt(0, 0, 5, 5);

        // The first vector moves the lower corner out and the second the upper one: the width is 5
        // + 1 + 3 = 9, the height 5 + 2 + 4 = 11.
        Assert.Equal(new RectInt(-1, -2, 9, 11), square.Grow(new Vector2Int(1, 2), new Vector2Int(3, 4)));
        // Rectangles that do not meet give a negative size: x runs from max(0, 7) = 7 to min(5, 9)
        // = 5, so the width is -2.
        Assert.Equal(new RectInt(7, 1, -2, 4), square.Intersection(new RectInt(7, 1, 2, 9)));
        Assert.Equal(new Vector3(-3, 0, 2), Utils.Consume(new Vector3(-5, 0, 2), new Vector3(3)));
    }

    [Fact]
    public void Only_positive_weights_win_in_proportion()
    {
        var rng = new Rng(seed: 1);
        float[] weights = [0, 1, float.NaN, 3, -2];
        var wins = Enumerable.Range(0, 4000).CountBy(_ => weights.GetRandomWeightedIndex(rng)).ToDictionary();

        Assert.Equal([1, 3], wins.Keys.Order());
        // Weights 1 and 3 add up to 4, so index 1 should win about 1000 of 4000 draws. The fixed
        // seed makes the count repeatable.
        Assert.InRange(wins[1], 900, 1100);
        Assert.Equal(1, new[] { 5, float.PositiveInfinity }.GetRandomWeightedIndex(rng));
        Assert.Equal(-1, new[] { 0f }.GetRandomWeightedIndex(rng));
    }

    [Fact]
    public void An_angular_velocity_survives_the_way_through_its_derivative()
    {
        var (rotation, spin) = (Rotations.Euler(20, 50, 10), new Vector3(0, 1, 0));
        var derivative = QuaternionUtil.AngVelToDeriv(rotation, spin);
        // One radian per second for DegToRad seconds is a turn of one degree, hence 51 from 50
        // below.
        var turned = QuaternionUtil.IntegrateRotation(rotation, spin, deltaTime: Scalar.DegToRad);

        Assert.Equal(0, Vector3.Distance(spin, QuaternionUtil.DerivToAngVel(rotation, derivative)), 0.001f);
        Assert.Equal(51, turned.ToEuler().Y, 0.01f);
    }

    [Fact]
    public void An_observed_key_tells_only_of_itself()
    {
        var dictionary = new ReactiveDictionary<string, int>();
        dictionary.Set("a", 1);
        var seen = dictionary.ObserveKey("a").Record();

        dictionary.Set("b", 9);
        dictionary.Set("a", 2);
        dictionary.Remove("a");
        dictionary.Set("a", 3);
        dictionary.Clear();

        // The value at subscription comes first, then the changes to "a"; removing and clearing
        // both show as 0, the default of int.
        Assert.Equal([1, 2, 0, 3, 0], seen);
    }
}
