/*
 * Sets off a mine or a charge on several islands and checks that the scattered coins can be picked
 * up, by collecting them until no delayed reward is left.
 */
namespace Tests.LevelTests;

public sealed class ScatteredCoinTests
{
    [Theory]
    [InlineData(2, EDiggable.DynamiteActivator)]
    [InlineData(3, EDiggable.Mine_lvl3)]
    [InlineData(6, EDiggable.WallActivator)]
    [InlineData(9, EDiggable.DynamiteActivator)]
    [InlineData(11, EDiggable.Mine_lvl11)]
    public void No_coin_of_an_island_comes_down_out_of_reach(int island, EDiggable source)
    {
        using var game = Play.OnSoftIsland(island);
        game.Get<IAdsManager>().IsIntersEnabled = false;
        if (game.Buried(source) is Mine)
        {
            game.Excavate(source);
            for (var tap = 0; tap < 20; tap++)
                game.TapMine();
        }
        else
        {
            game.Detonate(source);
        }

        game.AssertPlayable();
        // Without a reward waiting here, the zero at the end would prove nothing.
        Assert.True(game.Profile.DelayedReward > 0);

        game.CollectCoins();

        game.RunFor(3);
        Assert.Equal(0, game.Profile.DelayedReward);
    }
}
