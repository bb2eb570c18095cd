/*
 * Assembles two HUD widgets and hands their parts to the views that receive them. The bonus button
 * stacks a radial ring, coins and a plate for the amount. The countdown holds two plates, one with
 * a gauge and one with digits; each display has its own view, and HudAdsTimerView gets both. The
 * button and the plates start hidden, and nothing here shows them.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>Builds the HUD's bonus button and its countdown to an interstitial.</summary>
public static class AdsHud
{
    // The fill runs clockwise from the top and never passes UiConfig.BonusForUpgradeProgressOffset of the circle.
    private const float RingShare = 0.7f;

    /// <summary>
    /// Radius 53 and stroke 8 match the dark ring in Disc, so the fill covers that track exactly.
    /// Change them in both places.
    /// </summary>
    private static readonly Sprite Ring = new(120, 120,
        Circle(60, 60, 53).Stroke(Paint.Vertical(Hue.Green.Light, Hue.Green.Dark), 8));

    private static readonly Sprite Disc = new(120, 120,
        Circle(60, 60, 60).Fill(Palette.Ink).Shadowed(Faces.Shadow, 3, 4),
        Circle(60, 60, 53).Stroke(Faces.Night, 8),
        Circle(60, 60, 46).Fill(Hue.Violet.Light, Hue.Violet.Dark));

    private static readonly Sprite Coins = new(96, 96,
        [.. Icons.Coin.Into(0, 30, 50, 50), .. Icons.Coin.Into(46, 30, 50, 50), .. Icons.Coin.Into(18, 6, 60, 60)]);

    /// <summary>
    /// The ring is turned by half of its arc. A share of 0.7 is 252 degrees, so a turn of 126 puts
    /// the middle of the arc at the top and leaves the 108-degree gap at the bottom, where the
    /// plate sits.
    /// </summary>
    public static Widget BonusButton()
    {
        // Turned so that the gap in the ring lies behind the plate.
        var timer = new Image(Place.Fill(), Ring) { FillMethod = FillMethod.Radial }.Turned(RingShare * 180);
        var amount = new Label(Place.Fill(40, 0, 8, Kit.Lift * 2), "", Lettering.Outlined(25));
        var button = new Button(Place.Right(132, 132, x: -8, y: 70), Disc)
        {
            timer,
            new Image(Place.Center(78, 78, y: 6), Coins),
            new Image(Place.Bottom(136, 50, y: -14), Hue.Yellow.Button).Blocking()
                .With(new Image(Place.Left(34, 34, x: 9, y: 2), Icons.Video), amount),
        };
        return button.Named("Bonus").With(new HudBonusForUpgradeView(button, amount, timer)).Hidden();
    }

    public static Widget Countdown()
    {
        var gauge = new Slider(
            Place.Right(92, 20, x: -14), Faces.Track, new Image(Place.Fill(Faces.Edge + 1), Hue.Yellow.Fill));
        var digits = new Label(Place.Right(92, 36, x: -14), "", Lettering.Ink(28));
        var (visual, digit) = (new AdsTimerVisualView(gauge), new AdsTimerDigitView(digits));
        // Both plates fill this same 214 by 48 area, so they would lie on top of each other if
        // shown together.
        return new Widget(Place.Left(214, 48, x: 12, y: 50), "AdCountdown")
        {
            Plate(gauge.DisplayOnly()).With(visual),
            Plate(digits).With(digit),
            new HudAdsTimerView(new AdsTimer(EAdsTimer.Visual, visual), new AdsTimer(EAdsTimer.Digit, digit)),
        };
    }

    private static Image Plate(Widget display) => new Image(Place.Fill(), Faces.Capsule)
    {
        new Label(Place.Left(88, 30, x: 16), "Ad break", Lettering.Ink(19)),
        display,
        new UiPopIn(),
    }.Blocking().Hidden();
}
