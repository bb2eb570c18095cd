/*
 * Builds the two currency counters and, for each, an effect that sends copies of its icon from the
 * middle of the screen to the counter. The effects live on the effects canvas, while the view that
 * holds them sits beside the counters.
 */
namespace Content.Ui;

/// <summary>The coin and gem counters, and the sprites that fly to them.</summary>
internal static class HudCounters
{
    public static Widget Build(Widget effects)
    {
        var coins = Kit.Counter(Place.TopLeft(180, 46, 28, -21), Icons.Coin, out var coinAmount, out var coin);
        var gems = Kit.Counter(Place.TopLeft(128, 46, 234, -21), Icons.Gem, out var gemAmount, out var gem);
        return new(Place.Fill(), "Currency")
        {
            new HudCurrencyView(coinAmount, gemAmount, Flight(effects, coin), Flight(effects, gem)),
            coins.Named("Coins").Blocking(),
            gems.Named("Gems").Blocking(),
        };
    }

    /// <summary>
    /// Each currency gets its own starting point, a widget without size that also carries the
    /// effect.
    /// </summary>
    private static UiGetCoinEffect Flight(Widget effects, Image target)
    {
        var start = new Widget(Place.Center(0, 0, y: -20), "Flight");
        effects.Add(start);
        // The icon's sprite is read whenever the template makes a copy, not when the HUD is built.
        return start.Add(new UiGetCoinEffect(
            new Template("Coin", () => new Image(Place.Center(50, 50), target.Sprite) { new UiPopIn(from: 0.3f) }),
            start,
            target,
            tween1_MaxDelay: 0.15f, tween1_duration: 0.45f, tween1_MaxRadius: 130, tween1_ease: Ease.OutBack,
            tween2_Delay: 0.2f, tween2_MaxDelay: 0.55f, tween2_duration: 0.5f, tween2_ease: Ease.InCubic,
            maxTargetScaleAmount: 1.28f,
            targetAnimationDuration: 0.14f));
    }
}
