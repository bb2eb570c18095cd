/*
 * Plays the development cheats through key presses on a running game and checks the result on its
 * profile, coins and trunk. Each test starts its own game, triggers a cheat, lets time run where
 * an animation has to end, and then counts what was recorded; the first test uses a normal run as
 * the contrast. The last test polls a Controls asset directly and hands its callbacks to Receiver,
 * a proxy that notes the name of each method called on it.
 */
using System.Reflection;

namespace Tests.DevTests;

public sealed class CheatTests
{
    [Fact]
    public void A_normal_run_has_no_cheats_no_panel_and_no_overlay()
    {
        using var game = SmallIslands.Start();
        // In a development run N travels on and F completes the stand, so the level number and the
        // diggables checked below would change if a key got through.
        foreach (var key in new[] { Key.S, Key.H, Key.F, Key.N })
            game.Press(key);
        game.OpenDevPanel();

        Assert.Equal((0, 0, 1), (game.Coins, game.Trunk, game.Profile.LevelNumber.Value));
        Assert.Empty(game.Profile.Diggables);
        Assert.False(game.IsDevPanelOpen || game.Find<FossilDebugView>().IsRunning);
    }

    [Fact]
    public void Each_key_acts_once_also_after_travelling()
    {
        using var game = Play.NewGame(new() { IsDevelopment = true, SmallLevels = true });
        // Starting on island 1, P stays at 1, N leads to 2 and then 3, and P goes back to 2. A key
        // that acted once more after each travel would overshoot these numbers.
        foreach (var (key, island) in new[] { (Key.P, 1), (Key.N, 2), (Key.N, 3), (Key.P, 2) })
        {
            game.Press(key);
            game.RunUntilLoaded();
            Assert.Equal(island, game.Profile.LevelNumber.Value);
        }

        foreach (var key in new[] { Key.S, Key.D, Key.H, Key.H, Key.Digit1, Key.J, Key.Digit3, Key.Q })
            game.Press(key);
        Assert.Equal((1_000_000, 100, 200), (game.Coins, game.Profile.HardCurrency.Value, game.Trunk));
        // Index 2 is the island the last P led to, so the progress must land on the current island
        // and not on the first.
        Assert.Equal(0.05f, game.Profile.Levels[2].Progress.Value);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(14, false)]
    [InlineData(14, true)]
    public void The_stand_completes_once_with_each_part_recorded_once(int island, bool isPartInFlight)
    {
        using var game = Play.NewGame(new() { IsDevelopment = true });
        game.TravelTo(island);
        var completions = 0;
        game.Get<GameEvents>().OnFossilRewardAnimationComplete.Subscribe(_ => completions++);
        // No frame is stepped between this and the first F, so the cheat meets a part that is
        // already unlocked but still on its way.
        if (isPartInFlight)
            game.Buried(EDiggable.Allosaurus_P2).Unlock();

        game.Press(Key.F);
        game.Press(Key.F);
        game.RunUntil(() => completions > 0, within: 30);
        // The extra time lets a late second completion show up before the count is checked.
        game.RunFor(15);

        Assert.Equal(1, completions);
        // Sorting both sides ignores the order of arrival, yet a missing or repeated part still
        // makes the sequences differ.
        Assert.Equal(game.Config.Fossil.Fossil[EFossil.Allosaurus].Parts.Order(), game.Profile.Diggables.Order());
        Assert.True(game.HasControl);
    }

    [Fact]
    public void Parts_that_the_cheat_took_are_gone_from_the_sand_and_are_not_found_again()
    {
        using var game = Play.NewGame(new() { IsDevelopment = true, SmallLevels = true });
        game.Stand(EFossil.Prototype).ForceComplete();
        game.RunFor(25);
        Assert.DoesNotContain(game.FindAll<FossilPart>(), part => part.MeshRenderer.IsRunning);

        // Subscribed only after the forced completion, so that just a later find fails the test.
        game.Get<GameEvents>().OnFossileExcavated.Subscribe(part => Assert.Fail($"{part} was found twice."));
        game.Excavate(EDiggable.Prototype_Part2);
        Assert.Equal(3, game.Profile.Diggables.Count);
    }

    [Fact]
    public void Without_the_stand_its_key_does_nothing()
    {
        using var game = Play.NewGame(new()
        {
            IsDevelopment = true,
            Configure = config => config.FeatureFlags.WithFossil = false,
        });
        game.Press(Key.F);
        Assert.Empty(game.Profile.Diggables);
    }

    [Fact]
    public void The_latest_receiver_alone_hears_each_key_in_the_method_named_after_its_action()
    {
        using var game = SmallIslands.Start();
        using var controls = new Controls();
        // The tuple is built from left to right, so the second SetCallbacks call displaces the
        // first receiver.
        var (replaced, latest) = (Receiver.Of(controls), Receiver.Of(controls));
        controls.Enable();
        // The order matters: the expected names are taken from the bindings in their own order, so
        // a new binding needs its key at the same place here.
        Key[] keys =
        [
            Key.N, Key.P, Key.Digit1, Key.S, Key.H, Key.J, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit0,
            Key.D, Key.Q, Key.U, Key.F,
        ];
        foreach (var key in keys)
        {
            game.Engine.Input.KeyDown(key);
            game.Engine.Input.KeyUp(key);
            game.Step();
            controls.asset.Poll(game.Engine.Input);
        }

        // An action called "Add Coins" would be expected as OnAddCoins, three times in a row for
        // one press and release.
        var methods = controls.bindings.Select(binding => "On" + binding.Action!.Replace(" ", ""));
        Assert.Equal(methods.SelectMany(method => Enumerable.Repeat(method, 3)), latest.Heard);
        Assert.Empty(replaced.Heard);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed and keep a
    /// parameterless constructor.
    /// </summary>
    public class Receiver : DispatchProxy
    {
        public List<string> Heard { get; } = [];

        public static Receiver Of(Controls controls)
        {
            var receiver = Create<Controls.IDevCheatsActions, Receiver>();
            controls.DevCheats.SetCallbacks(receiver);
            return (Receiver)receiver;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Heard.Add(targetMethod!.Name);
            return null;
        }
    }
}
