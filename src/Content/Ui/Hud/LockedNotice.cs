namespace Content.Ui;

/// <summary>What a building that is not open yet shows in place of its own screen.</summary>
internal static class LockedNotice
{
    public static Canvas Build()
    {
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(Place.Bottom(420, 160, y: Canvases.BannerStrip + 12), out _, "Locked", Hue.Violet).With(
            new Image(Place.Left(76, 76, x: 30, y: -12), Icons.Lock),
            new Label(Place.Fill(122, 46, 24, 22), "Reach more islands to open this.", Lettering.Ink(25).Left.Wrapped),
            close);
        return Canvases.Create("Locked", UiLayer.Screens, Canvases.Safe(dialog))
            .With(new UiScreen(EScreen.Locked, close))
            .Hidden();
    }
}
