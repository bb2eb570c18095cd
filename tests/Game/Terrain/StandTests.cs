/*
 * Checks the path of a dug-out part to its stand, and the reward for a complete stand. Tests free
 * a part or force a stand to complete, run the game through the flight and the reward screen, and
 * then look at the stand, the profile, the coins and the skin. Control is the recurring signal: it
 * is withheld during the scripted sequence and must come back afterwards. Several tests break into
 * the sequence by another part, a travel, a reset or a restart, and require that the reward is
 * neither lost nor paid twice.
 */
using Content.Pier;

namespace Tests.TerrainTests;

public sealed class StandTests
{
    /// <summary>
    /// The three parts that make up the Prototype stand. Tests pass some as already collected to
    /// choose how many are missing.
    /// </summary>
    private const EDiggable First = EDiggable.Prototype_Part1;
    private const EDiggable Second = EDiggable.Prototype_Part2;
    private const EDiggable Last = EDiggable.Prototype_Part3;

    [Fact]
    public void A_dug_out_part_is_recorded_at_once_and_shows_on_its_stand_when_it_has_landed()
    {
        using var game = SmallIslands.Start();

        game.Excavate(First);
        Assert.Equal([First], game.Profile.Diggables);
        // Both must be false here: the profile already holds the part while it is still on its way
        // and the player waits.
        Assert.False(game.HasControl || game.ShowsOnStand(First));

        game.AssertPlayable();
        Assert.True(game.ShowsOnStand(First));
        Assert.False(game.ShowsOnStand(Second) || game.Buried(First).Node.IsActive);
    }

    [Fact]
    public void Two_last_parts_in_the_air_complete_the_stand_once_and_control_waits_for_the_reward()
    {
        using var game = SmallIslands.Start(collected: First);
        // Recording starts before the first part comes free, so a step raised twice would appear
        // in the list.
        var steps = game.Get<GameEvents>().OnFossilComplete.Select(complete => complete.Step).Record();
        game.Buried(Second).Unlock();
        // Two seconds leave the first part still under way when the second is freed, so both
        // sequences overlap.
        game.RunFor(2);
        game.Buried(Last).Unlock();

        // Control ends the wait too, so that a reward screen skipped by mistake fails at the texts
        // below and not by a timeout.
        game.RunUntil(() => game.HasControl || game.OpenScreen == EScreen.FossilReward);
        Assert.Equal(["Triceratops", "Complete!"], game.TextsOf<UiFossilRewardScreen>());
        game.AssertPlayable();

        Assert.Equal([EFossilRewardScreen.Complete, EFossilRewardScreen.Reward], steps);
        // Coins equal to one prize and nothing left in the delayed reward show that it was paid
        // once and is not still owed.
        Assert.Equal((Prize(game), 0), (game.Coins, game.Profile.DelayedReward));
    }

    [Fact]
    public void The_last_bone_of_a_skeleton_dug_out_of_the_sand_completes_its_stand_and_wins_its_skin()
    {
        using var game = SmallIslands.Start(
            4, collected: [EDiggable.Allosaurus_P2, EDiggable.Allosaurus_P3, EDiggable.Allosaurus_P4]);

        game.Excavate(EDiggable.Allosaurus_P1);
        game.RunUntil(() => game.OpenScreen == EScreen.FossilReward, within: 15);
        Assert.True(game.ShowsOnStand(EDiggable.Allosaurus_P1));
        Assert.Equal(["Allosaurus", "Complete!"], game.TextsOf<UiFossilRewardScreen>());
        game.AssertPlayable();

        Assert.Equal(ESkin.FlyingSaucer, game.Profile.UsedSkin.Value);
    }

    [Fact]
    public void A_part_that_comes_free_as_the_camera_returns_from_another_keeps_control_until_it_has_landed()
    {
        using var game = SmallIslands.Start();
        game.Buried(First).Unlock();
        game.RunUntil(() => game.ShowsOnStand(First));
        // Waits until the stand's camera has given up its priority, the narrow moment in which
        // control is about to return.
        game.RunUntil(() => game.Find<CameraController>()[ECamera.FossilStand].Priority == 0);

        game.Buried(Second).Unlock();

        // The first moment of control must find the second part on the stand; control given back
        // for the first part alone would fail here.
        game.RunUntil(() => game.HasControl);
        Assert.True(game.ShowsOnStand(Second));
    }

    // Rising, flying, celebrating, and with the coins on their way to the counter.
    public static MatrixTheoryData<Interruption, float> Moments { get; } =
        new(Enum.GetValues<Interruption>(), [0.3f, 2, 5, 9.9f]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void An_interrupted_completion_gives_control_back_and_pays_exactly_once(Interruption how, float seconds)
    {
        using var game = SmallIslands.Start(collected: [First, Second]);
        game.Buried(Last).Unlock();
        game.RunFor(seconds);

        game.Interrupt(how);

        game.AssertPlayable();
        // A reset discards the finished part and its prize; after a travel or a restart both must
        // be there.
        Assert.Equal(how != Interruption.Reset, game.ShowsOnStand(Last));
        Assert.Equal((how == Interruption.Reset ? 0 : Prize(game), 0), (game.Coins, game.Profile.DelayedReward));
    }

    [Theory]
    [InlineData(EFossil.Diplodocus, EFossil.Allosaurus, ESkin.FlyingSaucer)]
    [InlineData(EFossil.Allosaurus, EFossil.Diplodocus, ESkin.RewardDiplodocus)]
    public void A_game_stopped_before_the_reward_starts_in_the_skin_won_last(EFossil earlier, EFossil later, ESkin skin)
    {
        using var game = SmallIslands.Start();
        game.Stand(earlier).ForceComplete();
        game.RunFor(10);
        Assert.Equal(game.Config.Fossil.Fossil[earlier].RewardSkin, game.Profile.UsedSkin.Value);
        // Nothing runs between this completion and the restart, so the later skin has to come from
        // what is already recorded. The earlier one was fully awarded during the ten seconds
        // before.
        game.Stand(later).ForceComplete();

        game.Restart();

        Assert.Equal(skin, game.Profile.UsedSkin.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_cheat_records_each_part_once_with_or_without_one_on_the_island(int island)
    {
        using var game = SmallIslands.Start(island, collected: First);

        game.Stand(EFossil.Prototype).ForceComplete();
        // The second call finds the parts recorded already and must add neither a part nor a
        // prize.
        game.Stand(EFossil.Prototype).ForceComplete();
        game.RunFor(15);

        // Sorted, because the order in which the parts are recorded doesn't matter, though a
        // duplicate would still show.
        Assert.Equal([First, Second, Last], game.Profile.Diggables.Order());
        Assert.Equal(Prize(game), game.Coins);
    }

    [Fact]
    public void A_stand_shows_its_card_until_it_is_closed_or_left()
    {
        using var game = SmallIslands.Start(
            1,
            config => config.Fossil.Fossil[EFossil.Prototype].RewardSoftCurrency = 12500,
            collected: [First, EDiggable.OilDerrick_P2]);

        game.VisitStand(PierLayout.Prototype);
        // Except leaves the expected texts that are not on the screen, so an empty result means
        // all three are shown. One collected part of three gives "1/3", and 12500 is grouped as
        // "+12,500".
        Assert.Empty(new[] { "Triceratops", "+12,500", "1/3" }.Except(game.TextsOf<UiFossilStandScreen>()));
        game.Press(game.ButtonOf<UiFossilStandScreen>("Close"));
        Assert.Equal((EScreen.None, EFossil.None), (game.OpenScreen, game.Get<GameEvents>().SelectedFossilStand.Value));

        game.DriveTo(PierLayout.OilDerrick.Zone);
        Assert.Contains("1/3", game.TextsOf<UiOilDerrickScreen>());
        game.DriveTo(PierLayout.OilDerrick.Zone.WithX(0));
        Assert.Equal(EScreen.None, game.OpenScreen);
    }

    /// <summary>
    /// Read from the running game's config, so it follows a reward changed by a test.
    /// </summary>
    private static long Prize(Play game) => game.Config.Fossil.Fossil[EFossil.Prototype].RewardSoftCurrency;
}
