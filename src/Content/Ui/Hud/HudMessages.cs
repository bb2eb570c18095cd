/*
 * Makes the short messages and adds each to the effects canvas it is given. Every message starts
 * invisible, either faded or scaled to nothing, and stays in the tree. The methods return the
 * component that animates the message, so a caller keeps that and needs no hold on the label.
 */
namespace Content.Ui;

/// <summary>The words that appear over the game for a moment. Each is added to the canvas of effects.</summary>
internal static class HudMessages
{
    /// <summary>
    /// A violet button face with a ribbon tail behind each end, redrawn for the size it is
    /// stretched to.
    /// </summary>
    private static readonly Sprite Ribbon = Sprite.Stretched((w, h) =>
    {
        // The tail's notch lies midway between its top at 20 and its bottom at h + 6, so at a
        // height of 62 it is at 44. The tail runs in to x 30, where the face drawn later hides its
        // straight edge, and its mirror image about w / 2 makes the other end.
        var tail = Shape.Polygon(new(-22, 20), new(30, 20), new(30, h + 6), new(-22, h + 6), new(-8, h / 2 + 13));
        return
        [
            Icons.Inked((tail + tail.Scaled(-1, 1, w / 2, 0)).Fill(Hue.Violet.Dark, Hue.Violet.Lip)),
            .. Hue.Violet.Button.Into(0, 0, w, h),
        ];
    });

    /// <summary>
    /// The text also becomes the node's name. With no icon the label is added alone.
    /// </summary>
    public static UiHeadshotEffect Warning(Widget effects, string text, Sprite? icon, float y)
    {
        var warning = new Label(Place.Center(250, 60, y: y), text, Lettering.Alarm(44)).Named(text).Faded();
        effects.Add(icon is null ? warning : warning.With(new Image(Place.Top(64, 64, y: 62), icon)));
        return warning.Add(new UiHeadshotEffect(
            warning, warning,
            upHeight: 50, upDuration: 1.2f, upDelay: 0.4f, Ease.InQuad,
            fadeDuration: 0.45f, fadeDelay: 1.2f, Ease.InSine,
            scaleFrom: 0.2f, scaleTarget: 1, scaleDuration: 0.3f, Ease.OutBack, scaleOvershoot: 2.4f));
    }

    /// <summary>
    /// Hidden by its scale of 0 and not by fading, so it appears only once the effect scales it up.
    /// </summary>
    public static UiTextEffect TrunkFull(Widget effects)
    {
        var text = new Label(Place.Center(260, 70, y: -150), "FULL!", Lettering.Gold(60)).Turned(5).Scaled(0);
        effects.Add(text.Named("TrunkFull"));
        return text.Add(new UiTextEffect(text, animationDuration: 1.3f, Ease.OutElastic, Ease.InBack));
    }

    public static UiNextLevelEffect Unlocked(Widget effects)
    {
        var banner = new Image(Place.Top(330, 62, y: -262), Ribbon)
        {
            new Label(Place.Fill(20, 0, 20, Kit.Lift * 2), "Next island unlocked!", Lettering.Outlined(27)),
            new Image(Place.Top(56, 56, y: 42), Icons.Star),
        };
        effects.Add(banner.Named("Unlocked").Faded());
        return banner.Add(
            new UiNextLevelEffect(banner, showDuration: 0.25f, visibleDuration: 2.2f, hideDuration: 0.5f));
    }
}
