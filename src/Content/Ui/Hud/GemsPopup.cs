namespace Content.Ui;

/// <summary>The gem reward, with its offer of more for a video and the bar that counts down to its closing.</summary>
internal static class GemsPopup
{
    public static Canvas Build()
    {
        var reward = new Label(Place.Top(200, 50, y: -190), "", Lettering.Outlined(44));
        var video = VideoButton.Build(
            Kit.Button(Place.Bottom(220, 72, y: 66), Hue.Yellow, out var triple, icon: Icons.Video));
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(Place.Center(380, 400), out _, "Gems!", Hue.Violet).With(
            new Image(Place.Top(230, 230, y: -20), Faces.Rays),
            new Image(Place.Top(120, 120, y: -70), Icons.Gem),
            reward,
            video.Node,
            Kit.Bar(Place.AcrossBottom(20, margin: 50, y: 30), Hue.Violet, out var timeLeft),
            close);
        return Canvases.Create("GemsPopup", UiLayer.Popups, Kit.Scrim(), dialog)
            .With(new TripleGemsPopupView(reward, triple, timeLeft, close, video))
            .Hidden();
    }
}
