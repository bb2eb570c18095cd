/*
 * Keeps the switch in State, which a press flips and other code may set. Sprite and tint follow by
 * subscription, which also paints the current value on the first frame.
 */
namespace Game.Ui;

/// <summary>A switch of the settings panel; a press flips it.</summary>
public sealed class UiSettingsButton(Button button, Sprite spriteOn, Sprite spriteOff) : Component
{
    private const float OffAlpha = 0.7f;

    public ReactiveProperty<bool> State { get; } = new();

    protected override void OnFirstFrame()
    {
        button.OnClick.Subscribe(_ => State.Value = !State.Value).AddTo(this);
        State.Subscribe(isOn =>
        {
            button.Sprite = isOn ? spriteOn : spriteOff;
            button.Color = Color.White with { A = isOn ? 1 : OffAlpha };
        }).AddTo(this);
    }
}
