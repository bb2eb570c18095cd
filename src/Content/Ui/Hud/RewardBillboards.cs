/*
 * Makes the floating reward text, which stands in the world on its own canvas, and the separate
 * effect node that holds the settings for its flight.
 */
namespace Content.Ui;

/// <summary>The "+5$" that rises where coins are earned.</summary>
public static class RewardBillboards
{
    private static readonly TextStyle Style = Lettering.Gold(36);

    public static Node Build()
    {
        var text = new Label(Place.Fill(), "", Style);
        // The 220 units across span 5 in the world, so one unit is about 0.023.
        return Canvas.InWorld("RewardBillboard", new(220, 50), worldWidth: 5)
            .With(new RewardBillboard(text)).With(new Billboard()).With(text);
    }

    internal static Node Effect() => new("RewardEffect")
    {
        new UiGetRewardEffect(
            maxRandomBillboardOffset: new(1.6f, 0.8f, 1.2f),
            billboardTweenHeight: new(4.2f, 4.4f),
            billboardTweenDelay: new(0, 0.02f),
            billboardTweenDuration: new(0.9f, 0.95f),
            Ease.Linear,
            billboardTweenFade: 0.3f),
    };
}
