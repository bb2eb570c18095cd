/*
 * Shows a tip as a full-screen card for as long as the ad service publishes one. Build puts the
 * component on the canvas whose backdrop the constructor has filled. A change of card runs Show,
 * which sets the content that stays fixed, while OnUpdate repaints what moves with the card's
 * time. The close button merely asks the service to close; the backdrop is hidden once the service
 * publishes null.
 */
namespace Content.Ui;

/// <summary>Draws the local mediation's full-screen card, which takes all input while it shows.</summary>
public sealed class AdCardScreen : Component
{
    private const float RayDegreesPerSecond = 12;

    private static readonly Sprite Sky = Sprite.Stretched((w, h) =>
        [Shape.Box(0, 0, w, h).Fill(Color.White, Color.Hex(0xA9A6DC))]);

    private readonly Image _backdrop = new Image(Place.Fill(), Sky).Blocking().Hidden();
    private readonly Image _rays = new(Place.Center(620, 620, y: 150), Faces.Rays, Color.White with { A = 0.5f });
    private readonly Image _picture = new(Place.Center(250, 250, y: 160), null) { new UiPopIn(0.3f, 0.45f) };
    private readonly Label _text = new(Place.Fill(36, 52, 36, 26), "", Lettering.Ink(27).Wrapped);
    private readonly Label _status = new(Place.Bottom(460, 40, y: 136), "", Lettering.Outlined(26));
    private readonly Label _title;
    private readonly Image _fill;

    private AdCardScreen()
    {
        _backdrop.With(_rays, _picture, Canvases.Safe(
            Kit.Dialog(Place.Center(470, 200, y: -140), out _title, hue: Hue.Yellow).With(_text),
            Kit.Badge(Place.TopLeft(72, 36, x: 20, y: -30), out _, "AD", size: 20),
            _status,
            Kit.Bar(Place.Bottom(380, 34, y: 92), Hue.Yellow, out _fill, rimmed: true),
            CloseButton));
    }

    public Button CloseButton { get; } = Kit.CloseButton(Place.TopRight(62, 62, x: -18, y: -18));

    public static Canvas Build()
    {
        var screen = new AdCardScreen();
        return Canvases.Create("AdCard", UiLayer.Ads, screen._backdrop).With(screen);
    }

    protected override void OnCreate()
    {
        Engine.Ads.Card.Subscribe(Show).AddTo(this);
        CloseButton.OnClick.Subscribe(_ => Engine.Ads.CloseCard()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (Engine.Ads.Card.CurrentValue is { } card)
            CountDown(card);
    }

    private void Show(AdCard? card)
    {
        _backdrop.SetActive(card is not null);
        // Has to run for null too, ahead of the early return, or the keys would stay dead after
        // the card has gone.
        Engine.Input.IgnoresKeys = card is not null;
        if (card is null)
            return;

        // Lets go of the stick and of every key, as a phone does when another program comes to the front.
        Engine.Input.LoseFocus();
        var tip = Tip.Number(card.Number);
        (_backdrop.Color, _picture.Sprite, _title.Text, _text.Text) = (tip.Hue.Dark, tip.Picture, tip.Title, tip.Text);
        // Sets status, bar and close button at once, so that nothing of the previous card lingers
        // until the next update.
        CountDown(card);
    }

    private void CountDown(AdCard card)
    {
        // Rounds up, so 0.2 seconds left still reads 1 and the closing text waits until nothing
        // remains.
        var seconds = Scalar.CeilToInt(card.Remaining);
        if (seconds > 0)
            _status.SetNumber(seconds, card.Unit == AdUnit.RewardedVideo ? "Reward in " : "Continue in ");
        else
            _status.Text = "Close this card to go on";

        _fill.FillAmount = card.Elapsed / card.Duration;
        // The angle follows from the elapsed time and is not added up per frame: 5 seconds give
        // -60 degrees.
        _rays.LocalRotation = Rotations.AroundAxis(Vector3.UnitZ, card.Elapsed * -RayDegreesPerSecond);
        CloseButton.SetActive(card.CanClose);
    }
}
