/*
 * Gathers the analytics, ad and consent components under one node. Build places the banner and the
 * card directly, but passes the consent pop-up to Tandrell as a template. That pop-up pairs a
 * dialog with TandrellPrivatePolicy, which receives its two buttons.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>Builds the publisher's layer and the pop-up in which it asks for consent.</summary>
public static class Publisher
{
    private const string Explanation =
        "Dunehopper shows tips as its ads and keeps notes on how you play. It all stays on this computer.";

    public static readonly Sprite Shield = Icons.Icon(
        Icons.Inked(Path("M32 5 Q43 13 55 13 Q57 46 32 59 Q7 46 9 13 Q21 13 32 5 Z")
            .Fill(Hue.Blue.Light, Hue.Blue.Dark)),
        Path("M32 10 Q23 16 14 17 Q13 43 32 54 Z").Fill(Color.White with { A = 0.25f }),
        Path("M22 31 L29 39 L43 23").Stroke(Color.White, 6));

    public static Node Build() => new("Publisher")
    {
        new Tandrell(privatePolicy: new Template("PrivatePolicy", ConsentPopup)),
        new FacebookInit(),
        new GameAnalyticsInit(),
        new GameplayAnalytics(),
        AdBanner.Build(),
        AdCardScreen.Build(),
    };

    /// <summary>
    /// Both buttons are made ahead of the dialog because the dialog and TandrellPrivatePolicy need
    /// the same two instances. With a second pair, the policy would not hold the buttons the player
    /// sees.
    /// </summary>
    private static Canvas ConsentPopup()
    {
        var accept = Kit.Button(Place.Bottom(300, 78, y: 30), Hue.Green, "Accept", size: 32);
        var link = Kit.Button(Place.Bottom(230, 52, y: 120), Hue.Indigo, "Privacy policy", size: 20);
        var dialog = Kit.Dialog(Place.Center(460, 500), out _, "Welcome!").With(
            new Image(Place.Top(116, 116, y: -54), Shield),
            new Label(Place.AcrossTop(130, margin: 40, y: -180), Explanation, Lettering.Ink(23).Wrapped),
            link,
            accept);
        return Canvases.Create("Consent", UiLayer.Popups, Kit.Scrim(), dialog)
            .With(new TandrellPrivatePolicy(accept, link));
    }
}
