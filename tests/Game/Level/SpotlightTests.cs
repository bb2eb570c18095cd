/*
 * Checks that sequences which ask for the player's attention together are shown one after another,
 * and what becomes of the waiting ones when the player leaves. StartFour sets off four at once,
 * and the tests then play them through or travel away. Results are read from the profile, the
 * feature states and whether the player has control.
 */
namespace Tests.LevelTests;

public sealed class SpotlightTests
{
    [Fact]
    public void Sequences_that_start_together_play_in_turn_and_control_waits_for_the_last()
    {
        using var game = SmallIslands.Start(2);
        StartFour(game);

        game.RunFor(10);
        Assert.Equal(EDynamiteState.Completed, game.DynamiteState);
        Assert.Equal(EMineState.ReadyToMine, game.MineState);
        // The mine waits for taps and so holds up the queue: the chest may not show yet, and
        // control may not return.
        Assert.False(game.HasControl || game.Find<ChestFeatureView>().ChestTransform.IsActive);

        for (var tap = 0; tap < 5; tap++)
            game.TapMine();
        game.RunUntil(() => game.HasControl, within: 20);

        Assert.Equal(
            [EGameFeature.Dynamite_lvl2, EGameFeature.Mine_lvl3, EGameFeature.Chest], game.Profile.GameFeatures);
        Assert.Equal(ESkin.FlyingSaucer, game.Profile.UsedSkin.Value);
        game.AssertPlayable();
    }

    [Fact]
    public void Travel_drops_the_waiting_sequences_of_the_island_and_finishes_those_of_the_pier()
    {
        using var game = SmallIslands.Start(2);
        StartFour(game);

        game.TravelTo(3);

        game.AssertPlayable();
        // The dynamite and the mine must leave no record when their sequences are dropped, so only
        // the chest is listed.
        Assert.Equal([EGameFeature.Chest], game.Profile.GameFeatures);
        Assert.Equal(ESkin.FlyingSaucer, game.Profile.UsedSkin.Value);
    }

    [Fact]
    public void A_part_whose_island_is_left_before_its_turn_shows_on_its_stand()
    {
        using var game = SmallIslands.Start();
        game.Stand(EFossil.Allosaurus).ForceComplete();
        game.Buried(EDiggable.Prototype_Part1).Unlock();

        game.TravelTo(2);

        game.AssertPlayable();
        Assert.True(game.ShowsOnStand(EDiggable.Prototype_Part1));
    }

    private static void StartFour(Play game)
    {
        // The order matters: the first test expects the features to be recorded in the order of
        // these calls.
        game.Detonate(EDiggable.DynamiteActivator);
        game.Buried(EDiggable.Mine_lvl3).Unlock();
        game.Buried(EDiggable.Chest).Unlock();
        game.Stand(EFossil.Allosaurus).ForceComplete();
    }
}
