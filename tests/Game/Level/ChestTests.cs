/*
 * Follows the chest from the ground to its stand, both undisturbed and interrupted at chosen
 * moments, and checks that the game stays playable and the feature is recorded.
 */
using Content.Pier;

namespace Tests.LevelTests;

public sealed class ChestTests
{
    [Fact]
    public void The_chest_flies_home_and_then_asks_a_visitor_for_its_key_at_intervals()
    {
        using var game = SmallIslands.Start(2);
        // Records the game time of each alert, so the gap between the first two can be compared
        // with the configured delay.
        var alerts = game.Get<GameEvents>().OnHeroNeedChestKey.Select(_ => game.Engine.Clock.Time).Record();
        // With the chest still buried, a visit to the stand must raise no alert.
        game.VisitStand(PierLayout.Chest);
        Assert.Empty(alerts);
        game.Teleport(PierLayout.Home);

        game.Excavate(EDiggable.Chest);
        game.AssertPlayable();
        game.VisitStand(PierLayout.Chest);
        game.RunUntil(() => alerts.Count == 2);

        Assert.Equal(game.ScopedTo<ChestFeatureView, ChestFeatureConfig>().AlertDelay, alerts[1] - alerts[0], 0.05);
    }

    // Rising, flying, resting on the stand, and with the camera on its way back.
    public static MatrixTheoryData<Interruption, float> Moments { get; } =
        new(Enum.GetValues<Interruption>(), [0.3f, 2, 3.6f, 4.6f]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_chest_that_is_interrupted_on_its_way_is_not_lost(Interruption how, float seconds)
    {
        using var game = SmallIslands.Start(2);
        game.Buried(EDiggable.Chest).Unlock();
        game.RunFor(seconds);

        game.Interrupt(how);

        game.AssertPlayable();
        // A reset wipes the progress, so the chest is hidden and no feature is recorded; after
        // other interruptions it must be on show and recorded.
        Assert.Equal(how != Interruption.Reset, game.Find<ChestFeatureView>().ChestTransform.IsActive);
        Assert.Equal(how == Interruption.Reset ? [] : [EGameFeature.Chest], game.Profile.GameFeatures);
    }
}
