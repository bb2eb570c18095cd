/*
 * Shows one line of advice at a time in a strip at the bottom of the screen. Build hangs the
 * component on the canvas it has filled. OnCreate then ties the strip's visibility to the ad
 * service and starts the timer that swaps the tips.
 */
namespace Content.Ui;

/// <summary>Draws the local mediation's banner: a slim strip of tips in the margin kept free for it.</summary>
public sealed class AdBanner : Component
{
    private const float SecondsPerTip = 30;

    private readonly Image _strip = new(Place.Bottom(410, 32, y: 5), Faces.Badge, Palette.Ink with { A = 0.72f });
    private readonly Image _picture = new(Place.Left(26, 26, x: 10), null);
    private readonly Label _text = new(Place.Fill(42, 0, 52, 0), "", new TextStyle(16, Color.White));
    private int _tipsShown;

    public static Canvas Build()
    {
        var banner = new AdBanner();
        banner._strip.With(banner._picture, banner._text, Kit.Badge(Place.Right(38, 20, x: -7), out _, "AD", size: 12));
        return Canvases.Create("Banner", UiLayer.Counters, Canvases.Safe(banner._strip.Named("BannerStrip").Blocking()))
            .With(banner);
    }

    protected override void OnCreate()
    {
        Engine.Ads.IsBannerShown.Subscribe(_strip.SetActive).AddTo(this);
        Engine.Timers.Every(SecondsPerTip, ShowNextTip).AddTo(this);
        // Picture and text start out empty, so the first tip is set here instead of being left to
        // the timer.
        ShowNextTip();
    }

    private void ShowNextTip()
    {
        var tip = Tip.Number(_tipsShown++);
        (_picture.Sprite, _text.Text) = (tip.Picture, tip.OneLine);
    }
}
